/*
 * Turns a formula into a tree of Expression nodes by recursive descent. Parse resets the lexer's
 * state, reads the first token and calls ParseOperators, which descends through the operator
 * levels to ParseAtom; brackets and arguments start again from the loosest level. Accept, Expect
 * and NextToken are the steps that move past a token.
 */
namespace Garnolt.Game.FormulaEngine;

// Every parsing step starts on its first token and leaves the token after its last one current.
public partial class FormulaEngine
{
    const string SyntaxError = "Syntax error.";

    public Expression Parse(string expression)
    {
        _expr = expression;
        _len = expression.Length;
        _ptr = 0;
        // The optional leading "=" must be skipped before the first token is read, or it would
        // arrive as a comparison operator without a left side.
        Take('=');
        GetToken();

        Expression tree = ParseOperators();
        // Rejects leftovers, such as the second number in "1 2".
        Expect(TKID.END, SyntaxError);
        return _optimize ? tree.Optimize() : tree;
    }

    bool Accept(TKID id)
    {
        if (_token.ID != id) return false;
        GetToken();
        return true;
    }

    void Expect(TKID id, string error)
    {
        if (!Accept(id)) throw new FormulaException(error);
    }

    Token NextToken()
    {
        Token current = _token;
        GetToken();
        return current;
    }

    /// <summary>A left-associative chain of the operators of one level, whose operands are chains of the next tighter level.</summary>
    Expression ParseOperators(TKTYPE level = TKTYPE.COMPARE)
    {
        // The numeric order of TKTYPE is the order of precedence, so moving or inserting a member
        // there changes how formulas group. A sign binds tighter than any operator: -2^2 is
        // (-2)^2, which is 4.
        if (level > TKTYPE.POWER) return _token.Type == TKTYPE.ADDSUB ? new UnaryExpression(NextToken(), ParseAtom()) : ParseAtom();

        // Chains group from the left: 8-3-2 is (8-3)-2 = 3, and 2^3^2 is 64. Arguments are
        // evaluated left to right, so NextToken passes the operator before the right operand is
        // parsed.
        Expression left = ParseOperators(level + 1);
        while (_token.Type == level) left = new BinaryExpression(NextToken(), left, ParseOperators(level + 1));
        return left;
    }

    Expression ParseAtom() => _token.Type switch
    {
        TKTYPE.GROUP => ParseBracket(),
        TKTYPE.IDENTIFIER => ParseName(TakeName()),
        TKTYPE.LITERAL => new Expression(NextToken()),
        _ => throw new FormulaException(SyntaxError),
    };

    Expression ParseBracket()
    {
        Expect(TKID.OPEN, "Expression expected.");
        Expression inside = ParseOperators();
        Expect(TKID.CLOSE, "Unbalanced parenthesis.");
        return inside;
    }

    string TakeName() =>
        _token.Type == TKTYPE.IDENTIFIER ? (string)NextToken().Value! : throw new FormulaException("Identifier expected");

    Expression ParseName(string name)
    {
        // The order of these tests decides what a name means: a function hides a variable of the
        // same name, and the data context comes last. It must already be set while parsing, though
        // its members are looked up only on evaluation.
        if (_fnTbl.TryGetValue(name, out FunctionDefinition? function)) return ParseCall(function);
        if (_vars.ContainsKey(name)) return new VariableExpression(_vars, name);
        if (GetExternalObject(name) is { } outside) return new XObjectExpression(outside);
        if (DataContext is null) throw new FormulaException("Unexpected identifier");

        List<BindingInfo> path = [new(name, GetParameters())];
        while (Accept(TKID.PERIOD)) path.Add(new BindingInfo(TakeName(), GetParameters()));
        return new BindingExpression(this, path, _ci);
    }

    FunctionExpression ParseCall(FunctionDefinition function)
    {
        List<Expression> arguments = GetParameters();
        if (arguments.Count < function.ParmMin) throw new FormulaException("Too few parameters.");
        if (arguments.Count > function.ParmMax && function.ParmMax != FunctionDefinition.Unchecked)
        {
            throw new FormulaException("Too many parameters.");
        }
        return new FunctionExpression(function, arguments);
    }

    List<Expression> GetParameters()
    {
        List<Expression> arguments = [];
        // A missing bracket and an empty pair both give no arguments, so PI and PI() parse alike.
        if (!Accept(TKID.OPEN) || Accept(TKID.CLOSE)) return arguments;

        do arguments.Add(ParseOperators());
        while (Accept(TKID.COMMA));
        Expect(TKID.CLOSE, SyntaxError);
        return arguments;
    }
}
