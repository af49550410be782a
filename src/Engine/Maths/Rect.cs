using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>An upright rectangle; y is up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public Vector2 Extents => Size / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The same rectangle for drawing, where y runs down: for pixels, whose rectangles already lie that way.</summary>
    public SKRect ToSkia() => new(Min.X, Min.Y, Max.X, Max.Y);

    /// <summary>The upright rectangle that encloses this one once it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var half = Extents;
        var reach = Vector2.Abs(matrix.X) * half.X + Vector2.Abs(matrix.Y) * half.Y;
        var center = Arithmetic.Transform(Center, matrix);
        return new(center - reach, center + reach);
    }
}
