namespace Garnolt.Game;

/// <summary>A piece of scenery that a <see cref="SceneryRow"/> places whole or leaves out.</summary>
public sealed class SceneryPiece : Component
{
    /// <summary>What the piece may cover, in canvas units around its object, y down: its drawing and the reach of its motion.</summary>
    public required (float Left, float Top, float Right, float Bottom) Footprint { get; init; }

    public float Width => Footprint.Right - Footprint.Left;
}
