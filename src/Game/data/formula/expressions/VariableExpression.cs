namespace Garnolt.Game.FormulaEngine;

/// <summary>The current value of one of the engine's variables.</summary>
sealed class VariableExpression(Dictionary<string, object?> variables, string name) : Expression(Token.Identifier())
{
    readonly Dictionary<string, object?> _dct = variables;
    readonly string _name = name;

    public override object? Evaluate() => _dct[_name];
}
