namespace Garnolt.Game;

/// <summary>Marks a scene object as belonging to the data layer; it plays no part in saving.</summary>
public sealed class DataAPI : Component;
