/*
 * Puts the game on a computer with a full disk, a wrong clock or a changing region. Each test gets
 * its own Trial on the same seed and garden, and Trial does both the disturbing and the checking.
 */
namespace Garnolt.Tests;

public sealed class UnkindComputerTests : IDisposable
{
    const double MonkeySeconds = 10;

    readonly Trial trial = new(seed: 1, SavedGarden.Mid);

    public void Dispose() => trial.Dispose();

    [Fact]
    public void A_full_disk_is_reported_and_spares_the_last_save_and_the_next_one_catches_up() =>
        trial.FullDisk(MonkeySeconds, isReal: false);

    /// <summary>
    /// Only the jump back is passed in, as a negative span.
    /// </summary>
    [Fact]
    public void A_clock_set_a_year_back_and_ahead_stops_nothing_and_loses_nothing() =>
        trial.ClockJumps(TimeSpan.FromDays(-365), MonkeySeconds);

    [Theory]
    [InlineData("de-DE", "th-TH")]
    [InlineData("fa-IR", "tr-TR")]
    [InlineData("ar-SA", "en-US")]
    public void Every_screen_reads_the_same_in_any_region_and_after_a_move(string first, string second) =>
        trial.Travel(first, second, MonkeySeconds);
}
