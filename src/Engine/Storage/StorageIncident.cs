namespace Garnolt.Engine;

/// <summary>One trouble with the file of the given name.</summary>
public readonly record struct StorageIncident(string FileName, StorageTrouble Trouble);
