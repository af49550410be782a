namespace Garnolt.Engine;

/// <summary>A component that takes presses on its object's collider or touch target, or on one under it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Touch touch) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp(Touch touch) { }

    /// <summary>Comes in place of <see cref="OnPointerUp"/> when a pause, a change of focus or the system takes the pointer away.</summary>
    void OnPointerCancel(Touch touch) { }

    /// <summary>Comes after <see cref="OnPointerUp"/> if the pointer is still on the object.</summary>
    void OnPointerClick(Touch touch) { }
}
