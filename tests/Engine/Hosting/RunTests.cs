/*
 * Checks the run that hosts a game: its separate state, faults, the error log and memory use.
 * Step, Clock, Scenes and RunLocal values act on the current run, which StartRun replaces and
 * MakeCurrent sets back. The fixture's first run passes faults on to the caller; one started with
 * throwsOnError: false logs them and goes on, except after a FatalException.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Engine.Tests;

public sealed class RunTests : RunFixture
{
    static readonly RunLocal<int> counter = new(() => 10);

    [Fact]
    public void RunsInOneProcessShareNothing()
    {
        var first = Run.Current;
        // The first run gets a changed counter, time scale and scene, and Noted empties its notes,
        // so a difference after StartRun would have leaked across.
        counter.Value++;
        Clock.TimeScale = 0;
        Node("a").With(new Probe(Note)).Spawn();
        Noted();

        StartRun();
        Step();
        Assert.Equal((10, 1, 0, ""), (counter.Value, Clock.TimeScale, Scenes.Roots.Count, Noted()));

        first.MakeCurrent();
        // Frame is still 0 because the Step above went to the second run.
        Assert.Equal((11, 0L), (counter.Value, Clock.Frame));
    }

    [Fact]
    public void AFaultInOneStepIsLoggedOnceAndTheFrameGoesOn()
    {
        StartRun(throwsOnError: false);
        // Throws in Tick and lets its other steps pass. It is spawned ahead of the healthy probe,
        // which must still get its steps.
        var broken = Node("broken").With(new Probe(step => _ = step == "tick" ? throw new InvalidOperationException("wilted") : 0)).Spawn();
        broken.After(0, () => throw new InvalidOperationException("snapped"));
        Node("sound").With(new Probe(Note)).Spawn().After(0, () => Note("tween"));
        Noted();

        Step(2, seconds: 0);

        Assert.Equal("begin tick tween late tick late", Noted());
        string[] log = File.ReadAllLines(Path.Combine(DataFolder, "errors.log"));
        Assert.Single(log, line => line.Contains("wilted"));
        Assert.Single(log, line => line.Contains("snapped"));
        Assert.Contains(log, line => line.Contains("Probe.Tick"));
    }

    [Fact]
    public void ALineThatTheDiskRefusesIsWrittenOnceItTakesIt()
    {
        string log = Path.Combine(DataFolder, "errors.log");
        // A folder in the log's place makes writing to that path fail.
        Directory.CreateDirectory(log);
        Log.Incident("store.json: WriteFailed.");
        Step(10);
        Log.Incident("store.json: WriteFailed.");
        Log.Incident("store.json: Restored.");

        Directory.Delete(log);
        Assert.False(File.Exists(log));
        Step(60);
        // The waiting lines come out in order, and the repeated one once. The first 21 characters
        // of a line are left out of the comparison.
        Assert.Equal(["store.json: WriteFailed.", "store.json: Restored."], File.ReadAllLines(log).Select(line => line[21..]));

        Directory.Delete(DataFolder, recursive: true);
        Log.Incident("store.json: Lost.");
        Directory.CreateDirectory(DataFolder);
        // Quit writes the waiting line without a further step.
        Run.Current.Quit();
        Assert.Equal(["store.json: Lost."], File.ReadAllLines(log).Select(line => line[21..]));
    }

    [Fact]
    public void AFaultEndsTheRunIfItIsFatalOrTheHostIsStrict()
    {
        Run.Current.Post(() => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => Step());

        StartRun(throwsOnError: false).Post(() => throw new FatalException("no tables"));
        Assert.Throws<FatalException>(() => Step());
    }

    [Fact]
    public void ASceneThatCannotBeBuiltIsLoggedAndEndsTheRun()
    {
        StartRun(throwsOnError: false);
        Scenes.Load("Broken");
        Assert.Throws<FatalException>(() => Step());
        Assert.Contains("no_such_drawing", File.ReadAllText(Path.Combine(DataFolder, "errors.log")));
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        const int Frames = 100;
        var row = Row("row", 10, Box("a", 50, 50).Animated(new Clip("Spin", 1, loops: true).Spin("", 360)), Box("b", 50, 50));
        Show(Scroller("list", 80, 50, Axis.Horizontal, row)).TweenOpacity(0.5f, 1).Loop(Tween.Forever, yoyo: true);
        Node("body").With<BoxCollider>().With<RigidBody>().Spawn();
        // These 100 frames, 10 s, take the 1 s spin through ten laps, so that what is allocated on
        // first use is there before the counting starts.
        Step(Frames);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(Frames);
        // Whole-number division forgives up to 99 bytes over the 100 frames.
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - before) / Frames);
    }

    /// <summary>
    /// Load finds this scene by the name in the attribute, and the fault comes up when a step
    /// builds it.
    /// </summary>
    [Scene("Broken", 99)]
    static SceneObject BrokenScene() => Drawing("picture", "no_such_drawing");
}
