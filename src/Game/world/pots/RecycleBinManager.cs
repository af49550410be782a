namespace Garnolt.Game;

/// <summary>Marks the bin in which pots are sold. The pots do the selling themselves.</summary>
public sealed class RecycleBinManager : Component;
