/*
 * Compares or calculates with two operand nodes, as the operator token's type decides. Comparisons
 * pass the result of Expression.CompareTo to Holds, while arithmetic first turns both operands
 * into doubles.
 */
namespace Garnolt.Game.FormulaEngine;

/// <summary>A comparison or an arithmetic operation on two values.</summary>
sealed class BinaryExpression(Token operation, Expression left, Expression right) : Expression(operation)
{
    Expression _lft = left;
    Expression _rgt = right;

    public override object Evaluate() =>
        _token.Type == TKTYPE.COMPARE ? Holds(_lft.CompareTo(_rgt)) : Calculate(_lft.AsDouble(), _rgt.AsDouble());

    public override Expression Optimize()
    {
        // Operands are folded first, so constants collapse from the leaves up: in 2*3+1 the
        // product becomes the literal 6, and then the sum becomes 7.
        _lft = _lft.Optimize();
        _rgt = _rgt.Optimize();
        return FoldedIf(_lft.IsLiteral && _rgt.IsLiteral);
    }

    bool Holds(int order) => _token.ID switch
    {
        TKID.GT => order > 0,
        TKID.LT => order < 0,
        TKID.GE => order >= 0,
        TKID.LE => order <= 0,
        TKID.EQ => order == 0,
        TKID.NE => order != 0,
        _ => throw new ArgumentException(BadExpression),
    };

    /// <summary>
    /// Operands are doubles, so "/" by zero gives infinity or NaN instead of throwing. DIVINT cuts
    /// toward zero: -7\2 is -3.
    /// </summary>
    double Calculate(double a, double b) => _token.ID switch
    {
        TKID.ADD => a + b,
        TKID.SUB => a - b,
        TKID.MUL => a * b,
        TKID.DIV => a / b,
        TKID.DIVINT => (int)(a / b),
        TKID.POWER => Power(a, b),
        _ => throw new ArgumentException(BadExpression),
    };

    static double Power(double x, double exponent) => exponent switch
    {
        0 => 1,
        0.5 => Math.Sqrt(x),
        1 => x,
        2 => x * x,
        3 => x * x * x,
        4 => x * x * x * x,
        _ => Math.Pow(x, exponent),
    };
}
