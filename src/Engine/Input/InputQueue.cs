namespace Garnolt.Engine;

/// <summary>Where a host puts its input for the next frame. Points are window pixels from the top left.</summary>
public sealed class InputQueue
{
    /// <summary>A tap takes two frames. Presses that keep coming faster are dropped, or input would lag ever more.</summary>
    const int MostWaitingPresses = 8;

    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>Whether a text field has the keyboard, so that the host should report text.</summary>
    public bool WantsText => Focused is { IsRunning: true };

    internal UiTextField? Focused { get; set; }

    public void PointerDown(Vector2 pixel, long pointer = 0)
    {
        int waiting = Events.Count(static input => input.Kind == InputEvent.Kinds.Down);
        if (waiting < MostWaitingPresses) Events.Enqueue(new(InputEvent.Kinds.Down, pixel, pointer));
    }

    public void PointerMove(Vector2 pixel, long pointer = 0) => Events.Enqueue(new(InputEvent.Kinds.Move, pixel, pointer));

    public void PointerUp(Vector2 pixel, long pointer = 0) => Events.Enqueue(new(InputEvent.Kinds.Up, pixel, pointer));

    /// <summary>The system has taken the pointer away, as it does with a resting palm: nothing is clicked or dropped.</summary>
    public void PointerCancel(long pointer) => Events.Enqueue(new(InputEvent.Kinds.Cancel, Pointer: pointer));

    /// <summary>Positive notches scroll towards the start of a list.</summary>
    public void Wheel(Vector2 pixel, float notches) => Events.Enqueue(new(InputEvent.Kinds.Wheel, pixel, Notches: notches));

    public void Press(Key key) => Events.Enqueue(new(InputEvent.Kinds.Key, Key: key));

    public void Release(Key key) => Events.Enqueue(new(InputEvent.Kinds.KeyUp, Key: key));

    public void Type(string text) => Events.Enqueue(new(InputEvent.Kinds.Text, Text: text));
}
