namespace Garnolt.Engine;

/// <summary>The surface that the host shows the game on.</summary>
public static class Screen
{
    static readonly RunLocal<Vector2> size = new(() => Canvas.Size);
    static readonly RunLocal<float> dotsPerInch = new(() => 96);
    static readonly RunLocal<bool> staysAwake = new();

    /// <summary>In pixels. The host keeps it up to date.</summary>
    public static ref Vector2 Size => ref size.Value;

    public static ref float DotsPerInch => ref dotsPerInch.Value;

    /// <summary>The game's wish that the display neither dims nor sleeps.</summary>
    public static ref bool StaysAwake => ref staysAwake.Value;
}
