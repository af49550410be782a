namespace Garnolt.Engine;

/// <summary>A finger on the screen, or the mouse while its button is down.</summary>
public sealed class Touch
{
    internal Touch(long id, Vector2 pixel) => (Id, Pixel, StartPixel, PreviousPixel) = (id, pixel, pixel, pixel);

    public long Id { get; }
    public TouchPhase Phase { get; internal set; }

    /// <summary>Window pixels from the top left.</summary>
    public Vector2 Pixel { get; internal set; }

    public Vector2 WorldPoint => Camera.Main.ScreenToWorld(Pixel);

    /// <summary>Where the pointer was before the move that is being reported.</summary>
    public Vector2 PreviousWorldPoint => Camera.Main.ScreenToWorld(PreviousPixel);

    /// <summary>Whether the press landed on a widget, which hides from it whatever lies beneath.</summary>
    public bool BeganOnWidget { get; internal set; }

    internal Vector2 StartPixel { get; }
    internal Vector2 PreviousPixel { get; set; }
    internal SceneObject? Pressed { get; set; }
    internal SceneObject? Dragged { get; set; }
    internal bool IsDragging { get; set; }
}
