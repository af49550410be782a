/*
 * Registers the statistics and the counting functions. ValuesOf flattens the arguments into one
 * sequence of values, GetTally feeds that to a Tally, and each statistic reads its result from
 * there. SUM in MathTrig uses the same GetTally.
 */
namespace Garnolt.Game.FormulaEngine;

/// <summary>The statistical functions of formulas.</summary>
static class Statistical
{
    /// <summary>Each statistic comes twice: over the numbers alone, and with an A after its name over all values.</summary>
    static readonly (string Name, FormulaFunction Function)[] statistics =
    [
        .. Both("COUNT", tally => tally.Count()),
        .. Both("AVERAGE", tally => tally.Average()),
        .. Both("MAX", tally => tally.Max()),
        .. Both("MIN", tally => tally.Min()),
        .. Both("STDEV", tally => tally.Std()),
        .. Both("STDEVP", tally => tally.StdP()),
        .. Both("VAR", tally => tally.Var()),
        .. Both("VARP", tally => tally.VarP()),
    ];

    public static void Register(FormulaEngine ce)
    {
        foreach (var (name, function) in statistics) ce.RegisterFunction(name, 1, FunctionDefinition.Unbounded, function);
        ce.RegisterFunction("COUNTBLANK", 1, FunctionDefinition.Unbounded, p => (double)ValuesOf(p).Count(IsBlank));
        ce.RegisterFunction("COUNTIF", 2, p => CountIf(p[0], p[1]));
    }

    public static Tally GetTally(List<Expression> p, bool numbersOnly)
    {
        var tally = new Tally(numbersOnly);
        foreach (object? value in ValuesOf(p)) tally.Add(value);
        return tally;
    }

    public static bool IsBlank(object? value) => value is null or "";

    /// <summary>
    /// Builds both variants from one statistic, which differ only in what the Tally accepts:
    /// COUNT(1, "x", TRUE) is 1 and COUNTA of the same is 3.
    /// </summary>
    static (string, FormulaFunction)[] Both(string name, Func<Tally, double> statistic) =>
        [(name, p => statistic(GetTally(p, numbersOnly: true))), (name + "A", p => statistic(GetTally(p, numbersOnly: false)))];

    /// <summary>
    /// A range contributes each of its members, and any other argument its one value.
    /// </summary>
    static IEnumerable<object?> ValuesOf(List<Expression> p) => p.SelectMany(argument => argument.Items ?? [argument.Evaluate()]);

    static double CountIf(Expression range, Expression criteria)
    {
        // An argument that is not a range counts as 0, before the criteria are even evaluated.
        if (range.Items is not { } items) return 0;

        string rule = criteria.Evaluate() as string ?? throw new FormulaException("The criteria of COUNTIF must be a text.");
        var engine = new FormulaEngine();
        // The rule is appended to the item, so 12 with ">10" is evaluated as "12>10". Blanks must
        // be skipped first, because ">10" alone does not parse. Only a result of true counts, not
        // a number.
        return items.Count(item => !IsBlank(item) && engine.Evaluate(Expression.TextOf(item) + rule) is true);
    }
}
