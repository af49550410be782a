namespace Garnolt.Engine;

/// <summary>A value from 0 to 1 that the player sets by pressing or dragging along its object's rectangle.</summary>
public sealed class UiSlider : Component, IPointerHandler, IDragHandler
{
    /// <summary>Raised when the player, and only the player, changes the value.</summary>
    public event Action<float>? Changed;

    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public UiImage? Fill { get; set; }
    public SceneObject? Knob { get; set; }

    public void OnPointerDown(Touch touch) => OnDrag(touch);

    public void OnDrag(Touch touch)
    {
        var box = Owner.Rect.Box;
        float before = Value;
        Value = (Owner.ToLocal(touch.WorldPoint).X - box.Min.X) / box.Width;
        if (Value != before) Changed?.Invoke(Value);
    }

    protected override void Attach()
    {
        Owner.Rect.IsTouchTarget = true;

        // At either end half of the knob lies beyond the rectangle.
        Knob?.Rect.IsTouchTarget = true;
    }

    protected internal override void Arrange()
    {
        Fill?.FillAmount = Value;
        Knob?.LocalPosition = Knob.LocalPosition with { X = Owner.Rect.Box.Min.X + Owner.Rect.Width * Value };
    }
}
