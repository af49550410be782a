namespace Garnolt.Game.FormulaEngine;

/// <summary>The body of a function. It gets its arguments unevaluated, so it may skip those it does not need.</summary>
public delegate object? FormulaFunction(List<Expression> parms);
