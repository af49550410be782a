namespace Garnolt.Engine;

/// <summary>Hides, from the eye and from the pointer, whatever of its object's descendants lies outside its rectangle.</summary>
public sealed class ClipMask : Component;
