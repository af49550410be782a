namespace Garnolt.Engine;

/// <summary>The state of the input in this frame, for components that look for themselves.</summary>
public static class Input
{
    /// <summary>The pointers that are down or have just gone up, oldest first. The mouse is one of them.</summary>
    public static IReadOnlyList<Touch> Touches => Run.Current.Pointers.Touches;

    public static Touch? FirstTouch => Touches.Count > 0 ? Touches[0] : null;

    /// <summary>Where a pointer was last seen, in window pixels from the top left.</summary>
    public static Vector2 PointerPixel => Run.Current.Pointers.LastPixel;

    public static Vector2 PointerWorldPoint => Camera.Main.ScreenToWorld(PointerPixel);

    /// <summary>Pixels that a pointer must travel before its press becomes a drag.</summary>
    public static int DragThreshold
    {
        get => Run.Current.Pointers.DragThreshold;
        set => Run.Current.Pointers.DragThreshold = value;
    }

    public static bool WasPressed(Key key) => Run.Current.Pointers.Keys.Contains(key);

    public static bool WasReleased(Key key) => Run.Current.Pointers.ReleasedKeys.Contains(key);

    /// <summary>The front-most touch target, or collider with a pointer handler, at a world point.</summary>
    public static SceneObject? TargetAt(Vector2 worldPoint) => HitTest.TargetAt(worldPoint);
}
