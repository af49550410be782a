using SkiaSharp;

namespace Garnolt.Game;

/// <summary>Darkens the whole screen but for a soft round patch, whose place and size are those of a child object.</summary>
public sealed class Spotlight(SceneObject patch) : Graphic
{
    // In canvas units, at scale 1.
    const float ClearRadius = 118, OuterRadius = 170;

    const float FadeInSeconds = 0.25f;

    static readonly SKShader edge = SKShader.CreateRadialGradient(
        SKPoint.Empty,
        OuterRadius,
        [Shade(0), Shade(0.25f), Shade(0.8f), Shade(1)],
        [.. new[] { 0, 0.25f, 0.65f, 1 }.Select(share => Arithmetic.Lerp(ClearRadius / OuterRadius, 1, share))],
        SKShaderTileMode.Clamp);

    protected override Rect ArtBounds
    {
        get
        {
            var view = Camera.Main.View;
            return new Rect(ToArt(view.Min), ToArt(view.Max)).Grown(1);
        }
    }

    protected override void Activate() => Alpha = 0;

    protected override void Tick() => Alpha = Math.Min(1, Alpha + Clock.DeltaTime / FadeInSeconds);

    protected override void Draw(Painter painter)
    {
        var (canvas, paint) = painter.DrawDirectly();
        var center = ToArt(patch.Position);
        var square = new SKRect(-OuterRadius, -OuterRadius, OuterRadius, OuterRadius);
        canvas.Translate(center.X, -center.Y);
        canvas.Scale(patch.LocalScale.X);

        // A gradient costs several times as much as a plain fill, so it covers only the square around the patch.
        canvas.Save();
        canvas.ClipRect(square);
        paint.Shader = edge;
        canvas.DrawPaint(paint);
        paint.Shader = null;
        canvas.Restore();

        canvas.Save();
        canvas.ClipRect(square, SKClipOperation.Difference);
        paint.Color = Shade(paint.ColorF.Alpha);
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    static SKColor Shade(float strength) => Palette.Scrim.WithAlpha(Palette.Scrim.A * strength).ToSkia();

    Vector2 ToArt(Vector2 worldPoint) => Owner.ToLocal(worldPoint) / Owner.ArtUnit;
}
