/*
 * Pins the order in which the engine calls components and moves objects in and out of scenes. A
 * Probe hung on a node passes the name of each step it gets to Note, and Noted returns the log as
 * one string and empties it, so one comparison covers both which steps came and in what order.
 * Where the result of Noted is dropped, the call only clears away the steps of the setup. Scene
 * loading and parenting are checked on the objects themselves.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Engine.Tests;

public sealed class LifeCycleTests : RunFixture
{
    [Fact]
    public void AComponentTakesItsStepsInOrderAndTheFirstOnesOnlyOnce()
    {
        var node = Node("a").With(new Probe(Note));
        Step();
        Assert.Equal("", Noted());

        node.Spawn();
        Assert.Equal("create activate", Noted());
        // A frame as long as one fixed interval lets exactly one fixed step in; the frame of zero
        // seconds below has none.
        Step(seconds: Clock.FixedDeltaTime);
        Assert.Equal("begin fixed tick late", Noted());

        node.SetActive(false);
        // A frame while the node is off adds nothing to the log, and switching it on again repeats
        // neither create nor begin.
        Step();
        Run.Current.Pause(true);
        node.SetActive(true);
        Step(seconds: 0);
        Run.Current.Quit();
        node.Destroy();
        Step();
        Assert.Equal("deactivate activate tick late quit deactivate destroy", Noted());
    }

    [Fact]
    public void AFrameRunsTickRoutinesTweensLateTickAndEndOfFrameInThatOrder()
    {
        var node = Node("a").With(new Probe(Note), out var probe).Spawn();
        node.After(0, () => Note("tween"));
        probe.StartRoutine(Twice());
        Run.Current.Post(() => Note("posted"));
        Noted();

        Step(seconds: 0);
        Assert.Equal("posted begin tick routine tween late end", Noted());

        IEnumerable<Wait> Twice()
        {
            // StartRoutine runs a routine up to its first wait at once, so without this wait
            // "routine" would be noted before the frame and cleared with the setup.
            yield return Wait.NextFrame;
            Note("routine");
            yield return Wait.EndOfFrame;
            Note("end");
        }
    }

    [Fact]
    public void AWholeTreeIsCreatedBeforeAnyOfItIsActivatedAndAHiddenPartWaits()
    {
        // Creation passes through the tree before activation starts, so b exists when a is
        // activated, while teardown finishes a before it turns to b. The hidden c was not created,
        // so destroying the tree adds nothing for it.
        var tree = Watched("a").Holding(Watched("b"), Watched("c").Hidden()).Spawn();
        Assert.Equal("a.create b.create a.activate b.activate", Noted());

        tree.Destroy();
        Assert.Equal("a.deactivate a.destroy b.deactivate b.destroy", Noted());
    }

    [Fact]
    public void WhatIsSpawnedOrDestroyedInMidFrameNeitherTicksEarlyNorLate()
    {
        var victim = Watched("victim");
        // The killer ticks before the victim, which has begun by then but is destroyed before its
        // own tick. The new object still gets begin and late in that frame, and its first tick in
        // the next, where the IsDestroyed check stops a second spawn.
        Node("killer").With(new Probe(step =>
        {
            if (step != "tick" || victim.IsDestroyed) return;
            victim.Destroy();
            Watched("new").Spawn();
        })).Spawn();
        victim.Spawn();
        Noted();

        Step(2, seconds: 0);
        Assert.Equal("victim.begin victim.deactivate victim.destroy new.create new.activate new.begin new.late new.tick new.late", Noted());
    }

    [Fact]
    public void SwitchingOffAndOnWithinAFrameDoesNotDoubleTheSteps()
    {
        var node = Node("a").With(new Probe(Note)).Spawn();
        Step();
        node.SetActive(false);
        node.SetActive(true);
        Noted();

        Step(seconds: 0);
        Assert.Equal("tick late", Noted());
    }

    [Fact]
    public void ASceneLoadReplacesAllButTheSurvivors()
    {
        var (kept, dropped) = (Node("kept", Node("child")).Spawn(), Node("dropped").Spawn());
        // Marking the child keeps the tree it belongs to, so its root is still listed below.
        kept.Find("child").KeepAcrossScenes();

        // Load replaces nothing by itself; the change comes with the next frame.
        var load = Scenes.Load("Meadow");
        Assert.False(load.IsDone || dropped.IsDestroyed);
        Step();

        Assert.True(load.IsDone && dropped.IsDestroyed);
        // The scene's own root is not listed: its children stand as roots in its place.
        Assert.Equal(["kept", "oak", "pond"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AnObjectCanChangeParentsWithoutMoving()
    {
        var parent = Node("parent").At(2, 1).Scaled(2).Rotated(90).Spawn();
        // Local (1, 0) scaled by 2 is (2, 0), turned by 90 degrees it is (0, 2), and moved by (2,
        // 1) it is (2, 3).
        var child = Node("child").At(1, 0).Spawn(parent);
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 3), child.Position), 4);

        child.SetParent(null, keepWorldPlace: true);
        parent.Position = Vector2.Zero;
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 3), child.Position), 4);
        Assert.Equal((90, new Vector2(2)), (child.LocalRotation, child.LocalScale));
    }

    [Scene("Meadow", 7)]
    static SceneObject Meadow() => Node("Meadow", Node("oak"), Node("pond"));

    SceneObject Watched(string name) => Node(name).With(new Probe(step => Note($"{name}.{step}")));
}
