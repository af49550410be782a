namespace Garnolt.Engine;

/// <summary>
/// Blends and placements that come out the same to the last bit on every processor. The runtime's own fuse their multiplies and
/// adds where the processor can, and so round them differently from one machine to the next: a tween ends a hair elsewhere, a
/// chance draws another number, and a filtered pixel comes out a unit apart. Neither the compiler nor the runtime fuses these.
/// </summary>
public static class Arithmetic
{
    public static float Lerp(float from, float to, float t) => from * (1 - t) + to * t;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => new(Lerp(from.X, to.X, t), Lerp(from.Y, to.Y, t));

    /// <summary>The point moved, turned and scaled by the matrix.</summary>
    public static Vector2 Transform(Vector2 point, in Matrix3x2 matrix) =>
        new(point.X * matrix.M11 + point.Y * matrix.M21 + matrix.M31, point.X * matrix.M12 + point.Y * matrix.M22 + matrix.M32);
}
