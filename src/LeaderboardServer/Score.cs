using System.Text.RegularExpressions;

namespace Garnolt.LeaderboardServer;

/// <summary>A decimal amount too large for any number type, with a key that sorts as text the way the amounts do as numbers.</summary>
readonly partial record struct Score(string Text, string SortKey)
{
    [GeneratedRegex(@"^([0-9]{1,300})(?:\.([0-9]{1,30}))?\z")]
    private static partial Regex Amount { get; }

    public static Score Parse(string text)
    {
        if (Amount.Match(text) is not { Success: true } amount) throw new FormatException("The score is no amount of up to 300 digits.");

        string whole = amount.Groups[1].Value.TrimStart('0').PadLeft(1, '0');
        string fraction = amount.Groups[2].Value.TrimEnd('0');
        string plain = fraction.Length == 0 ? whole : $"{whole}.{fraction}";
        return new Score(plain, $"{whole.Length:000}:{plain}");
    }
}
