/*
 * Checks in which frame a routine goes on after a wait, by letting NoteFramesAround note the frame
 * number before and after it, with frame 0 being the start before any Step.
 */
namespace Garnolt.Engine.Tests;

public sealed class RoutineTests : RunFixture
{
    readonly Component host;

    public RoutineTests() => host = new SceneObject().Spawn().Add<CanvasGroup>();

    /// <summary>
    /// With frames of 0.1 seconds, 0.3 is reached in frame 3 but 0.31 only in frame 4. At double
    /// speed one second takes 5 frames, and real time still needs 10 when the game stands still.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 1)]
    [InlineData(0.3, 1, false, 3)]
    [InlineData(0.31, 1, false, 4)]
    [InlineData(1, 2, false, 5)]
    [InlineData(1, 0, true, 10)]
    public void AWaitEndsInTheFirstFrameThatReachesIt(double seconds, float timeScale, bool realTime, int frame)
    {
        Clock.TimeScale = timeScale;
        host.StartRoutine(NoteFramesAround(realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        Step(20);
        Assert.Equal($"0 {frame}", Noted());
    }

    [Fact]
    public void ARoutineOutlivesItsComponentBeingDisabledButNotItsObjectBeingSwitchedOff()
    {
        host.StartRoutine(NoteFramesAround(Wait.NextFrame));
        var slow = host.StartRoutine(NoteFramesAround(Wait.Seconds(0.5)));
        host.Enabled = false;
        Step();

        host.Owner.SetActive(false);
        // Started while the object is off, this routine does not even run to its first wait, so
        // the log holds only the two starts and the end of the first routine.
        host.StartRoutine(NoteFramesAround(Wait.NextFrame));
        host.Owner.SetActive(true);
        Step(10);

        Assert.Equal("0 0 1", Noted());
        Assert.True(slow.IsDone);
    }

    [Fact]
    public void ARoutineCanWaitForAnother()
    {
        var inner = host.StartRoutine(NoteFramesAround(Wait.Until(() => Clock.Frame == 4)));
        host.StartRoutine(NoteFramesAround(Wait.For(inner)));
        Step(10);
        // The outer routine goes on in the very frame in which the inner one ends.
        Assert.Equal("0 0 4 4", Noted());
    }

    [Fact]
    public void AStallCountsAsAShortFrame()
    {
        Step(seconds: 60);
        Assert.InRange(Clock.GameTime, 0.1, 0.5);
    }

    IEnumerable<Wait> NoteFramesAround(Wait wait)
    {
        Note($"{Clock.Frame}");
        yield return wait;
        Note($"{Clock.Frame}");
    }
}
