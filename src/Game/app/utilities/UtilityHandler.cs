using System.Globalization;

namespace Garnolt.Game;

/// <summary>Small tools that the whole game leans on.</summary>
public static partial class UtilityHandler
{
    static readonly RunLocal<XorShift> generator = new(() =>
        new XorShift(Chance.Range(1, 213214454), Chance.Range(1, 131313212), Chance.Range(1, 65014874), 0));

    /// <summary>Any 32-bit number, negative ones too.</summary>
    public static int GetARandomNumber() => generator.Value.Next();

    /// <summary>Runs the callback so many frames after the routine is started, or at once for none.</summary>
    public static IEnumerable<Wait> WaitForFrames(int frameCount, Action? cb)
    {
        for (; frameCount > 0; frameCount--) yield return Wait.NextFrame;
        cb?.Invoke();
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static float Round(float value, int digits)
    {
        float scale = MathF.Pow(10, digits);
        return MathF.Round(value * scale) / scale;
    }

    public static string FormatMoneyText(long money) => money.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Where a thrown thing is after some time; the angle is in radians.</summary>
    public static Vector2 calculatorVecPure(Vector2 start, float angle, float force, float iCurrentTime, float weightBullet) =>
        start + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * force * iCurrentTime
        - Vector2.UnitY * weightBullet * iCurrentTime * iCurrentTime / 2;

    public static List<T> FindObjectsOfTypeAll<T>() where T : class => Scenes.FindAll<T>(includeInactive: true);

    public static string? GetEnumName<T>(T value) where T : struct, Enum => Enum.GetName(value);
}
