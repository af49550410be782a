namespace Garnolt.Engine;

/// <summary>One report of a host's input devices.</summary>
readonly record struct InputEvent(
    InputEvent.Kinds Kind, Vector2 Pixel = default, long Pointer = 0, float Notches = 0, Key Key = default, string Text = "")
{
    public enum Kinds { Down, Move, Up, Cancel, Wheel, Key, KeyUp, Text }
}
