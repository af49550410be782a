namespace Garnolt.Game;

/// <summary>
/// Keeps a bar that stands at the foot of the column at the foot of the window, where the window is taller than the column,
/// so that the garden above it shows more lawn.
/// </summary>
public sealed class WindowFoot : Component
{
    /// <summary>In canvas units above the foot, such as the room that an ad banner takes.</summary>
    public float Lift { get; set; }

    protected override void Arrange()
    {
        float belowColumn = Math.Max(0, (Camera.Main.View.Height * Canvas.UnitsPerWorldUnit - Canvas.Size.Y) / 2);
        Owner.Rect.AnchoredPosition = new Vector2(0, Lift - belowColumn);
    }
}
