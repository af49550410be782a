namespace Garnolt.Desktop;

/// <summary>Starts the game in a window, or says in one line why it cannot.</summary>
static class Program
{
    const int Failure = 1;
    const int BadUsage = 2;

    static string Help => $"""
        {Device.ProductName}, an idle merge game in a garden.

        {SettingsReader.Help}

        Each option can also be a variable (GARNOLT_LANGUAGE=de) or a member of {SettingsReader.FileName} in the data folder
        ("Language": "de"). The command line holds over the variables, and those over the file.
        """;

    static int Main(string[] arguments)
    {
        try
        {
            if (arguments is [GraphicsCardProbe.Argument]) return GraphicsCardProbe.Answer();
            if (arguments.Contains("--help") || arguments.Contains("-h")) Tell(Help);
            else Play(SettingsReader.Read(arguments, Environment.GetEnvironmentVariable));
            return 0;
        }
        catch (Exception error) when (error is SettingsException or FatalException)
        {
            Refuse(error.Message.ReplaceLineEndings(" "));
            return error is SettingsException ? BadUsage : Failure;
        }
    }

    static void Play(Settings settings)
    {
        _ = Task.Run(WarmUpArt);
        _ = Task.Run(WarmUpText);

        using var probe = settings.Drawing == DrawingMethod.Auto ? new GraphicsCardProbe() : null;

        // In this order a start that is refused has changed no file and shown no window.
        using var signals = new QuitSignals();
        using var system = new WindowSystem();
        using var claim = DataFolder.Claim(settings.Data);
        using var window = new GameWindow(settings.Drawing, settings.Data, probe);

        var clock = new FrameClock();
        using var run = new Run(new Host
        {
            DataFolder = settings.Data,
            SavePassPhrase = settings.SavePassPhrase,
            Time = clock,
            Content = ServiceSetup.Content,
            Services = ServiceSetup.Build(settings, TimeProvider.System, window),
            LogOutput = settings.Verbose ? (level, line) => Console.WriteLine($"{level}: {line}") : null,
        });
        using var speaker = new Speaker(run.Host.Mixer);
        string sound = speaker.HasDevice ? "with" : "without";
        Log.Info($"Drawing on {window.SurfaceName}, {sound} a sound device; the data is in {settings.Data}.");

        Scenes.Load(0);
        var leaving = new Leaving(run);
        using var loss = DisplayLoss.Watch(() => LeaveWithoutDisplay(leaving, run));
        new GameLoop(run, clock, window, speaker, signals, leaving).PlayUntilQuit();
        if (settings.Verbose) Console.WriteLine($"Played {Clock.Frame} frames in {Clock.RealTime:0.0} seconds.");
    }

    /// <summary>
    /// The display has gone, in the middle of a call to it: the game saves and its services close, and nothing that would reach
    /// the display again is done. The process ends as soon as this returns.
    /// </summary>
    static void LeaveWithoutDisplay(Leaving leaving, Run run)
    {
        leaving.Leave();
        // A save that could not be written has a line of its own.
        Log.Incident("The display went away, and the game left as it does at a quit.");
        run.Dispose();
        Console.Error.WriteLine($"{Device.AppId}: the display went away, and the game left as it does at a quit");
    }

    // The first drawing and the first text each take a good part of a second, which can pass while the window opens.
    static void WarmUpArt() => Sprite.Load("loading_scene")?.Warm();

    static void WarmUpText() => TextLayout.Create(Device.ProductName, new TextStyle { Size = 1 }, Vector2.Zero, "en");

    static void Tell(string text)
    {
        Console.WriteLine(text);
        if (!HasTerminal) ShowBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, text);
    }

    /// <param name="reason">Such as "the data folder … cannot be written".</param>
    static void Refuse(string reason)
    {
        Console.Error.WriteLine($"{Device.AppId}: {reason}");
        if (!HasTerminal) ShowBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{char.ToUpperInvariant(reason[0])}{reason[1..]}.");
    }

    static unsafe void ShowBox(SDL_MessageBoxFlags kind, string text) => SDL_ShowSimpleMessageBox(kind, Device.ProductName, text, null);

    /// <summary>A game started from a desktop's menu, or by a click on its file, has none; its lines go to a log, or nowhere.</summary>
    static bool HasTerminal => !(Console.IsInputRedirected && Console.IsOutputRedirected && Console.IsErrorRedirected);
}
