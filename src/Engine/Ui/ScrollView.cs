/*
 * Moves a long child along one axis behind a clipping rectangle. The scroll position lives only in
 * the content's anchored position, which Offset reads and writes. Drag callbacks move the content
 * at once, while LateTick, on real time, measures the drag's speed or, with no drag on, lets Coast
 * carry the content further. ScrollTo, which Reveal and Roll go through, either jumps or sets a
 * destination for Coast to glide to.
 */
namespace Garnolt.Engine;

/// <summary>Slides a long child through its object's rectangle by drag or wheel, with inertia and springy ends.</summary>
public sealed class ScrollView(Axis axis, SceneObject content) : Component, IDragHandler
{
    const float UnitsPerNotch = 110;
    const float Friction = 4;
    const float Springiness = 14;
    const float OverscrollGive = 0.4f;
    const float RestingSpeed = 4;
    const float RestingDistance = 0.5f;

    /// <summary>The share that the latest frame has in the speed of a drag.</summary>
    const float SpeedSmoothing = 0.5f;

    float velocity;
    float offsetLastFrame;
    float? destination;
    bool isDragged;

    public SceneObject Content => content;

    /// <summary>How far the content has been scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => Vector2.Dot(content.Rect.AnchoredPosition, Backwards);
        set => content.Rect.AnchoredPosition = Backwards * value;
    }

    /// <summary>
    /// Zero when the content is shorter than the view. The axis doubles as the vector's index, so
    /// Horizontal must stay 0 and Vertical 1.
    /// </summary>
    public float MaxOffset => Math.Max(0, content.Rect.Size[(int)axis] - Owner.Rect.Size[(int)axis]);

    /// <summary>The way the content moves when the view goes on through it.</summary>
    Vector2 Backwards => axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void ScrollTo(float offset, bool smoothly = false)
    {
        offset = Math.Clamp(offset, 0, MaxOffset);
        velocity = 0;
        destination = smoothly ? offset : null;
        if (!smoothly) Offset = offset;
    }

    /// <summary>Scrolls just far enough to show all of an item.</summary>
    public void Reveal(SceneObject item, bool smoothly = false)
    {
        var (view, box) = (Owner.Rect.WorldBounds, item.Rect.WorldBounds);
        // An item that sticks out 50 above the view gives -50, one that sticks out 50 below gives
        // +50.
        var shift = Vector2.Max(view.Min - box.Min, Vector2.Zero) + Vector2.Min(view.Max - box.Max, Vector2.Zero);
        ScrollTo(Offset + Vector2.Dot(shift / Owner.WorldScale, Backwards), smoothly);
    }

    public void OnBeginDrag(Touch touch) => Halt(dragged: true);

    public void OnDrag(Touch touch)
    {
        float step = Vector2.Dot(Owner.ToLocal(touch.WorldPoint) - Owner.ToLocal(touch.PreviousWorldPoint), Backwards);
        Offset += Offset < 0 || Offset > MaxOffset ? step * OverscrollGive : step;
    }

    /// <summary>
    /// The measured speed is kept, for Coast to spend.
    /// </summary>
    public void OnEndDrag(Touch touch) => isDragged = false;

    /// <summary>
    /// Counts from the goal of a running glide, so that quick notches add up: two of -1 from 0 lead
    /// to 220.
    /// </summary>
    internal void Roll(float notches) => ScrollTo((destination ?? Offset) - notches * UnitsPerNotch, smoothly: true);

    protected override void Attach()
    {
        Owner.Rect.IsTouchTarget = true;
        Owner.GetOrAdd<ClipMask>();
        var rect = content.Rect;
        // Offset 0 means the start only while the content hangs from that edge.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = axis == Axis.Horizontal ? Anchor.Left : Anchor.Top;
    }

    protected internal override void Deactivate() => Halt(dragged: false);

    protected internal override void LateTick()
    {
        float seconds = Clock.RealDeltaTime;
        // The speed is divided by this time.
        if (seconds <= 0) return;

        if (isDragged) velocity = Arithmetic.Lerp(velocity, (Offset - offsetLastFrame) / seconds, SpeedSmoothing);
        else Coast(seconds);
        offsetLastFrame = Offset;
    }

    void Halt(bool dragged)
    {
        isDragged = dragged;
        velocity = 0;
        destination = null;
    }

    void Coast(float seconds)
    {
        float offset = Offset + velocity * seconds;
        float goal = Math.Clamp(destination ?? offset, 0, MaxOffset);
        // Goal and offset are equal only in free motion between the ends; a spring's pull damps
        // the speed harder, at 28 against 4.
        velocity *= MathF.Exp(-(goal == offset ? Friction : 2 * Springiness) * seconds);
        if (Math.Abs(velocity) < RestingSpeed) velocity = 0;

        bool hasArrived = Math.Abs(goal - offset) < RestingDistance;
        if (hasArrived) destination = null;
        // The decay makes the pace independent of the frame rate: after 1/60 s about 0.79 of the
        // distance is left.
        Offset = hasArrived ? goal : Arithmetic.Lerp(goal, offset, MathF.Exp(-Springiness * seconds));
    }
}
