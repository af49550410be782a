using System.Globalization;

namespace Garnolt.Game;

/// <summary>Shortens an amount for a label: 1,235 M for 1234567890.</summary>
public class NumberFormat : NumberList
{
    const int GroupDigits = 3;

    /// <summary>One suffix for each power of a thousand, from the first on.</summary>
    static readonly string[] suffixes =
    [
        " K", " M", " B", " T", " aa", " ab", " ac", " ad", " ae", " af", " ag", " ah", " ai", " aj", " ak", " al",
        " am", " an", " ao", " ap", " aq", " ar", " as", " at", " au", " av", " aw", " ax", " ay", " az", " ba", " bb",
    ];

    public string FormatNumber(string num) => RoundString(IntegerDigits(num).Length, num);

    /// <summary>The short form of <paramref name="roundNum"/>, whose integer part has <paramref name="num"/> digits.</summary>
    public string RoundString(int num, string roundNum)
    {
        if (num <= GroupDigits) return Grouped(roundNum);

        // Two groups of digits stay in front of the suffix, so that a growing amount is seen to move.
        int thousands = Math.Clamp((num - 1) / GroupDigits - 1, 1, suffixes.Length);
        return RoundFormula(roundNum, thousands * GroupDigits, suffixes[thousands - 1]);
    }

    /// <summary><paramref name="a"/> over ten to the power <paramref name="b"/>, with the suffix <paramref name="c"/>.</summary>
    public string RoundFormula(string a, int b, string c)
    {
        double shown = new StringToFormula().Eval(a + "/" + NumberForRound(b.ToString(CultureInfo.InvariantCulture)));
        return shown.ToString("#,###", CultureInfo.InvariantCulture) + c;
    }

    /// <summary>The amount as a grouped whole number, halves rounded away from zero.</summary>
    protected static string Grouped(string amount) =>
        Math.Round(MathScript.instance.StringToNum(amount), MidpointRounding.AwayFromZero).ToString("n0", CultureInfo.InvariantCulture);
}
