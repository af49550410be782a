using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>
/// One thing that the painter put on the screen: a raster, a filled rectangle, or whatever a graphic drew by hand. A frame is
/// kept as a list of these, so that the next one can tell which pixels it must paint again.
/// </summary>
readonly struct Brushstroke : IEquatable<Brushstroke>
{
    /// <summary>Filtering may reach this far past the edge of what is drawn, in pixels.</summary>
    const int Bleed = 1;

    /// <summary>
    /// Smaller opaque parts are not looked for: they seldom hide all of a change or of a tile, and every one is tried against each.
    /// </summary>
    const int LeastHidingPixels = 64 * 64;

    static readonly SKSamplingOptions copied = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions filtered = new(SKFilterMode.Linear);

    /// <summary>How a raster is read: pixel for pixel, or filtered where it is moved by a fraction, turned or scaled.</summary>
    public static SKSamplingOptions Sampling(bool isFiltered) => isFiltered ? filtered : copied;

    readonly RasterCache.Raster? raster;
    readonly SKPicture? picture;
    readonly SKMatrix matrix;
    readonly SKRect area;
    readonly SKColor color;
    readonly bool isFiltered;
    readonly int hash;

    Brushstroke(RasterCache.Raster? raster, SKPicture? picture, SKMatrix matrix, SKRect area, SKColor color, bool isFiltered, SKRect clip,
        SKRectI bounds)
    {
        (this.raster, this.picture, this.matrix, this.area, this.color, this.isFiltered) = (raster, picture, matrix, area, color, isFiltered);
        Clip = clip;
        bounds.Intersect(Outside(clip));
        Bounds = bounds;
        int picked = raster is null ? 0 : RuntimeHelpers.GetHashCode(raster);
        hash = HashCode.Combine(picked, matrix.TransX, matrix.TransY, matrix.ScaleX, area, color);
    }

    /// <summary>In pixels, the clip that the stroke is drawn in.</summary>
    public SKRect Clip { get; }

    /// <summary>In pixels, every one that the stroke may change.</summary>
    public SKRectI Bounds { get; }

    /// <summary>A filled rectangle that lets what lies under it show through.</summary>
    public bool IsVeil => raster is null && picture is null && color.Alpha < 255;

    /// <summary>A hand drawing is never taken for the same as another.</summary>
    public bool IsComparable => picture is null;

    /// <param name="alpha">Multiplies the raster's own.</param>
    public static Brushstroke Copy(RasterCache.Raster raster, SKMatrix matrix, byte alpha, bool isFiltered, SKRect clip)
    {
        var size = SKRect.Create(raster.Size.Width, raster.Size.Height);
        return new(raster, null, matrix, size, SKColors.White.WithAlpha(alpha), isFiltered, clip, Reach(matrix, size));
    }

    public static Brushstroke Fill(SKRect area, SKMatrix matrix, SKColor color, SKRect clip) =>
        new(null, null, matrix, area, color, isFiltered: false, clip, Reach(matrix, area));

    /// <param name="bounds">In pixels, all that the picture may cover.</param>
    public static Brushstroke Drawing(SKPicture picture, SKRect bounds, SKRect clip) =>
        new(null, picture, SKMatrix.Identity, bounds, SKColors.White, isFiltered: false, clip,
            Grown(Outside(bounds)));

    public void Paint(SKCanvas canvas, SKPaint paint)
    {
        canvas.SetMatrix(matrix);
        if (picture is not null)
        {
            canvas.DrawPicture(picture);
            return;
        }

        paint.Color = color;
        if (raster?.Image is { } image) canvas.DrawImage(image, 0, 0, Sampling(isFiltered), paint);
        else canvas.DrawRect(area, paint);
    }

    /// <summary>
    /// Paints a raster straight into a canvas's pixels, within those rectangles of them, rather than through the canvas, which is
    /// several times slower with one that is turned and sets up each one anew.
    /// </summary>
    /// <param name="within">Rectangles that do not overlap.</param>
    /// <returns>False if the stroke is not of that kind, and nothing was painted.</returns>
    public bool CopyInto(in PixelMemory target, IReadOnlyList<SKRectI> within)
    {
        if (raster?.Memory is not { } source || !RasterCopy.CanCopy(target, source)) return false;

        if (isFiltered) RasterCopy.Filtered(target, within, Reachable, source, raster.Ink, matrix, color.Alpha);
        else if (IsWholeShift(matrix)) RasterCopy.Placed(target, within, Reachable, source, Shift, color.Alpha);
        else return false;

        return true;
    }

    /// <summary>
    /// The pixels that the stroke, painted into a canvas's memory, leaves opaque whatever lay under them; none if not so painted,
    /// or if they are fewer than <see cref="LeastHidingPixels"/>.
    /// </summary>
    public SKRectI OpaquePart(in PixelMemory target)
    {
        if (isFiltered || color.Alpha < 255 || raster?.Memory is not { } source
            || (long)raster.Opaque.Width * raster.Opaque.Height < LeastHidingPixels || !IsWholeShift(matrix)
            || !RasterCopy.CanCopy(target, source)) return SKRectI.Empty;

        var opaque = raster.Opaque;
        opaque.Offset(Shift);
        opaque.Intersect(Reachable);
        return opaque;
    }

    /// <summary>The pixels that painting it into a canvas's memory may change.</summary>
    SKRectI Reachable => SKRectI.Intersect(Bounds, SKRectI.Round(Clip));

    /// <summary>Where the raster's top left corner falls, for a stroke that only shifts it by whole pixels.</summary>
    SKPointI Shift => new((int)matrix.TransX, (int)matrix.TransY);

    /// <summary>Lets go of a hand drawing once no frame needs it again.</summary>
    public void Release() => picture?.Dispose();

    public bool Equals(Brushstroke other) => hash == other.hash && IsComparable && other.IsComparable
        && ReferenceEquals(raster, other.raster) && matrix == other.matrix && area == other.area && color == other.color
        && isFiltered == other.isFiltered && Clip == other.Clip;

    public override bool Equals(object? other) => other is Brushstroke stroke && Equals(stroke);

    /// <summary>Worked out once: every stroke is compared with those of the last frame.</summary>
    public override int GetHashCode() => hash;

    static bool IsWholeShift(in SKMatrix matrix) => matrix is { ScaleX: 1, SkewX: 0, SkewY: 0, ScaleY: 1, Persp0: 0, Persp1: 0, Persp2: 1 }
        && float.IsInteger(matrix.TransX) && float.IsInteger(matrix.TransY);

    static SKRectI Reach(in SKMatrix matrix, SKRect area) => Grown(Outside(MapRect(matrix, area)));

    /// <summary>The whole pixels that a box touches, as the library finds them, without its call to check each edge.</summary>
    internal static SKRectI Outside(SKRect box)
    {
        var (left, top, right, bottom) = (MathF.Floor(box.Left), MathF.Floor(box.Top), MathF.Ceiling(box.Right), MathF.Ceiling(box.Bottom));
        return IsInt(left) && IsInt(top) && IsInt(right) && IsInt(bottom)
            ? new SKRectI((int)left, (int)top, (int)right, (int)bottom)
            : SKRectI.Ceiling(box, outwards: true);

        static bool IsInt(float whole) => whole >= int.MinValue && whole < -(float)int.MinValue;
    }

    /// <summary>
    /// The box around a rectangle that an affine matrix maps, to the same floats as the library's own, which every stroke of
    /// every frame would otherwise call into.
    /// </summary>
    internal static SKRect MapRect(in SKMatrix matrix, SKRect area)
    {
        var (sx, kx, tx, ky, sy, ty) = (matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY);
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1 || !float.IsFinite(sx + kx + tx + ky + sy + ty)
            || !float.IsFinite(area.Left + area.Top + area.Right + area.Bottom)) return matrix.MapRect(area);

        // Each corner as x * sx + y * kx + tx, in that order, which is how the library rounds it.
        var (x0, x1, y0, y1) = (area.Left, area.Right, area.Top, area.Bottom);
        var (ax, bx, cx, dx) = (x0 * sx + y0 * kx + tx, x1 * sx + y0 * kx + tx, x1 * sx + y1 * kx + tx, x0 * sx + y1 * kx + tx);
        var (ay, by, cy, dy) = (x0 * ky + y0 * sy + ty, x1 * ky + y0 * sy + ty, x1 * ky + y1 * sy + ty, x0 * ky + y1 * sy + ty);
        var box = new SKRect(Math.Min(Math.Min(ax, bx), Math.Min(cx, dx)), Math.Min(Math.Min(ay, by), Math.Min(cy, dy)),
            Math.Max(Math.Max(ax, bx), Math.Max(cx, dx)), Math.Max(Math.Max(ay, by), Math.Max(cy, dy)));
        return float.IsFinite(box.Left + box.Top + box.Right + box.Bottom) ? box : matrix.MapRect(area);
    }

    static SKRectI Grown(SKRectI box)
    {
        box.Inflate(Bleed, Bleed);
        return box;
    }
}
