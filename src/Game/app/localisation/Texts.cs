using System.Globalization;

namespace Garnolt.Game;

/// <summary>The short way to a text in the current language. What is not a key comes back as it is.</summary>
public static class Texts
{
    public static string Get(string key) => LocalizeManager.Instance.GetTextById(key);

    /// <summary>The text with its places {0}, {1} and so on filled in.</summary>
    public static string Format(string key, params object?[] values) => string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
