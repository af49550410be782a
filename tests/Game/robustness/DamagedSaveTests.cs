/*
 * Damages a saved game in one named way at a time and lets Trial.Recover start the game on it and
 * play for a moment. The damages come from the lists of SaveDamage, and each row picks one by its
 * name.
 */
namespace Garnolt.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Joins four lists under their names. A name that occurs twice would throw here and fail the
    /// whole class, and a row whose text differs from a name by one character fails at the lookup.
    /// </summary>
    static readonly Dictionary<string, SaveDamage> damages =
        SaveDamage.ToWholeFiles().Concat(SaveDamage.ToEachBalance()).Concat(SaveDamage.ToMissingParts()).Concat(SaveDamage.ToAllMembers())
            .ToDictionary(damage => damage.Name);

    [Theory]
    [InlineData("store.json cut in half")]
    [InlineData("store.json garbled, no backup")]
    [InlineData("LocalStatisticsTracker emptied")]
    [InlineData("LocalStatisticsTracker null, no backup")]
    [InlineData("leaderboard.db garbled")]
    [InlineData("playerInventory.money garbled")]
    [InlineData("playerInventory.diamon negative, backup too")]
    [InlineData("playerInventory.money missing")]
    [InlineData("treeSave missing")]
    [InlineData("every entry missing")]
    [InlineData("every Number of Data = -1")]
    [InlineData("every Number of Data = 2147483647")]
    [InlineData("every String of Data = null")]
    [InlineData("every String of Data = \"999999999999999999999")]
    [InlineData("every True of Data = false")]
    [InlineData("every True of Data = [[]]")]
    [InlineData("every False of Data = true")]
    [InlineData("every Number of LocalStatisticsTracker = -1")]
    [InlineData("every Number of LocalStatisticsTracker = 2147483647")]
    [InlineData("every String of LocalStatisticsTracker = \"9999-12-31T23:59:59\"")]
    public void The_game_starts_shows_every_screen_and_saves_soundly_after(string damage)
    {
        using var trial = new Trial(seed: 1, garden: null);

        trial.Recover(damages[damage], monkeySeconds: 3);
    }
}
