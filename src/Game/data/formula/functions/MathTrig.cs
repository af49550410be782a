/*
 * Registers the numeric functions and holds the criterion matching behind SUMIF. Plain functions
 * of one double come from a table, and the rest are registered one by one. SUM and SUMIF add up
 * through a Tally. SUMIF tests each item with ValueSatisfiesCriteria, which builds a small formula
 * for comparison criteria and evaluates it on a separate engine.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Garnolt.Game.FormulaEngine;

/// <summary>The mathematical functions of formulas. Angles are in radians.</summary>
static class MathTrig
{
    static readonly Regex comparisonPattern = new(@"(\w+)(\W+)(\w+)");

    /// <summary>
    /// TRUNC cuts toward zero where FLOOR goes down: -2.7 gives -2 and -3.
    /// </summary>
    static readonly (string Name, FormulaFunction Function)[] ofOneNumber =
    [
        Of("ABS", Math.Abs), Of("SQRT", Math.Sqrt), Of("EXP", Math.Exp), Of("LN", Math.Log), Of("LOG10", Math.Log10),
        Of("SIN", Math.Sin), Of("COS", Math.Cos), Of("TAN", Math.Tan),
        Of("ASIN", Math.Asin), Of("ACOS", Math.Acos), Of("ATAN", Math.Atan),
        Of("SINH", Math.Sinh), Of("COSH", Math.Cosh), Of("TANH", Math.Tanh),
        Of("CEILING", Math.Ceiling), Of("FLOOR", Math.Floor), Of("TRUNC", x => (int)x),
    ];

    public static void Register(FormulaEngine ce)
    {
        foreach (var (name, function) in ofOneNumber) ce.RegisterFunction(name, 1, function);
        ce.RegisterFunction("ATAN2", 2, p => Math.Atan2(p[0].AsDouble(), p[1].AsDouble()));
        ce.RegisterFunction("INT", 1, p => p[0].AsInt());
        // With one argument the base is 10; with two, the second is the base, so LOG(8, 2) is 3.
        ce.RegisterFunction("LOG", 1, 2, p => p.Count > 1 ? Math.Log(p[0].AsDouble(), p[1].AsDouble()) : Math.Log10(p[0].AsDouble()));
        ce.RegisterFunction("PI", 0, _ => Math.PI);
        ce.RegisterFunction("POWER", 2, p => Math.Pow(p[0].AsDouble(), p[1].AsDouble()));
        ce.RegisterFunction("RAND", 0, _ => (double)Chance.Range(0f, 1f));
        ce.RegisterFunction("RANDBETWEEN", 2, p => RandomBetween(p[0].AsInt(), p[1].AsInt()));
        ce.RegisterFunction("SIGN", 1, p => Math.Sign(p[0].AsDouble()));
        // Texts count as 0 and truth values as 1 or 0, so SUM(2, TRUE) is 3.
        ce.RegisterFunction("SUM", 1, FunctionDefinition.Unbounded, p => Statistical.GetTally(p, numbersOnly: false).Sum());
        // Without a third argument the tested range is also the one summed.
        ce.RegisterFunction("SUMIF", 2, 3, p => SumIf(p[0], p[1].Evaluate(), p.Count > 2 ? p[2] : p[0]));
    }

    /// <summary>Whether a value meets a criterion: an equal number, a comparison such as ">10", a pattern with "*", or a text.</summary>
    public static bool ValueSatisfiesCriteria(object? value, object? criteria, FormulaEngine ce)
    {
        if (value is null) return false;
        // A number literal in a formula arrives as a double and asks for equality. A value that is
        // not a number then throws instead of failing to match.
        if (criteria is double number)
        {
            return Tally.IsNumber(value)
                ? Convert.ToDouble(value, CultureInfo.InvariantCulture) == number
                : throw new InvalidCastException($"{value} is not a number.");
        }
        if (criteria is not string { Length: > 0 } rule) return false;

        string text = Expression.TextOf(value);
        // The value is put in front of the rule and the whole evaluated: 15 with ">10" becomes
        // "15>10", which is true.
        if (rule[0] is '=' or '<' or '>') return ce.Evaluate(QuoteWords(text + rule)) is true;
        if (!rule.Contains('*')) return text.Equals(rule, StringComparison.OrdinalIgnoreCase);
        // Escaping first keeps other special characters literal; only the escaped star is then
        // turned into a wildcard, so "1.5*" becomes "1\.5.*".
        return Regex.IsMatch(text, Regex.Escape(rule).Replace(@"\*", ".*"), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    }

    static (string, FormulaFunction) Of(string name, Func<double, double> function) => (name, p => function(p[0].AsDouble()));

    static int RandomBetween(int from, int below)
    {
        // Equal bounds pass; a lower bound above the upper one throws.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(from, below);
        return Chance.Range(from, below);
    }

    /// <summary>
    /// Pairs the two ranges by position and stops at the end of the shorter. With 5, 15, 20 tested
    /// against "&gt;10" and 1, 2, 3 to add, the result is 5. One engine serves all items.
    /// </summary>
    static double SumIf(Expression range, object? criteria, Expression sumRange)
    {
        var engine = new FormulaEngine();
        var tally = new Tally(numbersOnly: false);
        foreach (var (tested, added) in ItemsOf(range).Zip(ItemsOf(sumRange)))
        {
            if (ValueSatisfiesCriteria(tested, criteria, engine)) tally.Add(added);
        }
        return tally.Sum();
    }

    /// <summary>
    /// Items is null for a single value, so a literal or a plain variable is refused here.
    /// </summary>
    static IEnumerable<object?> ItemsOf(Expression range) => range.Items ?? throw new FormulaException("SUMIF needs a range.");

    /// <summary>Makes a comparison of two words compare them as texts, unless both are numbers.</summary>
    static string QuoteWords(string comparison)
    {
        // Unquoted, a word would be parsed as a name, so apple=pear becomes "apple"="pear". Two
        // numerals stay bare to compare as numbers: 9<10 holds, but as texts "9" sorts after "10".
        Match match = comparisonPattern.Match(comparison);
        var (left, operation, right) = (match.Groups[1].Value, match.Groups[2].Value, match.Groups[3].Value);
        return !match.Success || (IsNumeral(left) && IsNumeral(right)) ? comparison : $"\"{left}\"{operation}\"{right}\"";

        static bool IsNumeral(string word) => double.TryParse(word, CultureInfo.InvariantCulture, out _);
    }
}
