namespace Garnolt.Game.FormulaEngine;

/// <summary>Which symbol a token is; literals and identifiers are all <see cref="ATOM"/>.</summary>
public enum TKID
{
    GT,
    LT,
    GE,
    LE,
    EQ,
    NE,
    ADD,
    SUB,
    MUL,
    DIV,
    DIVINT,
    MOD,
    POWER,
    OPEN,
    CLOSE,
    END,
    COMMA,
    PERIOD,
    ATOM,
}
