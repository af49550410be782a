namespace Garnolt.Game;

/// <summary>Marks the place of a frame-rate display in a test scene. It does nothing.</summary>
public sealed class FPSDisplay : Component;
