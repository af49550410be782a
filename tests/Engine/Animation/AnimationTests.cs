/*
 * Checks clips, the controller that switches between them and the tracks of a skeleton by stepping
 * a run and reading its notes. Events and Completed handlers call Note, and Noted joins the notes
 * in the order they came, so one string shows count and order. A Step without a length lasts 0.1
 * s, on which the expected offsets and frame numbers rest.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Engine.Tests;

public sealed class AnimationTests : RunFixture
{
    [Theory]
    [InlineData(0.1f, 9)]
    [InlineData(0.07f, 13)]
    [InlineData(0.3f, 3)]
    public void EveryEventOfALoopComesOnceALapAtAnyFrameRate(float frameSeconds, int frames)
    {
        // The three rates reach about 0.9 s, two laps of 0.4 s and a bit: early falls at 0.05,
        // 0.45 and 0.85, end at 0.4 and 0.8. At 0.3 s a frame, the second frame holds an end and
        // the next lap's early.
        Node("a").Animated(new Clip("Loop", 0.4f, loops: true).Event(0.05f, () => Note("early")).Event(0.4f, () => Note("end"))).Spawn();
        Step(frames, frameSeconds);
        Step(1, seconds: 0);
        Assert.Equal("early end early end early", Noted());
    }

    [Fact]
    public void ATriggerPlaysAClipOnceAndItsEndLeadsBackToRest()
    {
        var open = new Clip("Open", 0.2f).MoveY("lid", (0, 0), (0.2f, 30, Ease.Linear)).Event(0.2f, () => Note("opened"));
        var controller = new AnimationController(new Clip("Idle", 1, loops: true), open).OnTrigger("open", "Open").OnEnd("Open", "Idle");
        Show(Node("box", Node("lid").At(5, 5).Kept(out var lid)).With(controller));

        controller.SetTrigger("open");
        Step();
        // One step is half of the clip's 0.2 s, hence half of 30. The move shows in the pose and
        // leaves LocalPosition alone.
        Assert.Equal(15, lid.Pose.Offset.Y, 3);
        Step(10);

        Assert.Equal(("opened", "Idle", Pose.Rest, new Vector2(5, 5)), (Noted(), controller.CurrentClip, lid.Pose, lid.LocalPosition));
    }

    [Fact]
    public void AControllerThatIsSwitchedOffForgetsItsClipAndTriggers()
    {
        var controller = new AnimationController(new Clip("Idle", 1), new Clip("Pop", 1).Event(1, () => Note("popped")))
            .OnTrigger("pop", "Pop");
        var node = Node("a").With(controller).Spawn();
        controller.SetTrigger("pop");
        Step();
        controller.SetTrigger("pop");

        // Pop is running and a second trigger is waiting; the 2 s below would reach its event at 1
        // s if either outlived the switch.
        node.SetActive(false);
        node.SetActive(true);
        Step(20);

        Assert.Equal(("", "Idle"), (Noted(), controller.CurrentClip));
    }

    [Fact]
    public void ATrackCompletesEveryLapOrOnceAndNeverWhenItIsReplaced()
    {
        var skeleton = Node("worker").Spawn().Add(new Skeleton("worker_1", new Clip("Run", 0.3f), new Clip("Dig", 0.2f)));
        skeleton.Play(0, "Run", loop: true).Completed += () => Note($"run{Clock.Frame}");
        skeleton.Play(1, "Dig", loop: false).Completed += () => Note("replaced");
        // Takes the place of the first Dig on track 1 before any step, so that one's handler must
        // stay silent.
        skeleton.Play(1, "Dig", loop: false).Completed += () => Note($"dig{Clock.Frame}");
        Step(7);
        Assert.Equal("dig2 run3 run6", Noted());
    }
}
