namespace Garnolt.Engine;

/// <summary>Draws a sprite at its own size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Owner?.ForgetReach();
        }
    }

    protected override Rect ArtBounds => Upright(Sprite?.Bounds ?? default);

    internal override bool StaysInBounds => true;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null) painter.Draw(Sprite);
    }
}
