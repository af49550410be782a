/*
 * Checks the formula engine from parsing to evaluation, along with its cache of parsed trees and
 * its binding to outside data. A formula becomes an Expression tree, either through Evaluate,
 * through Parse or through ExpressionCache, and the tree looks up variables and data when it is
 * evaluated. GardenEngine supplies the named lists used in the formulas. Each test gets a fresh
 * engine with LVL set to 3, so changes to settings or variables do not spread.
 */
using Garnolt.Game.FormulaEngine;

namespace Garnolt.Tests;

public sealed class FormulaEngineTests
{
    readonly GardenEngine engine = new() { Variables = { ["LVL"] = 3 } };

    /// <summary>
    /// Powers group from the left, so 2^3^2 is 8^2 = 64, and a leading minus binds first, so -2^2
    /// is 4. The backslash divides whole numbers and cuts towards zero. The type of a result counts
    /// as well: LVL alone stays the int 3, while arithmetic gives a double. Text positions start at
    /// 1, and a failed FIND gives -1.
    /// </summary>
    [Theory]
    [InlineData("=1+2*3", 7.0)]
    [InlineData("8-2-1", 5.0)]
    [InlineData("2^3^2", 64.0)]
    [InlineData("-2^2", 4.0)]
    [InlineData(@"-7\2", -3.0)]
    [InlineData("5% + 1.5e3 + .5*2", 1501.05)]
    [InlineData("2<>2", false)]
    [InlineData("(1<=2)+1", 2.0)]
    [InlineData("\"5\"+1", 6.0)]
    [InlineData("\"a\"\"b\"", "a\"b")]
    [InlineData("#2024-03-02# - #2024-02-28#", 3.0)]
    [InlineData("LVL", 3)]
    [InlineData("lvl*10", 30.0)]
    [InlineData("LVL=3.2", true)]
    [InlineData("PI=pi()", true)]
    [InlineData("AND(1, 0)", false)]
    [InlineData("OR(0, 0, 1)", true)]
    [InlineData("IF(LVL>5, MID(T(LVL), 5, 1), 2)", 2.0)]
    [InlineData("INT(-2.7)", -2)]
    [InlineData("TRUNC(2.7) + CEILING(2.1) + LOG(100) + LOG(8, 2) + SIGN(-5)", 9.0)]
    [InlineData("FIND(\"b\", \"abcb\", 3)", 4)]
    [InlineData("FIND(\"B\", \"abc\")", -1)]
    [InlineData("SEARCH(\"B\", \"abc\")", 2)]
    [InlineData("CONCATENATE(LEFT(\"abc\"), RIGHT(\"abc\", 2), MID(\"abcdef\", 2, 3), REPT(CHAR(33), 2))", "abcbcd!!")]
    [InlineData("PROPER(\"hELLO wORLD\")", "Hello world")]
    [InlineData("REPLACE(\"abcdef\", 2, 3, \"X\")", "aXef")]
    [InlineData("SUBSTITUTE(\"a-b-c\", \"-\", \"+\")", "a+b+c")]
    [InlineData("SUBSTITUTE(\"a-b-c\", \"-\", \"+\", 2)", "a-b+c")]
    [InlineData("SUBSTITUTE(\"a-b-c\", \"-\", \"+\", 3)", "a-b-c")]
    [InlineData("TEXT(VALUE(\"1234.5\"), \"#,##0.00\")", "1,234.50")]
    [InlineData("COUNT(1, TRUE)", 1.0)]
    [InlineData("COUNTA(1, TRUE)", 2.0)]
    [InlineData("SUM(1, TRUE, Prices)", 47.0)]
    [InlineData("VAR(5)", 0.0)]
    [InlineData("VAR(2, 4)", 2.0)]
    [InlineData("STDEVP(2, 4)", 1.0)]
    [InlineData("MAX(-3, -2)", -2.0)]
    [InlineData("COUNTBLANK(Plants, \"\", 0)", 2.0)]
    [InlineData("COUNTIF(Prices, \">10\")", 2.0)]
    [InlineData("SUMIF(Prices, \"<20\")", 17.0)]
    [InlineData("SUMIF(Prices, 12)", 12.0)]
    [InlineData("SUMIF(Plants, \"=rose\", Prices)", 5.0)]
    [InlineData("SUMIF(Plants, \"R*E\", Prices)", 33.0)]
    public void FormulasGiveTheirValueFoldedOrNot(string formula, object expected)
    {
        Assert.Equal(expected, engine.Evaluate(formula));

        // The formula is parsed again with folding off, so both ways of building a tree must
        // agree.
        engine.OptimizeExpressions = false;
        Assert.Equal(expected, engine.Parse(formula).Evaluate());
    }

    /// <summary>
    /// Only one leading sign is accepted, so --1 is an error. An unknown name and a character that
    /// cannot begin a name have different messages.
    /// </summary>
    [Theory]
    [InlineData("ABS()", "Too few parameters.")]
    [InlineData("NOT(1,2)", "Too many parameters.")]
    [InlineData("(1+2", "Unbalanced parenthesis.")]
    [InlineData("1+", "Expression expected.")]
    [InlineData("1 2", "Syntax error.")]
    [InlineData("--1", "Syntax error.")]
    [InlineData("MAX(1,2", "Syntax error.")]
    [InlineData("FOO+1", "Unexpected identifier")]
    [InlineData("1+$", "Identifier expected.")]
    [InlineData("\"abc", "Can't find final quote.")]
    [InlineData("#2024-01-01", "Can't find final date delimiter ('#').")]
    [InlineData("SUBSTITUTE(\"a\", \"a\", \"b\", 0)", "Invalid index in Substitute.")]
    public void FaultsAreNamed(string formula, string message) =>
        Assert.Equal(message, Assert.Throws<FormulaException>(() => engine.Evaluate(formula)).Message);

    /// <summary>
    /// The number must be raised or lowered whenever a function is added to the library or removed
    /// from it.
    /// </summary>
    [Fact]
    public void TheLibraryIsComplete() => Assert.Equal(70, engine.Functions.Count);

    [Fact]
    public void ACachedTreeReadsTheCurrentVariables()
    {
        var cache = new ExpressionCache(engine);
        Expression tree = cache["LVL*10"];
        // The variable changes after parsing, so the result is 40 only if the tree looks it up at
        // each evaluation and has not stored the 3.
        engine.Variables["LVL"] = 4;

        Assert.Same(tree, cache["LVL*10"]);
        Assert.Equal(40.0, tree.Evaluate());
    }

    [Fact]
    public void TheCacheDropsTreesThatNobodyHolds()
    {
        var cache = new ExpressionCache(engine);
        // The discards keep no reference, so the collector is free to take the trees.
        for (int i = 0; i < 202; i++) _ = cache[$"LVL+{i}"];
        GC.Collect();
        // Dead entries still count after a collection; they are cleared when the next formula is
        // added.
        Assert.Equal(202, cache.Count);

        _ = cache["LVL"];
        // The range leaves room for a tree or two that the collector has not yet taken.
        Assert.InRange(cache.Count, 1, 3);
    }

    [Fact]
    public void BindingPathsFollowTheDataContextWhateverItsType()
    {
        engine.DataContext = new { Pots = new List<string> { "fern", "cactus" } };
        // LVL-2 is 1, which picks "cactus", and its length 6 plus 1 gives 7. The lower-case name
        // still finds Pots.
        Expression tree = engine.Parse("pots(LVL-2).Length + 1");
        Assert.Equal(7.0, tree.Evaluate());

        // The same tree now meets another type, where 1 is a key and not a position. The value
        // there is null, and its length counts as 0.
        engine.DataContext = new { Pots = new Dictionary<int, string?> { [1] = null } };
        Assert.Equal(1.0, tree.Evaluate());
    }

    sealed class GardenEngine : FormulaEngine
    {
        /// <summary>
        /// Prices add up to 45, so SUM(1, TRUE, Prices) is 47 with TRUE as 1. The pattern R*E fits
        /// both rose and primrose, giving 5 + 28 = 33, while =rose fits only the first. A null
        /// result means that the name is unknown here.
        /// </summary>
        public override object? GetExternalObject(string identifier) => identifier switch
        {
            "Prices" => new[] { 5, 12, 28 },
            "Plants" => new[] { "rose", null, "primrose" },
            _ => null,
        };
    }
}
