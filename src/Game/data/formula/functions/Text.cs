/*
 * Gives a formula engine its text functions. Register hands over a name, an argument count or
 * range, and a delegate for each one. A delegate receives its arguments as expressions and turns
 * them into texts or numbers only when it runs. Short functions are written in place, and the
 * longer ones use the helpers below Register.
 */
using System.Globalization;

namespace Garnolt.Game.FormulaEngine;

/// <summary>The text functions of formulas. Positions count from 1.</summary>
static class Text
{
    /// <summary>
    /// Found positions start at 1, so -1 cannot be taken for one.
    /// </summary>
    const int NotFound = -1;

    public static void Register(FormulaEngine ce)
    {
        ce.RegisterFunction("CHAR", 1, p => ((char)p[0].AsInt()).ToString());
        ce.RegisterFunction("CODE", 1, p => (int)p[0].AsString()[0]);
        ce.RegisterFunction("CONCATENATE", 1, FunctionDefinition.Unbounded, p => string.Concat(p.Select(part => part.AsString())));
        ce.RegisterFunction("FIND", 2, 3, p => PositionOf(p, StringComparison.Ordinal));
        ce.RegisterFunction("SEARCH", 2, p => PositionOf(p, StringComparison.OrdinalIgnoreCase));
        ce.RegisterFunction("LEFT", 1, 2, p => p[0].AsString()[..IntOrOne(p, 1)]);
        // The range counts from the end: RIGHT("garden", 3) gives "den". A count above the text's
        // length throws, here and in LEFT.
        ce.RegisterFunction("RIGHT", 1, 2, p => p[0].AsString()[^IntOrOne(p, 1)..]);
        ce.RegisterFunction("MID", 3, p => p[0].AsString().Substring(p[1].AsInt() - 1, p[2].AsInt()));
        ce.RegisterFunction("LEN", 1, p => p[0].AsString().Length);
        ce.RegisterFunction("LOWER", 1, p => p[0].AsString().ToLowerInvariant());
        ce.RegisterFunction("UPPER", 1, p => p[0].AsString().ToUpperInvariant());
        ce.RegisterFunction("TRIM", 1, p => p[0].AsString().Trim());
        ce.RegisterFunction("PROPER", 1, p => Proper(p[0].AsString()));
        ce.RegisterFunction("REPLACE", 4, p => Replace(p[0].AsString(), p[1].AsInt() - 1, p[2].AsInt(), p[3].AsString()));
        // Enumerable.Repeat throws on a negative count, so such a count is raised to 0 and gives
        // an empty text.
        ce.RegisterFunction("REPT", 2, p => string.Concat(Enumerable.Repeat(p[0].AsString(), Math.Max(p[1].AsInt(), 0))));
        ce.RegisterFunction("SUBSTITUTE", 3, 4, Substitute);
        ce.RegisterFunction("T", 1, p => p[0].AsString());
        ce.RegisterFunction("TEXT", 2, p => p[0].AsDouble().ToString(p[1].AsString(), CultureInfo.InvariantCulture));
        ce.RegisterFunction("VALUE", 1, p => double.Parse(p[0].AsString(), NumberStyles.Any, CultureInfo.InvariantCulture));
    }

    static int IntOrOne(List<Expression> p, int index) => index < p.Count ? p[index].AsInt() : 1;

    static int PositionOf(List<Expression> p, StringComparison comparison)
    {
        // The start counts from 1 but IndexOf from 0, hence the shift here and back below:
        // FIND("a", "banana", 3) looks from index 2, matches at 3 and gives 4. SEARCH takes no
        // start, so it looks from the beginning.
        int index = p[1].AsString().IndexOf(p[0].AsString(), IntOrOne(p, 2) - 1, comparison);
        return index < 0 ? NotFound : index + 1;
    }

    static string Proper(string text) => text[..1].ToUpperInvariant() + text[1..].ToLowerInvariant();

    static string Replace(string text, int index, int count, string replacement) => text.Remove(index, count).Insert(index, replacement);

    static string Substitute(List<Expression> p)
    {
        var (text, sought, replacement) = (p[0].AsString(), p[1].AsString(), p[2].AsString());
        if (p.Count == 3) return text.Replace(sought, replacement);

        int occurrence = p[3].AsInt();
        if (occurrence < 1) throw new FormulaException("Invalid index in Substitute.");

        string[] pieces = text.Split(sought);
        // Two occurrences make three pieces, so an occurrence of 3 or more does not exist and the
        // text stays as it is.
        if (occurrence >= pieces.Length) return text;
        // Joining with the sought text restores every other occurrence: "a-b-c" with "-", "+" and
        // 2 becomes "a-b", "+" and "c", so "a-b+c".
        return string.Join(sought, pieces[..occurrence]) + replacement + string.Join(sought, pieces[occurrence..]);
    }
}
