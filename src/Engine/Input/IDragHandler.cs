namespace Garnolt.Engine;

/// <summary>A component that takes drags which start on its object or under it. The drag takes the press from any child.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Touch touch) { }

    void OnDrag(Touch touch);

    void OnEndDrag(Touch touch) { }
}
