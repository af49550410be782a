/*
 * Checks how FramePlan shares out time as frames while the window is seen, minimised or covered. A
 * test sets what shows, moves the clocks, lets the plan read them with its Wake and then takes the
 * frames due, in that order. The helper Wake does the same as a loop would, sleeping for as long
 * as FramePacer says, and the tests add up the seconds of the batches to see how much was played.
 */
namespace Garnolt.Desktop.Tests;

public sealed class FramePlanTests
{
    const int FrameRate = 45;
    const float FrameSeconds = 1f / FrameRate;

    /// <summary>What the loop spends at each wake, playing and drawing.</summary>
    static readonly TimeSpan wakeCost = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// The pacer and the plan must share these clocks, or sleeping would not move the time that the
    /// plan reads.
    /// </summary>
    readonly TwoClocks clocks = new();
    readonly FramePacer pacer;
    readonly FramePlan plan;

    public FramePlanTests() => (pacer, plan) = (new FramePacer(clocks), new FramePlan(clocks));

    public enum Showing { Seen, Minimised, Covered }

    [Theory]
    [InlineData(Showing.Seen, 45)]
    [InlineData(Showing.Minimised, 10)]
    [InlineData(Showing.Covered, 10)]
    public void ASeenGardenIsDrawnEveryFrameAndAHiddenOnePlaysEveryFrameUndrawn(Showing showing, int wakesPerSecond)
    {
        Show(showing);
        Assert.Equal(wakesPerSecond, plan.WakesPerSecond(FrameRate));

        var batches = Awake(seconds: 3);

        // A batch leaves less than a frame for the next.
        Assert.InRange(batches.Sum(batch => batch.Seconds), 3 - FrameSeconds, 3 + 0.001);
        Assert.All(batches, batch => Assert.Equal(showing == Showing.Seen, batch.IsLastDrawn));
        // A seen wake plays one frame. At 10 wakes a second a hidden batch is due 4.5 frames on
        // average, so its count varies and only the length of its frames is fixed.
        if (showing == Showing.Seen) Assert.All(batches, batch => Assert.Equal(1, batch.Count));
        else Assert.All(batches, batch => Assert.Equal(FrameSeconds, batch.FrameSeconds));
    }

    [Theory]
    [InlineData(Showing.Seen, 30, false)]
    [InlineData(Showing.Seen, 300, true)]
    [InlineData(Showing.Minimised, 30, false)]
    [InlineData(Showing.Minimised, 300, false)]
    [InlineData(Showing.Covered, 30, true)]
    [InlineData(Showing.Covered, 300, false)]
    public void AStopIsAnAbsenceAndNoneOfItIsPlayed(Showing showing, int stopSeconds, bool onlyTheWallClockMoves)
    {
        Show(showing);
        int wakesPerSecond = plan.WakesPerSecond(FrameRate);
        var before = Awake(seconds: 2);

        var stop = TimeSpan.FromSeconds(stopSeconds);
        // Sleep moves the wall clock alone and Pass moves both; the plan has to notice the absence
        // either way.
        if (onlyTheWallClockMoves) clocks.Sleep(stop);
        else clocks.Pass(stop);
        // The plan's time is as of its last Wake, so this is still from before the stop although
        // the clocks have moved on.
        var wallBefore = plan.WallTime;
        var (isAbsence, afterStop) = Wake();
        Assert.True(isAbsence);
        // All of the stop shows in the wall time, and at most one wake's period besides: 0.1
        // seconds when hidden.
        Assert.InRange(plan.WallTime - wallBefore - stop, TimeSpan.Zero, TimeSpan.FromSeconds(1.0 / wakesPerSecond));
        long afterStart = clocks.GetTimestamp();
        var after = Awake(seconds: 2);

        // The frames left over before the stop are let go with it: at most a frame's time short of the four seconds awake.
        float played = before.Concat([afterStop]).Concat(after).Sum(batch => batch.Seconds);
        // The second frame's time of slack is for what the last batch leaves over.
        Assert.InRange(played, 4 - 2 * FrameSeconds, 4 + 0.001);
        Assert.Equal(0, afterStop.Seconds);

        // Nothing of the stop is slept again: the loop wakes at its pace straight away.
        Assert.Equal(2, clocks.GetElapsedTime(afterStart).TotalSeconds, 0.001);
    }

    [Fact]
    public void AStallUpToTheLongestIsPlayedInFull()
    {
        Show(Showing.Minimised);
        clocks.Pass(FramePlan.LongestStall);
        // A stall of exactly the longest length is not yet an absence.
        Assert.False(plan.Wake());
        var batch = plan.Take(FrameRate);

        // The tolerance leaves room for a remainder of less than one frame, about 0.022 seconds.
        Assert.Equal(FramePlan.LongestStall.TotalSeconds, batch.Seconds, 0.05);
        Assert.False(batch.IsLastDrawn);
    }

    [Theory]
    [InlineData(Showing.Minimised)]
    [InlineData(Showing.Covered)]
    public void WhatABatchLeavesOverIsPlayedByTheFirstFrameSeenAgain(Showing hidden)
    {
        Show(hidden);
        // Of these 2.5 frames two are played and half a one stays over. The seen frame then takes
        // that half and its own time in a single step of 1.5.
        clocks.Pass(TimeSpan.FromSeconds(FrameSeconds * 2.5));
        plan.Wake();
        Assert.Equal(2, plan.Take(FrameRate).Count);

        Show(Showing.Seen);
        clocks.Pass(TimeSpan.FromSeconds(FrameSeconds));
        plan.Wake();
        var frame = plan.Take(FrameRate);

        Assert.Equal((1, true), (frame.Count, frame.IsLastDrawn));
        Assert.Equal(FrameSeconds * 1.5f, frame.FrameSeconds, 0.0001);
    }

    void Show(Showing showing)
    {
        // Both flags are set on each call, so that going from hidden to seen clears the old one.
        plan.IsMinimised = showing == Showing.Minimised;
        plan.IsCovered = showing == Showing.Covered;
    }

    /// <summary>The wakes that so many seconds should hold, as the loop has them.</summary>
    List<FrameBatch> Awake(int seconds)
    {
        var batches = new List<FrameBatch>();
        // Counts wakes and not time: three seconds are 135 wakes when seen and 30 when hidden.
        // Whether they really last that long is for the callers to check.
        for (int wake = 0; wake < seconds * plan.WakesPerSecond(FrameRate); wake++)
        {
            var (isAbsence, batch) = Wake();
            Assert.False(isAbsence);
            batches.Add(batch);
        }
        return batches;
    }

    /// <summary>Sleeps as the pacer says, reads the clocks, takes the frames due, and plays them.</summary>
    (bool IsAbsence, FrameBatch Batch) Wake()
    {
        clocks.Pass(pacer.UntilNextFrame(plan.WakesPerSecond(FrameRate)));
        bool isAbsence = plan.Wake();
        var batch = plan.Take(FrameRate);
        // Spent after Take, so the next batch plays it, and the pacer has to shorten the next
        // sleep by it: at 45 wakes a second, from 22.2 to 17.2 milliseconds.
        clocks.Pass(wakeCost);
        return (isAbsence, batch);
    }
}
