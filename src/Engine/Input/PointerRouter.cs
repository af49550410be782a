namespace Garnolt.Engine;

/// <summary>Turns the host's raw input into presses, clicks, drags and typing on the objects they are meant for.</summary>
sealed class PointerRouter(Run run)
{
    public List<Touch> Touches { get; } = [];
    public HashSet<Key> Keys { get; } = [];
    public HashSet<Key> ReleasedKeys { get; } = [];
    public Vector2 LastPixel { get; private set; }
    public int DragThreshold { get; set; } = 6;

    public void Dispatch()
    {
        Keys.Clear();
        ReleasedKeys.Clear();
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (var touch in Touches) touch.Phase = TouchPhase.Held;

        var events = run.Input.Events;
        while (events.TryPeek(out var input) && !MustWaitAFrame(input))
        {
            events.Dequeue();
            run.Guard((Router: this, Input: input), static next => next.Router.Handle(next.Input));
        }
    }

    /// <summary>Forgets the pointers that are down without dropping what they hold: their release may never be reported.</summary>
    public void CancelAll()
    {
        foreach (var touch in Touches)
        {
            if (touch.Phase != TouchPhase.Ended) Cancel(touch);
        }
    }

    /// <summary>However quick a tap, components see one frame in which it began and another in which it ended.</summary>
    bool MustWaitAFrame(InputEvent input) => input.Kind switch
    {
        InputEvent.Kinds.Down => Find(input.Pointer) is { Phase: TouchPhase.Ended },
        InputEvent.Kinds.Move or InputEvent.Kinds.Up or InputEvent.Kinds.Cancel => Find(input.Pointer) is { Phase: TouchPhase.Began },
        _ => false,
    };

    Touch? Find(long pointer)
    {
        foreach (var touch in Touches)
        {
            if (touch.Id == pointer) return touch;
        }

        return null;
    }

    void Handle(InputEvent input)
    {
        var field = run.Input.WantsText ? run.Input.Focused : null;
        var held = Find(input.Pointer) is { Phase: not TouchPhase.Ended } touch ? touch : null;
        if (input.Kind is InputEvent.Kinds.Down or InputEvent.Kinds.Move or InputEvent.Kinds.Up) LastPixel = input.Pixel;

        switch (input.Kind)
        {
            case InputEvent.Kinds.Down when held is null: Press(new Touch(input.Pointer, input.Pixel), field); break;
            case InputEvent.Kinds.Move when held is not null: Move(held, input.Pixel); break;
            case InputEvent.Kinds.Up when held is not null: Release(held, input.Pixel); break;
            case InputEvent.Kinds.Cancel when held is not null: Cancel(held); break;
            case InputEvent.Kinds.Text: field?.Type(input.Text); break;
            case InputEvent.Kinds.Key when field is not null: field.Press(input.Key); break;
            case InputEvent.Kinds.Key: Keys.Add(input.Key); break;
            case InputEvent.Kinds.KeyUp when field is null: ReleasedKeys.Add(input.Key); break;
            case InputEvent.Kinds.Wheel:
                Handler<ScrollView>(HitTest.TargetAt(Camera.Main.ScreenToWorld(input.Pixel)))?.Get<ScrollView>().Roll(input.Notches);
                break;
        }
    }

    void Press(Touch touch, UiTextField? focusedField)
    {
        var target = HitTest.TargetAt(touch.WorldPoint);
        if (focusedField is not null && target?.IsWithin(focusedField.Owner) != true) focusedField.EndEditing();

        touch.BeganOnWidget = target is { HasRect: true, Rect.IsTouchTarget: true };
        touch.Pressed = UnlessHeld(Handler<IPointerHandler>(target));
        touch.Dragged = UnlessHeld(Handler<IDragHandler>(target));

        // Listed any earlier, the touch would find its own object held.
        Touches.Add(touch);
        Send<IPointerHandler>(touch.Pressed, handler => handler.OnPointerDown(touch));
    }

    /// <summary>An object belongs to the first pointer on it. Two could click a button twice before the game has answered once.</summary>
    SceneObject? UnlessHeld(SceneObject? node) =>
        Touches.Exists(other => other.Phase != TouchPhase.Ended && (other.Pressed == node || other.Dragged == node)) ? null : node;

    void Move(Touch touch, Vector2 pixel)
    {
        if (pixel == touch.Pixel) return;
        touch.PreviousPixel = touch.Pixel;
        touch.Pixel = pixel;
        if (touch.Dragged is null) return;

        if (!touch.IsDragging)
        {
            if (Vector2.Distance(pixel, touch.StartPixel) < DragThreshold) return;
            touch.IsDragging = true;
            if (touch.Pressed != touch.Dragged)
            {
                Send<IPointerHandler>(touch.Pressed, handler => handler.OnPointerUp(touch));
                touch.Pressed = null;
            }

            Send<IDragHandler>(touch.Dragged, handler => handler.OnBeginDrag(touch));
        }

        Send<IDragHandler>(touch.Dragged, handler => handler.OnDrag(touch));
    }

    void Release(Touch touch, Vector2 pixel)
    {
        touch.Phase = TouchPhase.Ended;
        Move(touch, pixel);

        // A flick can cross the screen between two fixed steps; what is dropped must know what it is dropped on.
        run.Contacts.Update();
        Send<IPointerHandler>(touch.Pressed, handler => handler.OnPointerUp(touch));
        if (touch.Pressed is not null && Handler<IPointerHandler>(HitTest.TargetAt(touch.WorldPoint)) == touch.Pressed)
        {
            Send<IPointerHandler>(touch.Pressed, handler => handler.OnPointerClick(touch));
        }

        if (touch.IsDragging) Send<IDragHandler>(touch.Dragged, handler => handler.OnEndDrag(touch));
    }

    void Cancel(Touch touch)
    {
        touch.Phase = TouchPhase.Ended;
        Send<IPointerHandler>(touch.Pressed, handler => handler.OnPointerCancel(touch));
        if (touch.IsDragging) Send<IDragHandler>(touch.Dragged, handler => handler.OnEndDrag(touch));
    }

    /// <summary>The nearest object, from the target upwards, with a running handler of that kind.</summary>
    static SceneObject? Handler<T>(SceneObject? target)
    {
        if (target is null || !CanvasGroup.AllowsInput(target)) return null;
        while (target is not null && !target.Components.Any(component => component is T && component.IsRunning)) target = target.Parent;
        return target;
    }

    void Send<T>(SceneObject? receiver, Action<T> message)
    {
        foreach (var component in receiver?.Components ?? [])
        {
            if (component is T handler && component.IsRunning) run.Guard(handler, message);
        }
    }
}
