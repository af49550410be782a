namespace Garnolt.Game;

/// <summary>Passes the end of a clip on to whoever listens.</summary>
public sealed class EndAnimTouchHandle : Component
{
    static readonly RunLocal<Action?> onEndAnim = new();

    public static ref Action? OnEndAnimHandle => ref onEndAnim.Value;

    public void EndAnim() => OnEndAnimHandle?.Invoke();
}
