namespace Garnolt.Engine;

/// <summary>Keeps its rectangle to the part of the canvas that is always on screen.</summary>
public sealed class SafeArea : Component
{
    protected override void Attach() => Owner.Rect.Size = Canvas.Size;
}
