using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>
/// What a graphic draws with, in canvas units around its object, y down. Filtered pixels are the cost of a frame, so whatever
/// stands still is rasterised once at its very size and copied pixel for pixel. What is drawn is noted as strokes, which the
/// renderer then paints, or only those of them that changed.
/// </summary>
public sealed class Painter : IDisposable
{
    /// <summary>A raster may be stretched this much before one of twice the size is made.</summary>
    const float MostStretch = 1.2f;

    const int SmallestOctave = -2;

    /// <summary>Anything fainter or smaller would change no pixel.</summary>
    const float LeastAlpha = 0.004f, LeastScale = 1e-3f;

    /// <summary>Scales are rounded to so many decimals, so that the noise of float matrices makes no new rasters.</summary>
    const int ScaleDecimals = 4;
    const float ScaleNoise = 1e-5f, ShiftNoise = 1e-6f;

    /// <summary>Antialiasing may reach this far past a graphic's bounds, in pixels.</summary>
    const float Bleed = 2;

    readonly RasterCache rasters = new();
    readonly SKPaint paint = new();
    readonly SKPictureRecorder recorder = new();
    List<Brushstroke> strokes = null!;

    /// <summary>While a graphic draws by hand, all the rest of it goes onto this canvas and becomes one stroke.</summary>
    SKCanvas? handDrawing;

    SKRect clip;
    Matrix3x2 artToPixel;
    Color tint;
    Material? material;
    float rasterScale;
    bool isStill;

    /// <summary>The last scale drawn at and the scale of the raster it took: most strokes in a row are drawn at one scale.</summary>
    (float Scale, float RasterScale, float Taken) lastOctave = (float.NaN, float.NaN, float.NaN);

    internal Painter() { }

    /// <summary>Draws an artwork, placed by a matrix in the graphic's own space and multiplied by a colour.</summary>
    public void Draw(IArtwork art, in Matrix3x2 placement, Color color)
    {
        color *= tint;
        var matrix = placement * artToPixel;
        float scale = ScaleOf(matrix);
        if (color.A < LeastAlpha || !(scale > LeastScale)) return;

        var raster = rasters.Get(new RasterCache.Key(art, RasterScaleFor(scale), color.WithAlpha(1), material));
        if (raster.Image is null) return;

        byte alpha = color.ToSkia().Alpha;
        matrix = Matrix3x2.CreateTranslation(raster.Corner) * Matrix3x2.CreateScale(1 / raster.Scale) * matrix;

        bool isCopy = isStill && IsPlainShift(matrix);
        var placed = ToSkia(isCopy ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix);
        if (handDrawing is null)
        {
            strokes.Add(Brushstroke.Copy(raster, placed, alpha, isFiltered: !isCopy, clip));
            return;
        }

        handDrawing.SetMatrix(placed);
        paint.Color = SKColors.White.WithAlpha(alpha);
        handDrawing.DrawImage(raster.Image, 0, 0, Brushstroke.Sampling(isFiltered: !isCopy), paint);
    }

    public void Draw(IArtwork art) => Draw(art, Matrix3x2.Identity, Color.White);

    /// <summary>Fills a rectangle of the graphic's space with its colour.</summary>
    public void Fill(SKRect area)
    {
        if (tint.A < LeastAlpha) return;
        if (handDrawing is null)
        {
            strokes.Add(Brushstroke.Fill(area, ToSkia(artToPixel), tint.ToSkia(), clip));
            return;
        }

        handDrawing.SetMatrix(ToSkia(artToPixel));
        paint.Color = tint.ToSkia();
        handDrawing.DrawRect(area, paint);
    }

    /// <summary>
    /// For shapes that change every frame: the canvas in the graphic's space, and a paint of its colour. What a graphic draws so
    /// is painted again in every frame, over all that it may cover.
    /// </summary>
    public (SKCanvas Canvas, SKPaint Paint) DrawDirectly()
    {
        handDrawing ??= recorder.BeginRecording(clip);
        handDrawing.SetMatrix(ToSkia(artToPixel));
        paint.Color = tint.ToSkia();
        return (handDrawing, paint);
    }

    public void Dispose()
    {
        rasters.Dispose();
        paint.Dispose();
        recorder.Dispose();
    }

    /// <summary>Notes a graphic's strokes in the list.</summary>
    /// <param name="clip">In pixels.</param>
    internal void Draw(List<Brushstroke> into, Graphic graphic, in Matrix3x2 worldToPixel, float opacity, long frame, SKRect clip)
    {
        float unit = graphic.Unit;
        artToPixel = Matrix3x2.CreateScale(unit, -unit) * graphic.Owner.LocalToWorld * worldToPixel;
        strokes = into;
        this.clip = clip;
        tint = graphic.Tint;
        tint = tint.WithAlpha(tint.A * opacity);
        material = graphic.Material;

        // While a graphic grows or shrinks it borrows the rasters of its natural size; rasterising every frame would cost more.
        var previous = graphic.LastDrawn.Frame == frame - 1 ? graphic.LastDrawn.Matrix : artToPixel;
        float scale = ScaleOf(artToPixel);
        bool keepsSize = MathF.Abs(scale - ScaleOf(previous)) < scale * ScaleNoise;
        rasterScale = MathF.Round(keepsSize ? scale : worldToPixel.M11 / Canvas.UnitsPerWorldUnit, ScaleDecimals);
        isStill = previous == artToPixel;
        graphic.LastDrawn = (frame, artToPixel);

        if (rasterScale <= 0) return;
        try
        {
            graphic.Draw(this);
        }
        finally
        {
            if (handDrawing is not null) EndHandDrawing(graphic.WorldBounds.Transformed(worldToPixel));
        }
    }

    internal void EndFrame() => rasters.EndFrame();

    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    void EndHandDrawing(Rect pixels)
    {
        handDrawing = null;
        strokes.Add(Brushstroke.Drawing(recorder.EndRecording(), pixels.Grown(Bleed).ToSkia(), clip));
    }

    float RasterScaleFor(float scale)
    {
        if (scale == lastOctave.Scale && rasterScale == lastOctave.RasterScale) return lastOctave.Taken;

        float octave = Math.Max(MathF.Ceiling(MathF.Log2(scale / rasterScale / MostStretch)), SmallestOctave);
        lastOctave = (scale, rasterScale, rasterScale * MathF.Pow(2, octave));
        return lastOctave.Taken;
    }

    static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));

    static bool IsPlainShift(in Matrix3x2 matrix) =>
        Vector2.DistanceSquared(matrix.X, Vector2.UnitX) + Vector2.DistanceSquared(matrix.Y, Vector2.UnitY) < ShiftNoise;
}
