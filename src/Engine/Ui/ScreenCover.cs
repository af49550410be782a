namespace Garnolt.Engine;

/// <summary>Keeps its rectangle over the whole window, beyond the safe area, whatever its parent does.</summary>
public sealed class ScreenCover : Component
{
    /// <summary>Canvas units beyond each edge, so that rounding leaves no uncovered line of pixels.</summary>
    const float Bleed = 1;

    protected internal override void Activate() => Arrange();

    protected internal override void Arrange()
    {
        var view = Camera.Main.View;
        Owner.Position = view.Center;
        Owner.Rect.Size = view.Size * Canvas.UnitsPerWorldUnit + new Vector2(2 * Bleed);
    }
}
