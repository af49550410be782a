namespace Garnolt.Game;

/// <summary>The digits and the powers of ten that amounts are written with.</summary>
public class NumberList
{
    public readonly IReadOnlyList<string> numbers = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>A one followed by <paramref name="n"/> zeros.</summary>
    public string NumberForRound(string n) => MathScript.instance.Pow("10", n);

    /// <summary>The first run of digits in a text: the integer part of an amount.</summary>
    protected static ReadOnlySpan<char> IntegerDigits(ReadOnlySpan<char> text)
    {
        int start = text.IndexOfAnyInRange('0', '9');
        if (start < 0) return [];
        if (start > 0 && text[start - 1] == '.') return "0"; // ".5" is a half.
        int length = text[start..].IndexOfAnyExceptInRange('0', '9');
        return length < 0 ? text[start..] : text.Slice(start, length);
    }
}
