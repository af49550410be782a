namespace Garnolt.Game.FormulaEngine;

/// <summary>One symbol, literal or name of a formula.</summary>
public sealed record Token(TKID ID, TKTYPE Type, object? Value = null)
{
    public static readonly Token End = new(TKID.END, TKTYPE.GROUP);

    public static Token Literal(object? value) => new(TKID.ATOM, TKTYPE.LITERAL, value);

    public static Token Identifier(string? name = null) => new(TKID.ATOM, TKTYPE.IDENTIFIER, name);
}
