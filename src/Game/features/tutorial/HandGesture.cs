namespace Garnolt.Game;

/// <summary>What the tutorial's hand acts out, in world points: a tap, or a drag if it has an end.</summary>
public readonly record struct HandGesture(Vector2 From, Vector2? To);
