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
        bool isUncovered = hit is null || (hit.IsWithin(node) || node.IsWithin(hit)) && CanvasGroup.AllowsInput(hit);
        return new Spot(point, isUncovered && !IsOnTheMove(node));
    }

    /// <summary>A dialog that is springing open carries its buttons away between the press and the release.</summary>
    static bool IsOnTheMove(SceneObject node) => node.TryGetInParents<UiAnimationElement>()?.Panel is { } panel && panel.Pose != Pose.Rest;
}
