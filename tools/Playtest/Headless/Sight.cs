namespace Garnolt.Playtest;

/// <summary>What can be seen of the current run.</summary>
public static class Sight
{
    /// <summary>The objects that are neither switched off, nor faded out, nor shrunk to nothing, in tree order.</summary>
    public static IEnumerable<SceneObject> Objects() => Scenes.ActiveObjects().Where(IsShown);

    public static IEnumerable<UiText> Labels() => Scenes.FindAll<UiText>()
        .Where(label => label is { IsRunning: true, Text.Length: > 0, Alpha: > 0 } && IsShown(label.Owner))
        .Where(label => WindowOn(label.Owner).Overlaps(label.Owner.Rect.WorldBounds.Grown(float.Epsilon)));

    /// <summary>The objects whose path ends with these names, front to back. Names in between may be left out.</summary>
    public static IEnumerable<SceneObject> Matching(string pathEnd)
    {
        string[] names = pathEnd.Split('/');
        return Scenes.ActiveObjects()
            .Where(node => node.Name == names[^1] && LiesUnder(node, names.AsSpan(..^1)) && IsShown(node))
            .Where(node => node.TryGetInParents<ScrollView>() is not null || Camera.Main.View.Contains(CenterOf(node)))
            .OrderBy(node => node.EffectiveSorting.Depth)
            .Reverse();
    }

    public static Vector2 CenterOf(SceneObject node) =>
        node.TryGet<Collider>()?.WorldBounds.Center ?? (node.HasRect ? node.Rect.WorldBounds.Center : node.Position);

    /// <summary>Whether a tap on the middle of the button would click it.</summary>
    public static bool Reaches(UiButton button) =>
        button.IsUsable && Input.TargetAt(CenterOf(button.Owner))?.IsWithin(button.Owner) == true;

    static bool IsShown(SceneObject? node) =>
        node is null || node.Opacity * node.Pose.Opacity > 0 && node.LocalScale * node.Pose.Scale != Vector2.Zero && IsShown(node.Parent);

    static bool LiesUnder(SceneObject node, ReadOnlySpan<string> names) =>
        names.IsEmpty || node.Parent is { } parent && LiesUnder(parent, parent.Name == names[^1] ? names[..^1] : names);

    /// <summary>The part of the world in which the screen and the masks above an object let it show.</summary>
    static Rect WindowOn(SceneObject node) =>
        node.Parent?.TryGetInParents<ClipMask>() is { } mask
            ? WindowOn(mask.Owner).Intersect(mask.Owner.Rect.WorldBounds)
            : Camera.Main.View;
}
