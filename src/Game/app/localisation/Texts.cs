using System.Globalization;

namespace Garnolt.Game;

/// <summary>The short way to a text in the current language. What is not a key comes back as it is.</summary>
public static class Texts
{
    /// <summary>The sprites that a text can name between &lt;sprite&gt; tags.</summary>
    public static SpriteAtlas Atlas { get; } = SpriteAtlas.Load("Sprites/ingame2_tmp");

    public static string Get(string key) => LocalizeManager.Instance.GetTextById(key);

    /// <summary>The text with its places {0}, {1} and so on filled in.</summary>
    public static string Format(string key, params object?[] values) => string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
