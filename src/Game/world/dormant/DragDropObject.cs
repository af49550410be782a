namespace Garnolt.Game;

/// <summary>Keeps its object under the pointer that drags it, and tells when it is let go.</summary>
public sealed class DragDropObject : Component, IDragHandler
{
    public Action<DragDropObject>? onDrop;

    public void OnBeginDrag(Touch touch) => OnDrag(touch);

    public void OnDrag(Touch touch) => Owner.Position = touch.WorldPoint;

    public void OnEndDrag(Touch touch) => onDrop?.Invoke(this);
}
