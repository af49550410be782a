namespace Garnolt.Engine;

/// <summary>The direction in which a list runs: to the right, or downwards.</summary>
public enum Axis { Horizontal, Vertical }
