namespace Garnolt.Game;

/// <summary>How an ad of the first network ended.</summary>
public enum ShowResult { Failed, Skipped, Finished }
