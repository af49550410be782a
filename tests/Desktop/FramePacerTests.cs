/*
 * Checks on hand-moved clocks that FramePacer keeps its pace despite late wakes and drops missed
 * frames.
 */
namespace Garnolt.Desktop.Tests;

public sealed class FramePacerTests
{
    const int FrameRate = 45;
    static readonly TimeSpan period = TimeSpan.FromSeconds(1.0 / FrameRate);

    readonly TwoClocks clocks = new();
    readonly FramePacer pacer;

    public FramePacerTests() => pacer = new FramePacer(clocks);

    [Fact]
    public void OversleepingIsMadeUpAndAFrameThatRanLongLetsTheMissedOnesGo()
    {
        int wakes = 0;
        for (var end = clocks.GetUtcNow() + TimeSpan.FromSeconds(3); clocks.GetUtcNow() < end; wakes++)
        {
            // Each sleep runs 0.3 of a period over. Uncorrected, three seconds would hold about
            // 104 wakes instead of 135.
            clocks.Pass(pacer.UntilNextFrame(FrameRate) + 0.3 * period);
        }
        Assert.InRange(wakes, 3 * FrameRate - 1, 3 * FrameRate + 1);

        clocks.Pass(5 * period);
        Assert.Equal(TimeSpan.Zero, pacer.UntilNextFrame(FrameRate));
        Assert.Equal(period, pacer.UntilNextFrame(FrameRate));
    }
}
