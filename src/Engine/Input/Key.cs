namespace Garnolt.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key { Back, Enter, Backspace, Space }
