namespace Garnolt.Game;

/// <summary>The base of the records that are handed to a dialog when it is shown.</summary>
public class DialogParam;
