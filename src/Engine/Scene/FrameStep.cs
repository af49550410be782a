namespace Garnolt.Engine;

/// <summary>The steps that a component can take in every frame, each named after the method it overrides.</summary>
enum FrameStep { FixedTick, Tick, Animate, LateTick, Arrange }
