/*
 * Hands its argument nodes unevaluated to the registered function.
 */
namespace Garnolt.Game.FormulaEngine;

/// <summary>A call of a registered function.</summary>
sealed class FunctionExpression(FunctionDefinition function, List<Expression> arguments) : Expression(Token.Identifier())
{
    readonly FunctionDefinition _fn = function;
    List<Expression> _parms = arguments;

    public override object? Evaluate() => _fn.Function(_parms);

    public override Expression Optimize()
    {
        // Arguments are folded before the call is tested: SUM(1, 2*3) sees the literals 1 and 6
        // and becomes 7.
        _parms = _parms.ConvertAll(argument => argument.Optimize());
        return FoldedIf(_parms.TrueForAll(argument => argument.IsLiteral));
    }
}
