/*
 * A press goes first to the front-most collider whose owner has a pointer or drag handler; a walk
 * down from the scene's roots then puts in its place any touch target at the same depth or
 * greater.
 */
namespace Garnolt.Engine;

/// <summary>Finds what a press lands on, in the same order in which things are drawn.</summary>
static class HitTest
{
    public static SceneObject? TargetAt(Vector2 point)
    {
        var run = Run.Current;
        var front = run.Contacts.At(point, TakesPresses)?.Owner;
        foreach (var root in run.Roots) Visit(root, point, ref front);
        return front;
    }

    static bool TakesPresses(Collider collider) => collider.Owner.Components.Any(component => component is IPointerHandler or IDragHandler);

    static void Visit(SceneObject node, Vector2 point, ref SceneObject? front)
    {
        if (!node.IsActive || node.TryGet<CanvasGroup>() is { BlocksPointer: false }) return;
        if (node.TryGet<ClipMask>() is { IsRunning: true } && !node.Rect.Contains(point)) return;

        bool isHit = node.HasRect && node.Rect.IsTouchTarget && node.Rect.Contains(point);
        // Parents come before their children, so with >= a child at its parent's depth takes the
        // press.
        if (isHit && (front is null || node.Depth >= front.Depth)) front = node;

        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], point, ref front);
    }
}
