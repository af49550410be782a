namespace Garnolt.Game.FormulaEngine;

/// <summary>A formula that cannot be parsed or evaluated.</summary>
public sealed class FormulaException(string message) : Exception(message);
