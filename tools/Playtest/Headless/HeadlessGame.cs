using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Garnolt.Playtest;

/// <summary>
/// The real game in a host that owns the clock and the pointer, and plays as fast as the machine goes.
/// It outlives its runs as a computer does: after <see cref="Quit"/> or <see cref="Kill"/> the game can be started again.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const int FramesPerSecond = 45;
    const float FrameSeconds = 1f / FramesPerSecond;
    const double LongestBootSeconds = 30;

    /// <summary>For the loading view to leave, the top bar to slide in and the last saved worker to come out.</summary>
    const double EntranceSeconds = 1.1;

    /// <summary>A Wednesday morning: far from the turn of the day and of the week.</summary>
    public static readonly DateTimeOffset FirstMoment = new(2026, 3, 4, 9, 0, 0, TimeSpan.Zero);

    readonly Random seeds;
    readonly DirectoryInfo? temporaryFolder;
    Run? run;
    long frames;

    /// <summary>The pixels that hold the last frame drawn, which the next need only mend.</summary>
    SKBitmap? drawnOn;

    SKBitmap? display;
    SKCanvas? displayCanvas;
    SKPixmap? displayPixels;

    /// <param name="dataFolder">Without one the game gets a new temporary folder, which goes when it is disposed.</param>
    public HeadlessGame(int seed = 1, string? dataFolder = null, DateTimeOffset? now = null)
    {
        Seed = seed;
        seeds = new Random(seed);
        Time = new FakeTimeProvider(now ?? FirstMoment);
        temporaryFolder = dataFolder is null ? Directory.CreateTempSubdirectory("garnolt-") : null;
        Settings = new Settings { Data = (temporaryFolder ?? Directory.CreateDirectory(dataFolder!)).FullName };
    }

    /// <summary>Games with different seeds are different players on different devices.</summary>
    public int Seed { get; }

    /// <summary>The wall clock, in the time zone UTC. <see cref="FakeTimeProvider.AdjustTime"/> sets it back or forth.</summary>
    public FakeTimeProvider Time { get; }

    /// <summary>Read at each launch.</summary>
    public Settings Settings { get; }

    /// <summary>Replaces services at each launch.</summary>
    public Action<ServiceSet>? EditServices { get; set; }

    public Disk Disk { get; set; } = new(flushes: false);

    /// <summary>When set, every frame is drawn on it, as a window is: each mends the one before. Nothing else may draw on it.</summary>
    public SKBitmap? Display
    {
        get => display;
        set
        {
            if (value == display) return;
            ForgetDisplay();
            display = value;
            displayCanvas = value is null ? null : new SKCanvas(value);
            displayPixels = value?.PeekPixels();
        }
    }

    public string DataFolder => Settings.Data;

    public bool IsRunning => run is not null;

    /// <summary>The time played in all runs so far; time away does not count.</summary>
    public double Seconds => (double)frames / FramesPerSecond;

    /// <summary>The live run, made current on this thread so that the game's own classes can be asked.</summary>
    public Run Run
    {
        get
        {
            (run ?? throw new PlaytestException("The game is not running.")).MakeCurrent();
            return run;
        }
    }

    /// <summary>Draws every frame on the display whole, as a window does that cannot keep its frames.</summary>
    public bool DrawsWhole { get; init; }

    /// <summary>In pixels; the canvas's own size unless another is set before the start.</summary>
    public Vector2? WindowSize { get; init; }

    /// <summary>Launches the game, from that save if one is given, and plays until the garden is shown.</summary>
    public void Start(SavedGarden? garden = null)
    {
        Launch(garden);
        WaitUntil(() => Scenes.Find<GameplayManager>() is { hasInitGame: true }, LongestBootSeconds);
        Wait(EntranceSeconds);
    }

    /// <summary>Launches the game and plays no frame yet.</summary>
    public void Launch(SavedGarden? garden = null)
    {
        if (garden is not null) Save(garden);
        RequireClosed();
        var services = ServiceSetup.Build(Settings, Time, desktop: null);
        EditServices?.Invoke(services);
        run = new Run(NewHost(services));
        drawnOn = null;
        if (WindowSize is { } size) Screen.Size = size;
        Scenes.Load(0);
    }

    /// <summary>Replaces the save files of the closed game.</summary>
    public void Save(SavedGarden garden)
    {
        RequireClosed();
        garden.Write(NewHost(new ServiceSet()));
    }

    /// <summary>Ends the run as the close button does.</summary>
    public void Quit()
    {
        Run.Quit();
        Kill();
    }

    /// <summary>Ends the run as a power cut does.</summary>
    public void Kill()
    {
        Run.Dispose();
        run = null;
    }

    public void Wait(double seconds) => Step((long)Math.Round(seconds * FramesPerSecond));

    /// <summary>Plays until the condition holds, and fails if it does not in time.</summary>
    public void WaitUntil(Func<bool> condition, double withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string? wording = null)
    {
        if (!TryWaitUntil(condition, withinSeconds)) throw new PlaytestException($"After {withinSeconds} s it is not so that {wording}.");
    }

    public bool TryWaitUntil(Func<bool> condition, double withinSeconds)
    {
        Run.MakeCurrent();
        for (double end = Seconds + withinSeconds; !condition(); Step())
        {
            if (Seconds >= end) return false;
        }

        return true;
    }

    /// <summary>Plays so many frames, or until the game asks to quit.</summary>
    public void Step(long count = 1)
    {
        for (Run.MakeCurrent(); count > 0 && IsRunning; count--) Stutter(1);
    }

    /// <summary>Plays one frame that takes as long as so many should, as a busy machine does.</summary>
    public void Stutter(int length)
    {
        var live = Run;
        Time.Advance(TimeSpan.FromTicks(TicksAfter(frames + length) - TicksAfter(frames)));
        frames += length;
        live.Host.Mixer.Advance(length * FrameSeconds);
        live.Step(length * FrameSeconds, displayCanvas, canvasKeepsLastFrame: !DrawsWhole && display is not null && display == drawnOn,
            displayPixels);
        drawnOn = display;
        if (live.IsQuitRequested) Quit();

        static long TicksAfter(long frames) => frames * TimeSpan.TicksPerSecond / FramesPerSecond;
    }

    /// <summary>
    /// Lets time pass on the clock, which the game pays as an absence: the machine sleeps if the game runs, else the game is closed.
    /// </summary>
    public void Away(double seconds)
    {
        run?.Focus(false);
        run?.Pause(true);
        Time.Advance(TimeSpan.FromSeconds(seconds));
        if (run is null) return;

        run.CarryOutPosted();
        run.Pause(false);
        run.Focus(true);
        Step();
    }

    public void Away(TimeSpan span) => Away(span.TotalSeconds);

    /// <summary>Plays so long with the window minimised: the garden goes on without the focus, and nothing is drawn.</summary>
    public void Minimise(double seconds)
    {
        var live = Run;
        var shown = Display;
        live.Focus(false);
        Display = null;
        try
        {
            Wait(seconds);
        }
        finally
        {
            Display = shown;
        }

        if (IsRunning) live.Focus(true);
    }

    public void Minimise(TimeSpan span) => Minimise(span.TotalSeconds);

    public void Reward(ITEM_ID item, string amount)
    {
        Run.MakeCurrent();
        GameplayManager.Instance.GetReward(item, amount);
        Step();
    }

    public void Dispose()
    {
        if (IsRunning) Kill();
        ForgetDisplay();
        temporaryFolder?.Delete(recursive: true);
    }

    void ForgetDisplay()
    {
        displayCanvas?.Dispose();
        displayPixels?.Dispose();
        (display, displayCanvas, displayPixels) = (null, null, null);
    }

    void RequireClosed()
    {
        if (IsRunning) throw new PlaytestException("The game is running already.");
    }

    Host NewHost(ServiceSet services) => new()
    {
        DataFolder = DataFolder,
        Disk = Disk,
        SavePassPhrase = Settings.SavePassPhrase,
        Time = Time,
        Seed = seeds.Next(),
        Content = ServiceSetup.Content,
        Services = services,
        DeviceId = $"headless/{Seed}",
        ThrowsOnError = true,
    };
}
