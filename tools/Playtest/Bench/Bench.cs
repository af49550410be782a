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
        double[] referenceFrames = Time(_ => reference.Draw(surface.Canvas));
        double[] busy = TimeBusy(game);
        return JsonSerializer.Serialize(new
        {
            referenceMs = Percentile(referenceFrames, 50),
            quietMs = Percentile(quiet, 50),
            busyMs = Percentile(busy, 50),
            busyP99Ms = Percentile(busy, 99),
            quietLogicMs = Percentile(logic, 50),
            quietBytesPerFrame = allocated / MeasuredFrames,
        });
    }

    static double[] TimeBusy(HeadlessGame game)
    {
        const float Radius = 150, RadiansPerFrame = 0.1f;

        foreach (var boost in (ITEM_ID[])[ITEM_ID.SUPER_SPEED, ITEM_ID.ULTRA_MERGE, ITEM_ID.MEGA_TAP])
        {
            game.Reward(boost, "1");
            game.Wait(CutSceneSeconds);
        }

        game.Press(Slot(SavedGarden.End.Pots.Count));
        double[] frames = Time(frame =>
        {
            var (sin, cos) = MathF.SinCos(frame * RadiansPerFrame);
            game.Run.Input.PointerMove(new Vector2(Width / 2 + Radius * cos, Height / 2 + Radius * sin));
            if (frame % HeadlessGame.FramesPerSecond == 0) GameplayManager.Instance.GetReward(ITEM_ID.SUN, "1000");
            game.Step();
        });

        return GameplayManager.Instance is { plantIsDrag: true, isSpeedBoost: true, isMergeBoost: true, isTapBoost: true }
            ? frames
            : throw new PlaytestException("The drag or a boost had ended before the busy frames were measured.");
    }

    /// <summary>The milliseconds of each frame after the warm-up, least first.</summary>
    static double[] Time(Action<int> frame)
    {
        for (int i = 0; i < WarmUpFrames; i++) frame(i);

        var times = new double[MeasuredFrames];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame(WarmUpFrames + i);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times;
    }

    static double Percentile(double[] sorted, int percent) => Math.Round(sorted[sorted.Length * percent / 100], 4);
}
