namespace Garnolt.Desktop.Tests;

public sealed class FramePlanTests
{
    const int FrameRate = 45;
    const float FrameSeconds = 1f / FrameRate;

    readonly TwoClocks clocks = new();
    readonly FramePlan plan;

    public FramePlanTests() => plan = new FramePlan(clocks);

    public enum Showing { Seen, Minimised, Occluded }

    [Theory]
    [InlineData(Showing.Seen, 45)]
    [InlineData(Showing.Minimised, 10)]
    [InlineData(Showing.Occluded, 10)]
    public void ASeenGardenIsDrawnEveryFrameAndAHiddenOnePlaysEveryFrameUndrawn(Showing showing, int wakesPerSecond)
    {
        Show(showing);
        Assert.Equal(wakesPerSecond, plan.WakesPerSecond(FrameRate));

        var batches = Awake(seconds: 3, wakesPerSecond);

        // A batch leaves less than a frame for the next.
        Assert.InRange(batches.Sum(batch => batch.Seconds), 3 - FrameSeconds, 3 + 0.001);
        Assert.All(batches, batch => Assert.Equal(showing == Showing.Seen, batch.IsLastDrawn));
        if (showing == Showing.Seen) Assert.All(batches, batch => Assert.Equal(1, batch.Count));
        else Assert.All(batches, batch => Assert.Equal(FrameSeconds, batch.FrameSeconds));
    }

    [Theory]
    [InlineData(Showing.Seen, 30, false)]
    [InlineData(Showing.Seen, 300, true)]
    [InlineData(Showing.Minimised, 30, false)]
    [InlineData(Showing.Minimised, 300, false)]
    [InlineData(Showing.Occluded, 30, true)]
    [InlineData(Showing.Occluded, 300, false)]
    public void AStopIsAnAbsenceAndNoneOfItIsPlayed(Showing showing, int stopSeconds, bool onlyTheWallClockMoves)
    {
        Show(showing);
        int wakesPerSecond = plan.WakesPerSecond(FrameRate);
        var before = Awake(seconds: 2, wakesPerSecond);

        var stop = TimeSpan.FromSeconds(stopSeconds);
        if (onlyTheWallClockMoves) clocks.Sleep(stop);
        else clocks.Pass(stop);
        var wallBefore = plan.WallTime;
        Assert.True(plan.Wake());
        Assert.Equal(stop, plan.WallTime - wallBefore);
        var afterStop = plan.Take(FrameRate);
        var after = Awake(seconds: 2, wakesPerSecond);

        // The frames left over before the stop are let go with it: at most a frame's time short of the four seconds awake.
        float played = before.Concat([afterStop]).Concat(after).Sum(batch => batch.Seconds);
        Assert.InRange(played, 4 - 2 * FrameSeconds, 4 + 0.001);
        Assert.Equal(0, afterStop.Seconds);
    }

    [Fact]
    public void AStallUpToTheLongestIsPlayedInFull()
    {
        Show(Showing.Minimised);
        clocks.Pass(FramePlan.LongestStall);
        Assert.False(plan.Wake());
        var batch = plan.Take(FrameRate);

        Assert.Equal(FramePlan.LongestStall.TotalSeconds, batch.Seconds, 0.05);
        Assert.False(batch.IsLastDrawn);
    }

    [Fact]
    public void WhatABatchLeavesOverIsPlayedByTheFirstFrameSeenAgain()
    {
        Show(Showing.Minimised);
        clocks.Pass(TimeSpan.FromSeconds(FrameSeconds * 2.5));
        plan.Wake();
        Assert.Equal(2, plan.Take(FrameRate).Count);

        plan.IsMinimised = false;
        clocks.Pass(TimeSpan.FromSeconds(FrameSeconds));
        plan.Wake();
        var frame = plan.Take(FrameRate);

        Assert.Equal((1, true), (frame.Count, frame.IsLastDrawn));
        Assert.Equal(FrameSeconds * 1.5f, frame.FrameSeconds, 0.0001);
    }

    void Show(Showing showing)
    {
        plan.IsMinimised = showing == Showing.Minimised;
        plan.IsOccluded = showing == Showing.Occluded;
    }

    List<FrameBatch> Awake(int seconds, int wakesPerSecond)
    {
        var batches = new List<FrameBatch>();
        for (int wake = 0; wake < seconds * wakesPerSecond; wake++)
        {
            clocks.Pass(TimeSpan.FromSeconds(1.0 / wakesPerSecond));
            Assert.False(plan.Wake());
            batches.Add(plan.Take(FrameRate));
        }
        return batches;
    }
}
