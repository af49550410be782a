namespace Garnolt.Desktop;

/// <summary>
/// Plays a run in the window, frame by frame, and tells it what becomes of the window and of the machine. Minimised or behind
/// other windows the garden plays on, every frame of it; it is only drawn less, or not at all, where nobody can be looking, and
/// less often while nobody touches it.
/// </summary>
sealed unsafe class GameLoop(Run run, FrameClock clock, GameWindow window, Speaker speaker, QuitSignals signals)
{
    /// <summary>
    /// How often a game that nobody plays wakes up, to play the frames that are due in one go. That costs far less than waking
    /// for each, and it still answers the window at once.
    /// </summary>
    const int UnwatchedWakesPerSecond = 10;

    /// <summary>Without the focus, one wake in so many draws: enough to see that the garden lives.</summary>
    const int UnfocusedWakesPerDrawing = 10;

    /// <summary>
    /// How often a garden that has the focus, but that nobody has touched for a while, is drawn: enough for swaying plants and
    /// walking workers. It wakes for each drawing and plays the frames that are due; the next touch brings every frame back.
    /// </summary>
    const int RestingWakesPerSecond = 15;

    /// <summary>So long without a press, a move of the pointer or a key, and the player is at most watching.</summary>
    static readonly TimeSpan restAfter = TimeSpan.FromSeconds(10);

    /// <summary>A longer gap between two frames means that the machine has slept.</summary>
    static readonly TimeSpan longestStall = TimeSpan.FromSeconds(5);

    readonly FramePacer pacer = new();
    readonly InputTranslator input = new(run.Input, window);
    bool isFocused = true;
    bool isMinimised;
    bool isDrawingDue = true;
    int wakesUndrawn;
    TimeSpan lastPlayed = TimeSpan.Zero;

    /// <summary>Seconds that the frames played in batches have not yet covered.</summary>
    float unplayed;

    bool IsWatched => isFocused && !isMinimised;

    bool IsResting => pacer.Now - lastPlayed > restAfter;

    public void PlayUntilQuit()
    {
        while (true)
        {
            // A wake that was not a frame's plays its frames in a batch, even when what it reads brings the player back.
            bool isBatched = !IsWatched || IsResting;
            int wakes = !IsWatched ? UnwatchedWakesPerSecond : IsResting ? RestingWakesPerSecond : run.TargetFrameRate;
            float seconds = pacer.AwaitFrame(wakes);
            ReadClock();
            for (SDL_Event report; SDL_PollEvent(&report);) Handle(report);
            if (run.IsQuitRequested || signals.IsRaised) break;

            if (isBatched) PlayInBatch(seconds);
            else PlayFrame(seconds + TakeUnplayed(), isDrawn: true);
        }

        run.Quit();
    }

    /// <summary>
    /// Plays the frames that the seconds hold, each as long as a frame should be, and draws the last: at every wake of a garden that
    /// is watched but not touched, now and then without the focus, never minimised.
    /// </summary>
    void PlayInBatch(float seconds)
    {
        float frameSeconds = 1f / run.TargetFrameRate;
        int frames = (int)((unplayed += seconds) / frameSeconds);
        unplayed -= frames * frameSeconds;
        isDrawingDue |= IsWatched || ++wakesUndrawn >= UnfocusedWakesPerDrawing;
        for (int frame = 1; frame <= frames && !run.IsQuitRequested; frame++)
        {
            PlayFrame(frameSeconds, isDrawn: frame == frames && isDrawingDue && !isMinimised);
        }
    }

    void PlayFrame(float seconds, bool isDrawn)
    {
        Screen.Size = window.PixelSize;
        Screen.DotsPerInch = window.DotsPerInch;
        speaker.Follow(seconds);
        var canvas = isDrawn ? window.BeginFrame() : null;
        var changed = run.Step(seconds, canvas, window.KeepsLastFrame, window.CanvasPixels);
        if (canvas is not null)
        {
            window.Present(changed);
            (isDrawingDue, wakesUndrawn) = (false, 0);
        }

        window.TakesText = run.Input.WantsText;
        window.KeepsDisplayAwake = Screen.StaysAwake && !isMinimised;
    }

    /// <summary>What a batch of frames left over, which the first frame after it plays.</summary>
    float TakeUnplayed()
    {
        float seconds = unplayed;
        unplayed = 0;
        return seconds;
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
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED: window.NotePlace(); break;
            default:
                if (!isMinimised && input.Translate(report)) NotePlay();
                break;
        }
    }

    void Focus(bool focused)
    {
        if (focused == isFocused) return;
        isFocused = focused;
        unplayed = 0;
        if (focused) NotePlay();
        run.Focus(focused);
    }

    /// <summary>The player is here: every frame is drawn again, from the next one on.</summary>
    void NotePlay() => lastPlayed = pacer.Now;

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
        isDrawingDue = true;
        window.ShowWholeNext();
    }
}
