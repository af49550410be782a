namespace Garnolt.Game;

/// <summary>The bounds of stored values: far beyond what play reaches, and far enough from overflow to compute with.</summary>
static class SavedValue
{
    public const int MaxCount = 1_000_000_000;
    public const long MaxGems = long.MaxValue / 4;

    static readonly DateTime latestMoment = new(9000, 1, 1);

    public static bool IsMoment(DateTime moment) => moment <= latestMoment;

    public static bool IsMoment(ulong ticks) => ticks <= (ulong)latestMoment.Ticks;

    public static int Count(int value) => Math.Clamp(value, 0, MaxCount);

    public static long Gems(long value) => Math.Clamp(value, 0, MaxGems);

    /// <summary>The text itself when the big-number arithmetic can take it, else zero.</summary>
    public static string Amount(string? text) => MathScript.instance.IsAmount(text) ? text! : "0";
}
