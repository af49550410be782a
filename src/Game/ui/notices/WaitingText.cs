namespace Garnolt.Game;

/// <summary>A dressed text of the pool that waits for room near its spot, and the game time, in seconds, at which it was asked for.</summary>
readonly record struct WaitingText(int Slot, Vector2 Spot, float Seconds, double Since);
