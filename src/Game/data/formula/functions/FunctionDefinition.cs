namespace Garnolt.Game.FormulaEngine;

/// <summary>A function and the number of arguments it takes.</summary>
public sealed record FunctionDefinition(int ParmMin, int ParmMax, FormulaFunction Function)
{
    /// <summary>As a bound, switches its check off.</summary>
    public const int Unchecked = -1;

    public const int Unbounded = int.MaxValue;
}
