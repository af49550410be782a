namespace Garnolt.Game;

// Bounds, the edges of the screen, and points in one space as seen from another.
public static partial class UtilityHandler
{
    /// <summary>A side of the screen.</summary>
    public enum Direction_Define
    {
        LEFT = 0,
        TOP = 1,
        RIGHT = 2,
        BOTTOM = 3,
    }

    /// <summary>The box around the object's position and all that it and its active descendants draw.</summary>
    public static Rect GetObjectBound(SceneObject sceneObject) => Enclose(sceneObject, Rect.Around(sceneObject.Position, Vector2.Zero));

    /// <summary>The nearest place on that side at which the object is wholly out of view.</summary>
    public static Vector2 GetOutSideCameraViewPosition(Direction_Define dir, SceneObject sceneObject)
    {
        var (position, bounds, view) = (sceneObject.Position, GetObjectBound(sceneObject), Camera.Main.View);
        var reach = bounds.Extents + Vector2.Abs(position - bounds.Center);
        return dir switch
        {
            Direction_Define.LEFT => position with { X = view.Min.X - reach.X },
            Direction_Define.TOP => position with { Y = view.Max.Y + reach.Y },
            Direction_Define.RIGHT => position with { X = view.Max.X + reach.X },
            Direction_Define.BOTTOM => position with { Y = view.Min.Y - reach.Y },
            _ => position,
        };
    }

    public static bool IsOutSideCameraBound(SceneObject sceneObject, Direction_Define fromDirect)
    {
        var beyond = sceneObject.Position - GetOutSideCameraViewPosition(fromDirect, sceneObject);
        return fromDirect switch
        {
            Direction_Define.LEFT => beyond.X <= 0,
            Direction_Define.TOP => beyond.Y >= 0,
            Direction_Define.RIGHT => beyond.X >= 0,
            Direction_Define.BOTTOM => beyond.Y <= 0,
            _ => false,
        };
    }

    /// <summary>The middle of a widget's rectangle, in the world.</summary>
    public static Vector2 GetWorldPosOfRectTrans(SceneObject widget) => widget.ToWorld(widget.Rect.Box.Center);

    /// <summary>A world point in canvas units from the middle of the screen.</summary>
    public static Vector2 ConvertWorldPositionToScreenPosition(Vector2 point, Canvas canvas) =>
        (Camera.Main.WorldToViewport(point) - Anchor.Center) * canvas.Owner.Rect.Size;

    /// <summary>The anchored position that would put <paramref name="to"/> where <paramref name="from"/> is.</summary>
    public static Vector2 switchToRectTransform(SceneObject from, SceneObject to) => to.ToLocal(from.Position) + to.Rect.AnchoredPosition;

    public static float ChangeUnitToPixel(float unit, int PPU) => PPU * unit;

    public static Vector2 ConvertUnitToPixel(Vector2 unit, int PPU) => new(PPU * unit.X, Math.Abs(PPU * unit.Y));

    static Rect Enclose(SceneObject node, Rect bounds)
    {
        if (!node.IsActive) return bounds;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic) bounds = bounds.Union(graphic.WorldBounds);
        }

        for (int i = 0; i < node.Children.Count; i++) bounds = Enclose(node.Children[i], bounds);
        return bounds;
    }
}
