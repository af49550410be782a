/*
 * Checks the translated texts against the keys the game uses, against the English texts and
 * against the fonts. The English table is the reference: its keys must equal the set gathered from
 * code, tables and enums, and each other language must then match its keys and marks. Outline
 * reduces a text to the parts that a translation must keep, so wording can differ freely.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Garnolt.LocalServices;

namespace Garnolt.Tests;

public sealed class TextAssetTests
{
    static readonly IReadOnlyDictionary<string, string> english = TextTable.Of(TextTable.English);

    static IEnumerable<string> Languages => LocalizeManager.SupportLanguage;

    [Fact]
    public void English_has_every_key_that_the_game_asks_for_and_no_other()
    {
        var tips = Enumerable.Range(1, GardenTip.Count).Select(number => new GardenTip(number));
        // A name that ends in an underscore is left out, since it is only the start of a key and
        // the rest is joined on in code. The enum-based entries below add such completed keys.
        HashSet<string> asked =
        [
            .. Sources.Names.Where(name => name.StartsWith("str_", StringComparison.Ordinal) && !name.EndsWith('_')),
            .. tips.SelectMany(tip => new[] { tip.HeadingKey, tip.BodyKey }),
            .. Enum.GetValues<FEATURE_ID>().Except([FEATURE_ID.COUNT]).Select(feature => $"str_Unlock_{feature}"),
            .. Enum.GetValues<VIP_TYPE>().Select(plan => $"str_VIP_Plan_{plan}"),
            .. Sources.InCode(@"Comparison\(""\w+"", ""(\w+)""").Select(key => key + "_Detail"),
            .. LocalizeManager.languageTextFull,
        ];

        Assert.Empty(asked.Except(english.Keys));
        // The second direction finds texts that nothing asks for any more, so a key built in a new
        // way must be added to the set above.
        Assert.Empty(english.Keys.Except(asked));
    }

    [Fact]
    public void Every_language_has_each_key_once_with_the_placeholders_and_tags_of_the_English()
    {
        Assert.All(Languages, language =>
        {
            // The raw JSON is read because it lists a repeated key twice, which a dictionary could
            // not show.
            using var file = JsonDocument.Parse(File.ReadAllText(AssetFolder.PathOf($"Text/{language}.json")));
            // "Hi {0} " gives the marks [ ] and [{0}]. They are sorted, so a translation may move
            // its placeholders.
            var outlines = file.RootElement.EnumerateObject().Select(entry => Outline(language, entry.Name, entry.Value.GetString()!));
            Assert.Equal(english.Select(entry => Outline(language, entry.Key, entry.Value)).Order(), outlines.Order());
        });
    }

    [Theory]
    [InlineData(TextWeight.Heavy)]
    [InlineData(TextWeight.Regular)]
    public void The_fonts_have_every_character(TextWeight weight)
    {
        var style = new TextStyle { Size = 20, Weight = weight };
        Assert.Empty(
            from language in Languages
            from text in TextTable.Of(language).Values
            where TextLayout.Create(text, style, Vector2.Zero, language).HasMissingGlyphs
            select $"{language}: {text}");
    }

    /// <summary>What a translation must keep: braces, tags, and the last space of a headline that another text is joined to.</summary>
    static string Outline(string language, string key, string text) =>
        $"{language} {key}: " + string.Concat(Regex.Matches(text, @"\{\d\}|[{}]|<[^>]*>| $|^$").Select(mark => $"[{mark}]").Order());
}
