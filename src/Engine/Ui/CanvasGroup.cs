namespace Garnolt.Engine;

/// <summary>Fades its object and all under it, and decides whether they take input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get => Owner.Opacity;
        set => Owner.Opacity = value;
    }

    /// <summary>When false, presses still stop at the group's widgets but nothing comes of them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    public static bool AllowsInput(SceneObject node) =>
        node.TryGet<CanvasGroup>() is not { Interactable: false } && (node.Parent is null || AllowsInput(node.Parent));
}
