namespace Garnolt.Game;

/// <summary>What the settings allow a tester.</summary>
/// <param name="IsTester">Whether the first scene holds the cheat panel, with its tester flag on.</param>
/// <param name="AccessCode">The quadrants to tap: 1 bottom left, 2 bottom right, 4 top left, 5 top right.</param>
public sealed record TesterAccess(bool IsTester, string AccessCode);
