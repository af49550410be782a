namespace Garnolt.Engine.Tests;

/// <summary>An empty run with a log of what happened in it. Frames are a tenth of a second, so that times read as frame counts.</summary>
public abstract class RunFixture : IDisposable
{
    protected const float FrameSeconds = 0.1f;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("garnolt-engine-");
    readonly List<Run> runs = [];
    readonly List<string> events = [];

    protected RunFixture() => StartRun();

    protected string DataFolder => folder.FullName;

    /// <summary>The screen is as large as the canvas, so a widget's place is its pixel, from the middle and with y up.</summary>
    protected static Vector2 PixelAt(float x, float y) => Canvas.Size / 2 + new Vector2(x, -y);

    protected static SceneObject Show(params SceneObject[] widgets) => Build.Widgets("canvas", widgets).Spawn();

    protected static void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++) Run.Current.Step(seconds);
    }

    protected static void Tap(float x, float y) => Swipe(PixelAt(x, y), PixelAt(x, y));

    /// <summary>The whole gesture arrives between two frames, as the quickest flick does.</summary>
    protected static void Swipe(Vector2 from, Vector2 to, float frameSeconds = FrameSeconds)
    {
        Run.Current.Input.PointerDown(from);
        Run.Current.Input.PointerMove(to);
        Run.Current.Input.PointerUp(to);
        Step(2, frameSeconds);
    }

    protected Run StartRun(bool throwsOnError = true, int seed = 1)
    {
        runs.Add(new Run(new Host { DataFolder = DataFolder, Seed = seed, ThrowsOnError = throwsOnError, Content = [GetType().Assembly] }));
        return runs[^1];
    }

    protected void Note(string what) => events.Add(what);

    /// <summary>What has been noted since this was last asked, with spaces between.</summary>
    protected string Noted()
    {
        string noted = string.Join(' ', events);
        events.Clear();
        return noted;
    }

    public void Dispose()
    {
        foreach (var run in runs) run.Dispose();
        folder.Delete(recursive: true);
    }
}
