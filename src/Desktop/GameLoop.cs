namespace Garnolt.Desktop;

/// <summary>Plays a run in the window, frame by frame, and tells it what becomes of the window and of the machine.</summary>
sealed unsafe class GameLoop(Run run, FrameClock clock, GameWindow window, Speaker speaker, QuitSignals signals)
{
    /// <summary>How often a minimised game looks for a signal or a posted action.</summary>
    const int NapMilliseconds = 250;

    /// <summary>A longer gap between two frames means that the machine has slept.</summary>
    static readonly TimeSpan longestStall = TimeSpan.FromSeconds(5);

    readonly FramePacer pacer = new();
    readonly InputTranslator input = new(run.Input, window);
    bool isPaused;

    public void PlayUntilQuit()
    {
        while (true)
        {
            float seconds = 0;
            if (isPaused) SDL_WaitEventTimeout(null, NapMilliseconds);
            else seconds = pacer.AwaitFrame(run.TargetFrameRate);

            ReadClock();
            for (SDL_Event report; SDL_PollEvent(&report);) Handle(report);
            if (run.IsQuitRequested || signals.IsRaised) break;

            if (isPaused) run.CarryOutPosted();
            else PlayFrame(seconds);
        }

        run.Quit();
    }

    void PlayFrame(float seconds)
    {
        Screen.Size = window.PixelSize;
        Screen.DotsPerInch = window.DotsPerInch;
        speaker.Follow(seconds);
        var canvas = window.BeginFrame();
        run.Step(seconds, canvas);
        if (canvas is not null) window.Present();

        window.TakesText = run.Input.WantsText;
        window.KeepsDisplayAwake = Screen.StaysAwake;
    }

    void ReadClock()
    {
        var now = TimeProvider.System.GetUtcNow();
        bool hasSlept = !isPaused && now - clock.GetUtcNow() > longestStall;
        if (hasSlept) SetPaused(true);
        clock.MoveTo(now);
        if (hasSlept) SetPaused(false);
    }

    void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED: run.RequestQuit(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: run.Focus(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: run.Focus(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: SetPaused(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: SetPaused(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED: window.NotePlace(); break;
            default:
                if (!isPaused) input.Translate(report);
                break;
        }
    }

    void SetPaused(bool paused)
    {
        if (paused == isPaused) return;
        isPaused = speaker.IsPaused = paused;
        if (paused) window.KeepsDisplayAwake = false;
        run.Pause(paused);
        pacer.Restart();
    }
}
