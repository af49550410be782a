using System.Diagnostics;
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

    public static string Measure()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var game = new HeadlessGame();
        game.Start(SavedGarden.End);
        using var reference = new ReferenceDrawing(Width, Height);
        Screen.Size = new Vector2(Width, Height);

        double[] logic = Time(_ => game.Step());
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Step(MeasuredFrames);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        using var display = new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        game.Display = display;
        double[] quiet = Time(_ => game.Step());
        double[] quietSpaced = Time(_ => game.Step(), WindowFrameMs);
        double[] referenceFrames = Time(_ => reference.Draw(surface.Canvas));
        var (busy, busySpaced) = TimeBusy(game);
        return JsonSerializer.Serialize(new
        {
            referenceMs = Percentile(referenceFrames, 50),
            quietMs = Percentile(quiet, 50),
            busyMs = Percentile(busy, 50),
            busyP99Ms = Percentile(busy, 99),
            quietSpacedMs = Percentile(quietSpaced, 50),
            busySpacedMs = Percentile(busySpaced, 50),
            quietLogicMs = Percentile(logic, 50),
            quietBytesPerFrame = allocated / MeasuredFrames,
        });
    }

    static (double[] BackToBack, double[] Spaced) TimeBusy(HeadlessGame game)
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

        double[] frames = Time(Frame);
        double[] spaced = Time(frame => Frame(WarmUpFrames + MeasuredFrames + frame), WindowFrameMs, warmUp: 0);
        return GameplayManager.Instance is { plantIsDrag: true, isSpeedBoost: true, isMergeBoost: true, isTapBoost: true }
            ? (frames, spaced)
            : throw new PlaytestException("The drag or a boost had ended before the busy frames were measured.");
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
