namespace Garnolt.Game.FormulaEngine;

/// <summary>The class of a token; for an operator, also its level in the grammar, from the loosest binding to the tightest.</summary>
public enum TKTYPE
{
    COMPARE,
    ADDSUB,
    MULDIV,
    POWER,
    GROUP,
    LITERAL,
    IDENTIFIER,
}
