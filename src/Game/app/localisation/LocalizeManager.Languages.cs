namespace Garnolt.Game;

// The languages that the game speaks, and the one it starts in.
public sealed partial class LocalizeManager
{
    /// <summary>The entry of the store that holds the language the player last set, in the picker or in the settings.</summary>
    public const string StoreKey = "LANG";

    const string Arabic = "ar";

    static readonly string[] supportLanguage = ["en", "fr", "de", "es", "pt", "ru", "zh-CN", "zh-TW", "ja", "ko", "it", "vi", Arabic];

    static readonly string[] languageText =
    [
        "str_english", "str_french", "str_german", "str_spanish", "str_portuguese", "str_russian", "str_chinese_simplified",
        "str_chinese_traditional", "str_japanese", "str_korean", "str_italian", "str_vietnamese", "str_arabic",
    ];

    internal static readonly string[] languageTextFull = [.. languageText.Select(key => key.Replace(KeyPrefix, "str_language_"))];

    public static IReadOnlyList<string> SupportLanguage => supportLanguage;

    public string GetLanguageTextByCode(string code) => GetTextById(languageText[Array.IndexOf(supportLanguage, code)]);

    public string GetLanguageTextByCodeFull(string code) => GetTextById(languageTextFull[Array.IndexOf(supportLanguage, code)]);

    static string StartLanguage()
    {
        var setting = Run.Current.Host.Services.Find<LanguageSetting>();
        if (Supported(setting?.Chosen) is { } chosen) Store.SetString(StoreKey, chosen);
        return Supported(Store.GetString(StoreKey)) ?? Supported(setting?.System) ?? TextTable.English;
    }

    /// <summary>The game's language for a tag such as "de-AT", "zh-Hant" or "pt_BR.UTF-8", if it has one.</summary>
    public static string? Supported(string? tag) => tag?.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh-TW",
        ["zh", ..] => "zh-CN",
        [var language, ..] when supportLanguage.Contains(language) => language,
        _ => null,
    };
}
