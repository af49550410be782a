namespace Garnolt.Game;

/// <summary>Enlarges a centred picture, keeping its shape, until it leaves no part of the window bare.</summary>
public sealed class ScaleToCover : Component
{
    protected override void Arrange()
    {
        var needed = Camera.Main.View.Size * Canvas.UnitsPerWorldUnit / Owner.Rect.Size;
        Owner.LocalScale = new Vector2(Math.Max(needed.X, needed.Y));
    }
}
