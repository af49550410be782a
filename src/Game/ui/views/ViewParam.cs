namespace Garnolt.Game;

/// <summary>The base of the records that are handed to a view when it is shown.</summary>
public class ViewParam;
