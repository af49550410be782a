namespace Garnolt.Desktop;

/// <summary>
/// Plays a run in the window, frame by frame, and tells it what becomes of the window and of the machine. Wherever the garden
/// can be seen, focused or not, every frame is drawn; minimised or covered it plays on, every frame of it, undrawn.
/// </summary>
sealed unsafe class GameLoop(Run run, FrameClock clock, GameWindow window, Speaker speaker, QuitSignals signals, Leaving leaving)
{
    /// <summary>The one clock that both paces the loop and tells it how long it was away.</summary>
    static readonly TimeProvider time = TimeProvider.System;

    readonly FramePacer pacer = new(time);
    readonly FramePlan plan = new(time);
    readonly InputTranslator input = new(run.Input, window);
    bool isFocused = true;

    public void PlayUntilQuit()
    {
        while (true)
        {
            var sleep = pacer.UntilNextFrame(plan.WakesPerSecond(run.TargetFrameRate));
            if (sleep > TimeSpan.Zero) SDL_DelayNS((ulong)sleep.TotalNanoseconds);
            ReadClock();
            for (SDL_Event report; SDL_PollEvent(&report);) Handle(report);
            plan.IsCovered = window.IsCovered;
            if (run.IsQuitRequested || signals.IsRaised) break;

            var batch = plan.Take(run.TargetFrameRate);
            for (int frame = 1; frame <= batch.Count && !run.IsQuitRequested; frame++)
            {
                PlayFrame(batch.FrameSeconds, isDrawn: batch.IsLastDrawn && frame == batch.Count);
            }
        }

        leaving.Leave();
    }

    void PlayFrame(float seconds, bool isDrawn)
    {
        Screen.Size = window.PixelSize;
        Screen.DotsPerInch = window.DotsPerInch;
        speaker.Follow(seconds);
        var canvas = isDrawn ? window.BeginFrame() : null;
        var changed = run.Step(seconds, canvas, window.KeepsLastFrame, window.CanvasPixels);
        if (canvas is not null) window.Present(changed);

        window.TakesText = run.Input.WantsText;
        window.KeepsDisplayAwake = Screen.StaysAwake && !plan.IsMinimised;
    }

    /// <summary>
    /// A machine that slept, or a process that was stopped, is an absence, which the game pays as it pays one with the game closed:
    /// it leaves at the moment of the last wake and comes back now.
    /// </summary>
    void ReadClock()
    {
        bool isAbsence = plan.Wake();
        if (isAbsence) run.Pause(true);
        clock.MoveTo(plan.WallTime);
        if (isAbsence) run.Pause(false);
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

            // Some of the window shows again, and what it showed may be lost.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED: window.ShowWholeNext(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED: window.NotePlace(); break;
            default:
                if (!plan.IsMinimised) input.Translate(report);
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
        if (minimised == plan.IsMinimised) return;
        plan.IsMinimised = speaker.IsPaused = minimised;
        if (minimised) Focus(false);
        else window.ShowWholeNext();
    }
}
