using System.Globalization;

namespace Garnolt.Game;

/// <summary>
/// The small infix evaluator behind <see cref="MathScript"/>. Every operator has a precedence of its own and equal ones group to the
/// right, so a text of more than two operands needs brackets; <see cref="FormulaEngine.FormulaEngine"/> follows the usual rules.
/// </summary>
public sealed class StringToFormula
{
    const string MismatchedParentheses = "Mis-matched parentheses in expression";
    const string Symbols = "()^*/+-";
    const NumberStyles OperandStyle = NumberStyles.AllowDecimalPoint | NumberStyles.AllowThousands;

    /// <summary>From the loosest binding to the tightest.</summary>
    static readonly string[] _operators = ["-", "+", "/", "*", "^"];

    static readonly Func<double, double, double>[] _operations =
        [(a, b) => a - b, (a, b) => a + b, (a, b) => a / b, (a, b) => a * b, Math.Pow];

    public double Eval(string expression)
    {
        List<string> tokens = getTokens(expression);
        var values = new Stack<double>();
        var pending = new Stack<int>();

        for (int index = 0; index < tokens.Count;)
        {
            string token = tokens[index];
            if (token == "(")
            {
                values.Push(Eval(getSubExpression(tokens, ref index)));
                continue;
            }
            if (token == ")") throw new ArgumentException(MismatchedParentheses);

            int precedence = Array.IndexOf(_operators, token);
            if (precedence < 0)
            {
                values.Push(double.Parse(token, OperandStyle, CultureInfo.InvariantCulture));
            }
            else
            {
                while (pending.TryPeek(out int top) && precedence < top) ApplyPending();
                pending.Push(precedence);
            }
            index++;
        }

        while (pending.Count > 0) ApplyPending();
        return PopValue();

        void ApplyPending()
        {
            double b = PopValue();
            double a = PopValue();
            values.Push(_operations[pending.Pop()](a, b));
        }

        double PopValue() => values.TryPop(out double value) ? value : throw new FormatException($"Missing operand in \"{expression}\"");
    }

    public List<string> getTokens(string expression)
    {
        var tokens = new List<string>();
        for (ReadOnlySpan<char> rest = expression.Replace(" ", ""); !rest.IsEmpty;)
        {
            int symbol = rest.IndexOfAny(Symbols);
            int length = symbol < 0 ? rest.Length : Math.Max(symbol, 1);
            tokens.Add(rest[..length].ToString());
            rest = rest[length..];
        }
        return tokens;
    }

    /// <summary>The text inside the bracket that opens at <paramref name="index"/>, which moves past the closing bracket.</summary>
    public string getSubExpression(List<string> tokens, ref int index)
    {
        int start = ++index;
        for (int depth = 1; depth > 0; index++)
        {
            if (index >= tokens.Count) throw new ArgumentException(MismatchedParentheses);
            if (tokens[index] == "(") depth++;
            else if (tokens[index] == ")") depth--;
        }
        return string.Concat(tokens[start..(index - 1)]);
    }
}
