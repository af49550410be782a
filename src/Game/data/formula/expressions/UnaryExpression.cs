namespace Garnolt.Game.FormulaEngine;

/// <summary>A sign in front of a value.</summary>
sealed class UnaryExpression(Token sign, Expression operand) : Expression(sign)
{
    Expression _expr = operand;

    public override object Evaluate() => _token.ID switch
    {
        TKID.ADD => _expr.AsDouble(),
        // Subtracted rather than negated, so that zero never prints as "-0".
        TKID.SUB => 0 - _expr.AsDouble(),
        _ => throw new ArgumentException(BadExpression),
    };

    public override Expression Optimize()
    {
        _expr = _expr.Optimize();
        return FoldedIf(_expr.IsLiteral);
    }
}
