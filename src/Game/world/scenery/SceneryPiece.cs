namespace Garnolt.Game;

/// <summary>A piece of scenery that <see cref="SceneryFraming"/> places whole or leaves out.</summary>
public sealed class SceneryPiece : Component
{
    /// <summary>Around its object: its drawing and the reach of its motion.</summary>
    public required Footprint Footprint { get; init; }
}
