using System.Globalization;

namespace Garnolt.Game;

/// <summary>
/// Arithmetic on amounts, which outgrow every integer type and are held as texts: digits, then at most four decimals, with no sign,
/// group separator or exponent. Fifteen significant digits are kept.
/// </summary>
public sealed class MathScript : NumberFormat
{
    /// <summary>The largest sum of money that labels show in full.</summary>
    public const string MoneyThreshold = "999999";

    /// <summary>The largest number of shovels that labels show in full.</summary>
    public const string ShovelThreshold = "9999";

    /// <summary>Results stop here, just inside the range of a double, so that every result can be read back.</summary>
    const double LargestAmount = 1e308;

    public static readonly MathScript instance = new();

    public string Sum(string a, string b) => Calculate(a, "+", b);

    /// <summary>The difference, or "0" where it would be negative.</summary>
    public string Subtract(string a, string b)
    {
        string difference = Calculate(a, "-", b);
        return Negative(difference) ? "0" : difference;
    }

    public string Product(string a, string b) => Calculate(a, "*", b);

    /// <summary>The quotient; a share of nothing is "0".</summary>
    public string Quotient(string a, string b) => StringToNum(b) == 0 ? "0" : Calculate(a, "/", b);

    public string Pow(string a, string b) => Calculate(a, "^", b);

    /// <summary>-1, 0 or 1 as <paramref name="a"/> is below, equal to or above <paramref name="b"/>. Fractions are ignored.</summary>
    public int Compares(string a, string b)
    {
        bool negative = Negative(a);
        if (negative != Negative(b)) return negative ? -1 : 1;

        ReadOnlySpan<char> left = IntegerDigits(a).TrimStart('0');
        ReadOnlySpan<char> right = IntegerDigits(b).TrimStart('0');
        int order = Math.Sign(left.Length != right.Length ? left.Length - right.Length : left.SequenceCompareTo(right));
        return negative ? -order : order;
    }

    public bool Negative(string s) => s.Contains('-');

    /// <summary>The first run of digits, without sign and fraction; empty when there is none.</summary>
    public string RemoveString(string s) => IntegerDigits(s).ToString();

    /// <summary>The first run of digits with one more leading zero.</summary>
    public string ChangeString(string s) => string.Concat("0", IntegerDigits(s));

    /// <summary>An amount cut to its integer part.</summary>
    public string RoundString(string s) => RemoveString(s);

    public double StringToNum(string? s) => Convert.ToDouble(s, CultureInfo.InvariantCulture);

    /// <summary>A number written as an amount. Use it for every float or double operand: their own texts may have an exponent.</summary>
    public string NumToString(double value) =>
        double.IsNaN(value) ? "0" : Math.Min(value, LargestAmount).ToString("0.####", CultureInfo.InvariantCulture);

    /// <summary>Whether a text has the form of an amount, so that it can be computed with.</summary>
    public bool IsAmount(string? s) =>
        s is [>= '0' and <= '9', ..] or ['.', >= '0' and <= '9', ..]
        && double.TryParse(s, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double value)
        && value <= LargestAmount;

    /// <summary>The grouped whole number up to the threshold <paramref name="compareStr"/>, and the suffix form above it.</summary>
    public string ConvertStringToBigNumber(string value, string compareStr) =>
        Compares(value, compareStr) == 1 ? FormatNumber(value) : Grouped(value);

    /// <summary>The suffix form, with no threshold.</summary>
    public string FormatNumbers(string n) => FormatNumber(n);

    /// <summary>Money, income and prices as labels show them: 999,999 and then 1,000 K.</summary>
    public string FormatMoney(string value) => ConvertStringToBigNumber(value, MoneyThreshold);

    /// <summary>Shovels as labels show them: 9,999 and then 10 K.</summary>
    public string FormatShovels(string value) => ConvertStringToBigNumber(value, ShovelThreshold);

    string Calculate(string a, string operation, string b) => NumToString(new StringToFormula().Eval(a + operation + b));
}
