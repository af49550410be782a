namespace Garnolt.Engine;

/// <summary>Keeps its rectangle over the whole window, beyond the safe area, whatever its parent does.</summary>
public sealed class ScreenCover : Component
{
    protected internal override void Activate() => Arrange();

    protected internal override void Arrange()
    {
        var view = Camera.Main.View;
        Owner.Position = view.Center;
        Owner.Rect.Size = view.Size * Canvas.UnitsPerWorldUnit + new Vector2(2);
    }
}
