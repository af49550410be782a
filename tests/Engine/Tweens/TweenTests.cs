/*
 * Checks the values and callbacks of tweens frame by frame on a single node. Turn makes a linear
 * rotation, so that each frame adds an equal share, and Angles steps the run and collects the
 * angle after each frame. Callbacks go to the log, which shows both their order and that none
 * comes twice.
 */
namespace Garnolt.Engine.Tests;

public sealed class TweenTests : RunFixture
{
    readonly SceneObject node;

    public TweenTests() => node = new SceneObject().Spawn();

    [Fact]
    public void ATweenReadsItsStartAtItsFirstUpdateAndLandsExactly()
    {
        Turn(50, 0.4f).Delay(0.2f).OnComplete(() => Note("done"));
        Step();
        // The delay of two frames is still running, so the tween starts from this 10 and not from
        // 0: the 40 degrees left are spread over four frames.
        node.LocalRotation = 10;

        Assert.Equal([10, 20, 30, 40, 50, 50], Angles(6));
        Assert.Equal("done", Noted());
    }

    [Fact]
    public void TheLaterOfTwoTweensHasTheLastWord()
    {
        Turn(100, 0.2f);
        Tween.Value(node, 0, -20, 0.2f, angle => node.LocalRotation = angle).Eased(Ease.Linear);
        // Both tweens write the angle in each frame, and the one created later writes last.
        Assert.Equal([-10, -20], Angles(2));
    }

    [Fact]
    public void EveryEaseRunsFromNothingToAll() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 3);
        Assert.Equal(1, ease.At(1), 3);
    });

    [Fact]
    public void AYoyoComesBackAndCompletesOnce()
    {
        Turn(20, 0.2f).Loop(4, yoyo: true).OnComplete(() => Note("done"));
        // Each direction counts as one loop, so four loops of two frames end at 0 after eight
        // frames; the ninth shows that the node stays there.
        Assert.Equal([10, 20, 10, 0, 10, 20, 10, 0, 0], Angles(9));
        Assert.Equal("done", Noted());
    }

    [Fact]
    public void ASequencePlaysItsStepsInTurnInEveryLap()
    {
        node.Sequence().Then(Turn(20, 0.2f)).Wait(0.1f).Call(() => Note($"{Clock.Frame}")).Then(Turn(0, 0.2f)).Loop(2);
        // A lap lasts 0.2 + 0.1 + 0.2 seconds, which is five frames, and the call comes after the
        // wait, in frames 3 and 8.
        Assert.Equal([10, 20, 20, 10, 0, 10, 20, 20, 10, 0, 0], Angles(11));
        Assert.Equal("3 8", Noted());
    }

    [Fact]
    public void CompletingRunsAllThatIsLeftAndKillingRunsNothing()
    {
        var completed = node.Sequence().Then(Turn(20, 5)).Call(() => Note("call")).OnComplete(() => Note("done"));
        var killed = node.TweenScale(3, 0.2f).Eased(Ease.Linear).OnComplete(() => Note("killed"));
        Step();

        completed.Complete();
        // Completing again must not repeat the callbacks.
        completed.Complete();
        killed.Kill();
        Step(60);

        // The killed tween stays where one of its two frames had brought it, halfway from 1 to 3.
        Assert.Equal(("call done", 20, 2), (Noted(), node.LocalRotation, node.LocalScale.X));
    }

    [Fact]
    public void TheLastStepOfALongSequenceEnds()
    {
        // Near 3000 a single-precision number moves in steps of about 0.00024, so adding 0.2 is
        // not exact; the last step must end and run its callback all the same.
        node.Sequence().Wait(3000).Then(Turn(20, 0.2f).OnComplete(() => Note("turned"))).Complete();
        Assert.Equal(("turned", 20), (Noted(), node.LocalRotation));
    }

    [Fact]
    public void ADelayedCallFollowsTheTimeScaleAndEndsOnlyWithItsTarget()
    {
        var doomed = new SceneObject().Spawn();
        doomed.After(0.1f, () => Note("destroyed"));
        node.After(0.1f, () => Note("game"));
        node.After(0.1f, () => Note("real")).OnRealTime();
        doomed.Destroy();
        // Switching the target off does not hold up its calls, while destroying doomed has
        // cancelled the one tied to it.
        node.SetActive(false);

        Clock.TimeScale = 0;
        Step(5);
        Assert.Equal("real", Noted());
        Clock.TimeScale = 1;
        Step();
        Assert.Equal("game", Noted());
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(2)]
    public void APathReportsEveryWaypointHoweverFastItIsFlown(float seconds)
    {
        // The second and third waypoints are equal, so the way between them has no length, yet
        // both are reported. At 0.05 seconds the whole path fits into one frame.
        node.TweenPath([new(0, 0), new(1, 2), new(1, 2), new(4, 0)], seconds, index => Note($"{index}")).OnComplete(() => Note("done"));
        Step(20);
        Assert.Equal(("0 1 2 3 done", new Vector2(4, 0)), (Noted(), node.Position));
    }

    Tween Turn(float degrees, float seconds) => node.TweenRotation(degrees, seconds).Eased(Ease.Linear);

    /// <summary>
    /// Asking for the angles moves the run on by that many frames; rounding removes the small
    /// errors of float sums.
    /// </summary>
    int[] Angles(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        Step();
        return (int)MathF.Round(node.LocalRotation);
    })];
}
