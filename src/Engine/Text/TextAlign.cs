namespace Garnolt.Engine;

/// <summary>The side that the lines of a text keep to. Lines that read right to left keep to the right unless centred.</summary>
public enum TextAlign { Left, Center, Right }
