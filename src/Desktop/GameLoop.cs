namespace Garnolt.Desktop;

/// <summary>
/// Plays a run in the window, frame by frame, and tells it what becomes of the window and of the machine. Minimised or behind
/// other windows the garden plays on at its full rate; it is only drawn less, or not at all, where nobody can be looking.
/// </summary>
sealed unsafe class GameLoop(Run run, FrameClock clock, GameWindow window, Speaker speaker, QuitSignals signals)
{
    /// <summary>A window without the focus is drawn so often: a glance at it finds the garden alive, at a tenth of the cost.</summary>
    const int UnfocusedFramesPerSecond = 5;

    /// <summary>A longer gap between two frames means that the machine has slept.</summary>
    static readonly TimeSpan longestStall = TimeSpan.FromSeconds(5);

    readonly FramePacer pacer = new();
    readonly InputTranslator input = new(run.Input, window);
    bool isFocused = true;
    bool isMinimised;
    bool isDue = true;
    int framesUndrawn;

    public void PlayUntilQuit()
    {
        while (true)
        {
            float seconds = pacer.AwaitFrame(run.TargetFrameRate);
            ReadClock();
            for (SDL_Event report; SDL_PollEvent(&report);) Handle(report);
            if (run.IsQuitRequested || signals.IsRaised) break;
            PlayFrame(seconds);
        }

        run.Quit();
    }

    void PlayFrame(float seconds)
    {
        Screen.Size = window.PixelSize;
        Screen.DotsPerInch = window.DotsPerInch;
        speaker.Follow(seconds);
        isDue |= isFocused || ++framesUndrawn * UnfocusedFramesPerSecond >= run.TargetFrameRate;
        var canvas = isDue && !isMinimised ? window.BeginFrame() : null;
        var changed = run.Step(seconds, canvas, window.KeepsLastFrame);
        if (canvas is not null)
        {
            window.Present(changed);
            (isDue, framesUndrawn) = (false, 0);
        }

        window.TakesText = run.Input.WantsText;
        window.KeepsDisplayAwake = Screen.StaysAwake && !isMinimised;
    }

    /// <summary>A machine that slept is an absence, which the game pays as it pays one with the game closed.</summary>
    void ReadClock()
    {
        var now = TimeProvider.System.GetUtcNow();
        bool hasSlept = now - clock.GetUtcNow() > longestStall;
        if (hasSlept) run.Pause(true);
        clock.MoveTo(now);
        if (!hasSlept) return;

        run.Pause(false);
        pacer.Restart();
    }

    void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED: run.RequestQuit(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: Focus(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: Focus(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: Minimise(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: Minimise(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED: ShowWholeNext(); break;
            default:
                if (!isMinimised) input.Translate(report);
                break;
        }
    }

    void Focus(bool focused)
    {
        if (focused == isFocused) return;
        isFocused = focused;
        run.Focus(focused);
    }

    /// <summary>Minimised, the garden plays on unseen and unheard; leaving the focus has saved it.</summary>
    void Minimise(bool minimised)
    {
        if (minimised == isMinimised) return;
        isMinimised = speaker.IsPaused = minimised;
        if (minimised) Focus(false);
        else ShowWholeNext();
    }

    void ShowWholeNext()
    {
        isDue = true;
        window.ShowWholeNext();
    }
}
