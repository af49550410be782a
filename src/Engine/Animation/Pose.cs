namespace Garnolt.Engine;

/// <summary>How far a bone or an object is from its rest: an offset in canvas units (y up), degrees, a scale and an opacity.</summary>
public readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Opacity)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    public static Pose Scaled(float scale) => Rest with { Scale = new Vector2(scale) };

    public static Pose Lerp(Pose from, Pose to, float t) => new(
        Arithmetic.Lerp(from.Offset, to.Offset, t),
        Arithmetic.Lerp(from.Rotation, to.Rotation, t),
        Arithmetic.Lerp(from.Scale, to.Scale, t),
        Math.Clamp(Arithmetic.Lerp(from.Opacity, to.Opacity, t), 0, 1));

    /// <summary>The pose as a matrix of the space in which art is drawn, where y is down.</summary>
    internal Matrix3x2 InArt(Vector2 pivot)
    {
        var matrix = Matrix3x2.CreateScale(Scale, pivot);
        if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation), pivot);
        matrix.Translation += Offset * new Vector2(1, -1);
        return matrix;
    }
}
