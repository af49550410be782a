using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using SkiaSharp;

namespace Garnolt.Playtest;

/// <summary>Times frames of the late game on a bitmap, beside a reference drawing that says how fast the machine is.</summary>
static class Bench
{
    const int Width = 540, Height = 960;
    const int WarmUpFrames = 450, MeasuredFrames = 450;
    const double CutSceneSeconds = 5;

    /// <summary>Between the starts of two frames in the window, in milliseconds: the processor's caches cool down in between.</summary>
    const double WindowFrameMs = 22;

    /// <summary>So long without a method compiled, and <see cref="WarmUpFrames"/> frames, and the code is taken as warm.</summary>
    static readonly TimeSpan QuietStretch = TimeSpan.FromSeconds(0.5);

    /// <summary>Past this a rehearsal moves on even if it still compiles, and the code is as warm as it gets.</summary>
    static readonly TimeSpan LongestRehearsal = TimeSpan.FromSeconds(10);

    static readonly JsonSerializerOptions printed = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static string Measure()
    {
        WarmUp();
        var figures = Play(WindowFrameMs);

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var reference = new ReferenceDrawing(Width, Height);
        double[] referenceFrames = Time(_ => reference.Draw(surface.Canvas));
        return JsonSerializer.Serialize(figures with { ReferenceMs = Percentile(referenceFrames, 50) }, printed);
    }

    /// <summary>
    /// Rehearses each kind of frame that is measured, on a game of its own, until compiling has stopped. Code runs slow at first
    /// and is compiled again, optimised, once it has run for a while; timed before that, the figures would say more about the
    /// compiler than about the game, and they would wander from run to run. The game measured afterwards is a new one, so that
    /// however long the rehearsals took, it plays the same frames every time.
    /// </summary>
    static void WarmUp()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.End);
        Screen.Size = new Vector2(Width, Height);
        Rehearse(_ => game.Step());

        using var display = new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        game.Display = display;
        Rehearse(_ => game.Step());
        Rehearse(StartBusy(game));
        game.Display = null;
    }

    /// <summary>Plays the frames until none has compiled a method for a while, or for the longest rehearsal.</summary>
    static void Rehearse(Action<int> frame)
    {
        var watch = Stopwatch.StartNew();
        long compiled = JitInfo.GetCompiledMethodCount();
        var compiledAt = TimeSpan.Zero;
        for (int i = 0, quietFrames = 0; quietFrames < WarmUpFrames || watch.Elapsed - compiledAt < QuietStretch; i++)
        {
            if (watch.Elapsed > LongestRehearsal) return;

            frame(i);
            quietFrames++;
            if (JitInfo.GetCompiledMethodCount() is var count && count != compiled)
            {
                (compiled, compiledAt, quietFrames) = (count, watch.Elapsed, 0);
            }
        }
    }

    /// <param name="spacingMs">For the spaced frames, from the start of one to that of the next.</param>
    static BenchFigures Play(double spacingMs)
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.End);
        Screen.Size = new Vector2(Width, Height);

        double[] logic = Time(_ => game.Step());
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Step(MeasuredFrames);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        using var display = new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        game.Display = display;
        double[] quiet = Time(_ => game.Step());
        double[] quietSpaced = Time(_ => game.Step(), spacingMs);
        var (busy, busySpaced) = TimeBusy(game, spacingMs);
        return new BenchFigures(
            ReferenceMs: 0,
            QuietMs: Percentile(quiet, 50),
            BusyMs: Percentile(busy, 50),
            BusyP99Ms: Percentile(busy, 99),
            QuietSpacedMs: Percentile(quietSpaced, 50),
            BusySpacedMs: Percentile(busySpaced, 50),
            QuietLogicMs: Percentile(logic, 50),
            QuietBytesPerFrame: allocated / MeasuredFrames);
    }

    static (double[] BackToBack, double[] Spaced) TimeBusy(HeadlessGame game, double spacingMs)
    {
        var frame = StartBusy(game);
        double[] frames = Time(frame);
        double[] spaced = Time(i => frame(WarmUpFrames + MeasuredFrames + i), spacingMs, warmUp: 0);
        return GameplayManager.Instance is { plantIsDrag: true, isSpeedBoost: true, isMergeBoost: true, isTapBoost: true }
            ? (frames, spaced)
            : throw new PlaytestException("The drag or a boost had ended before the busy frames were measured.");
    }

    /// <summary>Turns on the three boosts and takes up a pot; the frame of each number drags it round, and sends rewards flying.</summary>
    static Action<int> StartBusy(HeadlessGame game)
    {
        const float Radius = 150, RadiansPerFrame = 0.1f;

        foreach (var boost in (ITEM_ID[])[ITEM_ID.SUPER_SPEED, ITEM_ID.ULTRA_MERGE, ITEM_ID.MEGA_TAP])
        {
            game.Reward(boost, "1");
            game.Wait(CutSceneSeconds);
        }

        game.Press(Slot(SavedGarden.End.Pots.Count));
        void Frame(int frame)
        {
            var (sin, cos) = MathF.SinCos(frame * RadiansPerFrame);
            game.Run.Input.PointerMove(new Vector2(Width / 2 + Radius * cos, Height / 2 + Radius * sin));
            if (frame % HeadlessGame.FramesPerSecond == 0) GameplayManager.Instance.GetReward(ITEM_ID.SUN, "1000");
            game.Step();
        }

        return Frame;
    }

    /// <summary>The milliseconds of each frame after the warm-up, least first.</summary>
    /// <param name="spacingMs">From the start of one measured frame to that of the next; none runs them back to back.</param>
    static double[] Time(Action<int> frame, double spacingMs = 0, int warmUp = WarmUpFrames)
    {
        for (int i = 0; i < warmUp; i++) frame(i);

        var times = new double[MeasuredFrames];
        long due = Stopwatch.GetTimestamp();
        for (int i = 0; i < times.Length; i++)
        {
            var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
            if (wait > TimeSpan.Zero) Thread.Sleep(wait);

            long start = Stopwatch.GetTimestamp();
            due = start + (long)(spacingMs * Stopwatch.Frequency / 1000);
            frame(warmUp + i);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times;
    }

    static double Percentile(double[] sorted, int percent) => Math.Round(sorted[sorted.Length * percent / 100], 4);
}
