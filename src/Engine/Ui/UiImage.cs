using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>Shows a sprite in its object's rectangle: a sliced one fills it, any other is fitted into it.</summary>
public sealed class UiImage : Graphic
{
    StretchedSprite? art;

    public Sprite? Sprite { get; set; }

    /// <summary>The share that is shown, from the left. A sliced sprite keeps both its ends.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    protected override Rect ArtBounds => Owner.Rect.Box;

    /// <summary>An object without a rectangle gains one when it is first asked for, so the question must not be asked.</summary>
    internal override bool StaysInBounds => Owner.HasRect;

    /// <summary>Gives the rectangle the size at which the sprite was drawn.</summary>
    public void SetNativeSize() => Owner.Rect.Size = Sprite?.Size ?? Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        var box = ArtBounds;
        if (Sprite is null || FillAmount <= 0 || box.Width <= 0 || box.Height <= 0) return;

        var size = box.Size;
        var center = box.Center with { Y = -box.Center.Y };
        if (Sprite.File?.Slices is not null)
        {
            // Whole units, so that a bar that creeps along is not rasterised anew in every frame.
            if (FillAmount < 1) size.X = Math.Max(MathF.Round(size.X * FillAmount), Math.Min(size.X, size.Y));
            Draw(painter, Sprite, size, center with { X = box.Min.X + size.X / 2 });
            return;
        }

        size = Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);
        if (FillAmount >= 1)
        {
            Draw(painter, Sprite, size, center);
            return;
        }

        var (canvas, _) = painter.DrawDirectly();
        using var unclip = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(center.X - size.X / 2, center.Y - size.Y / 2, size.X * FillAmount, size.Y));
        Draw(painter, Sprite, size, center);
    }

    void Draw(Painter painter, Sprite sprite, Vector2 size, Vector2 center)
    {
        if (art?.Sprite != sprite || art.Size != size) art = new StretchedSprite(sprite, size);
        painter.Draw(art, Matrix3x2.CreateTranslation(center), Color.White);
    }
}
