namespace Garnolt.Game;

/// <summary>A floating text as it is to be shown, and the game time, in seconds, at which it was asked for.</summary>
readonly record struct WaitingText(string Text, Vector2 Spot, Color Color, float Seconds, int Order, bool OnPaper, double Since);
