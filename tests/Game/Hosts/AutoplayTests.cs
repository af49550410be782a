/*
 * Lets an Autoplayer play whole games without a window and checks that progress is neither stuck
 * nor too fast. Time is the game's own, read from game.Seconds, and the limits given to the player
 * are in seconds. A PlayUntil call returns true when its goal was reached within its limit, so
 * asserting it is the test.
 */
namespace Garnolt.Tests;

public sealed class AutoplayTests
{
    const int Minute = 60;

    [Fact]
    public void TheFirstHourKeepsItsPace()
    {
        using var game = new HeadlessGame();
        game.Start();
        var player = new Autoplayer(game);

        Assert.True(player.PlayUntilTutorialIsDone(4 * Minute));
        PlayUntilMinute(10);
        Assert.True(game.State is { MaxPot: >= 7, Level: >= 4, Map: >= 2 }, $"The first ten minutes drag: {game.State}");

        // The limit is what is left until minute 45: a player who arrives here at minute 10 has 35
        // minutes for pot 10.
        Assert.True(player.PlayUntilPot(10, 45 * Minute - game.Seconds));
        // The lower bound matters as well: reaching pot 10 before a quarter of an hour means the
        // game has become too easy.
        Assert.InRange(game.Seconds, 15 * Minute, 45 * Minute);

        PlayUntilMinute(60);
        Assert.InRange(game.State.MaxPot, 12, 15);
        Assert.All(ConfigManager.Instance.UnlockFeatureConfig.dataArray, row => Assert.True(game.State.Level >= row.level_unlock));
        Assert.True(DataAPIManager.instance.GetBonusDiscount() > 0 && GameplayView.instance is { LevelMachine: > 2, LevelWorkerSlot: > 2 });

        // Takes a minute counted from the start of the game, and plays just the time still
        // missing.
        void PlayUntilMinute(int minute) => player.Play(minute * Minute - game.Seconds);
    }

    public static TheoryData<string> Predicaments => [.. predicaments.Keys];

    /// <summary>
    /// Each garden lacks an obvious next move: nothing to spend, six pots of which no two are
    /// alike, or a pair with both pots working. The theory is given the keys alone and looks the
    /// garden up by name.
    /// </summary>
    static readonly Dictionary<string, SavedGarden> predicaments = new()
    {
        ["no pot and no sun"] = SavedGarden.Empty with { Money = "0", Gems = 0 },
        ["a full garden in which nothing merges"] = SavedGarden.Empty with { Pots = [6, 5, 4, 3, 2, 1], Workers = 2, Money = "0" },
        ["a pair that is at work"] = SavedGarden.Empty with { Pots = [9, 9], Workers = 2, Money = "0" },
    };

    [Theory, MemberData(nameof(Predicaments))]
    public void NoGardenIsADeadEnd(string predicament)
    {
        using var game = new HeadlessGame();
        game.Start(predicaments[predicament]);

        Assert.True(new Autoplayer(game).PlayUntilPot(game.State.MaxPot + 1, 15 * Minute));
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void ItTakesOverFromAMonkeyAndFromARestart(int seed)
    {
        using var game = new HeadlessGame(seed);
        game.Start();
        var (monkey, player) = (new Monkey(game, seed), new Autoplayer(game));

        monkey.Play(2 * Minute);
        Assert.True(player.PlayUntilPot(game.State.MaxPot + 2, 15 * Minute));

        monkey.Play(Minute);
        // Kill ends the game without the Quit used elsewhere. The start after it names no garden,
        // so play goes on from what had been saved, and the new goal is counted from the MaxPot
        // found there.
        game.Kill();
        game.Away(TimeSpan.FromHours(3));
        game.Start();
        Assert.True(player.PlayUntilPot(game.State.MaxPot + 1, 15 * Minute));
    }
}
