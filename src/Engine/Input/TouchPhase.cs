namespace Garnolt.Engine;

/// <summary>What a pointer did in this frame.</summary>
public enum TouchPhase { Began, Held, Ended }
