/*
 * Pins how MathScript calculates, compares and labels amounts held as text, and how
 * StringToFormula evaluates a formula. The arithmetic, comparison and label cases go through one
 * shared MathScript instance, while each evaluator case builds its own StringToFormula. Amounts go
 * in and come out as strings, so rounding, separators and suffixes are checked letter for letter.
 */
using System.Globalization;

namespace Garnolt.Tests;

public sealed class MathScriptTests
{
    static readonly MathScript amounts = MathScript.instance;

    /// <summary>
    /// Results keep four decimals, so 0.00004 gives 0 and 0.00005 gives 0.0001, and 15 significant
    /// digits. A difference below zero and a division by zero both give 0, and 10^23 is written out
    /// without an exponent.
    /// </summary>
    [Theory]
    [InlineData("1.5", '+', "2.25", "3.75")]
    [InlineData("0.00004", '+', "0", "0")]
    [InlineData("0.00005", '+', "0", "0.0001")]
    [InlineData("123456789012345678", '+', "0", "123456789012346000")]
    [InlineData("5", '-', "7", "0")]
    [InlineData("5", '-', "4.99999", "0")]
    [InlineData("5", '-', "5.00001", "0")]
    [InlineData("1,000", '-', "0.5", "999.5")]
    [InlineData("3", '*', "0.5", "1.5")]
    [InlineData(".5", '+', "1", "1.5")]
    [InlineData("1", '/', "3", "0.3333")]
    [InlineData("1", '/', "0", "0")]
    [InlineData("10", '^', "23", "100000000000000000000000")]
    public void ResultsAreAmountsInAnyCulture(string a, char operation, string b, string expected)
    {
        // Swaps the usual separators, so code that used the current culture would print 3,75 or
        // misread 1.5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        Func<string, string, string> calculate = operation switch
        {
            '+' => amounts.Sum,
            '-' => amounts.Subtract,
            '*' => amounts.Product,
            '/' => amounts.Quotient,
            _ => amounts.Pow,
        };

        Assert.Equal(expected, calculate(a, b));
    }

    [Fact]
    public void AnOverflowStaysAnAmount()
    {
        // 10^400 is beyond the range of a double, so this asks for the capped result, which must
        // stay the same when added to itself.
        string huge = amounts.Pow("10", "400");

        Assert.True(amounts.IsAmount(huge));
        Assert.Equal(huge, amounts.Sum(huge, huge));
    }

    [Theory]
    [InlineData("12.5", true), InlineData(".5", true), InlineData("0", true)]
    [InlineData(".", false), InlineData("", false), InlineData("-5", false), InlineData("1e5", false), InlineData("1,5", false)]
    public void AnAmountMayLackIntegerDigitsButNothingElse(string text, bool isAmount) => Assert.Equal(isAmount, amounts.IsAmount(text));

    /// <summary>
    /// Fractions are cut, not rounded, so 5.9 equals 5.1. Leading zeros don't count, and empty text
    /// compares as 0.
    /// </summary>
    [Theory]
    [InlineData("10", "9", 1)]
    [InlineData("19", "91", -1)]
    [InlineData("009", "9", 0)]
    [InlineData("5.9", "5.1", 0)]
    [InlineData("-3", "2", -1)]
    [InlineData("-5", "-3", -1)]
    [InlineData("", "0", 0)]
    [InlineData(".5", "0", 0)]
    [InlineData(".5", "1", -1)]
    public void ComparisonSeesOnlySignAndIntegerPart(string a, string b, int expected)
    {
        Assert.Equal(expected, amounts.Compares(a, b));
        Assert.Equal(-expected, amounts.Compares(b, a));
    }

    /// <summary>
    /// An amount equal to the threshold stays whole, and 9999.9 does too because the comparison
    /// drops its fraction. The suffix is chosen before rounding, hence 1,000,000 M rather than
    /// 1,000 B.
    /// </summary>
    [Theory]
    [InlineData("12.5", "999999", "13")]
    [InlineData(".5", "999999", "1")]
    [InlineData("999999", "999999", "999,999")]
    [InlineData("1000000", "999999", "1,000 K")]
    [InlineData("123456789", "999999", "123,457 K")]
    [InlineData("1234567890", "999999", "1,235 M")]
    [InlineData("999999999999", "999999", "1,000,000 M")]
    [InlineData("9999.9", "9999", "10,000")]
    [InlineData("12500", "9999", "13 K")]
    [InlineData("999", "0", "999")]
    [InlineData("1234", "0", "1 K")]
    public void LabelsShortenAmountsAboveTheThreshold(string amount, string threshold, string expected) =>
        Assert.Equal(expected, amounts.ConvertStringToBigNumber(amount, threshold));

    /// <summary>
    /// The text is a 1 followed by digits - 1 zeros. Suffixes advance every three digits until bb,
    /// after which the number itself grows.
    /// </summary>
    [Theory]
    [InlineData(18, "100,000 T")]
    [InlineData(19, "1,000 aa")]
    [InlineData(96, "100,000 az")]
    [InlineData(99, "100,000 ba")]
    [InlineData(100, "1,000 bb")]
    [InlineData(103, "1,000,000 bb")]
    public void SuffixesFollowTheDigitCount(int digits, string expected) =>
        Assert.Equal(expected, amounts.FormatNumbers("1".PadRight(digits, '0')));

    /// <summary>
    /// Addition binds tighter than subtraction here: 2-3+4 is 2-(3+4), which is -5.
    /// </summary>
    [Theory]
    [InlineData("2-3+4", -5)]
    [InlineData("2 * (3 + 4)", 14)]
    [InlineData("((1+1)*2)^2-1", 15)]
    public void TheEvaluatorGroupsByItsOwnPrecedence(string text, double expected) =>
        Assert.Equal(expected, new StringToFormula().Eval(text));

    /// <summary>
    /// Assert.Throws wants the exact exception type. A leading minus is refused as a missing
    /// number.
    /// </summary>
    [Theory]
    [InlineData("(1+2", typeof(ArgumentException))]
    [InlineData("1+2)", typeof(ArgumentException))]
    [InlineData("1+x", typeof(FormatException))]
    [InlineData("-1+2", typeof(FormatException))]
    public void MalformedTextsAreRefused(string text, Type error) => Assert.Throws(error, () => new StringToFormula().Eval(text));
}
