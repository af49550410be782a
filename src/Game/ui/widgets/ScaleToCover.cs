namespace Garnolt.Game;

/// <summary>Enlarges a centred picture, keeping its shape, until it leaves no part of the window bare.</summary>
public sealed class ScaleToCover : Component
{
    /// <summary>Covers only the width: a taller window shows more of what lies above and below, and the picture keeps its size.</summary>
    public bool OnlyWidth { get; init; }

    protected override void Arrange()
    {
        var needed = Camera.Main.View.Size * Canvas.UnitsPerWorldUnit / Owner.Rect.Size;
        Owner.LocalScale = new Vector2(OnlyWidth ? Math.Max(needed.X, 1) : Math.Max(needed.X, needed.Y));
    }
}
