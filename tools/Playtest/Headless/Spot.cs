namespace Garnolt.Playtest;

/// <summary>Where a target is in the world, and whether a press there would get through to it.</summary>
public readonly record struct Spot(Vector2 Point, bool IsInReach = true)
{
    /// <summary>The middle of an object, once any list that holds it has been scrolled to it.</summary>
    public static Spot Of(SceneObject node)
    {
        if (node.HasRect && node.Parent?.TryGetInParents<ScrollView>() is { Enabled: true } list) list.Reveal(node);

        var point = Sight.CenterOf(node);
        var hit = Input.TargetAt(point);
        return new Spot(point, hit is null || (hit.IsWithin(node) || node.IsWithin(hit)) && CanvasGroup.AllowsInput(hit));
    }
}
