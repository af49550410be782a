namespace Garnolt.Game;

/// <summary>A dragged pot is over the bin, or is no longer; after a sale, with the money it fetched.</summary>
public delegate void DragHandle(bool value, string? money);
