/*
 * Checks which language the game starts in, that a choice lasts into the next start, and that rich
 * text tags are repaired. A language can come from the settings, from the save or from the system,
 * and most tests start the game twice or plant a save to tell these apart.
 */
namespace Garnolt.Tests;

public sealed class LocalisationTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first usable value wins. "../xx" and "nonsense" are passed over, so "pt_BR.UTF-8"
    /// decides and is cut to "pt"; "zh-cn" matches in spite of its case, "zh-Hant-HK" is led to
    /// "zh-TW", and Finnish, which is not offered, ends at "en".
    /// </summary>
    [Theory]
    [InlineData("ja", "fr", "de-AT", "ja")]
    [InlineData(null, "fr", "de-AT", "fr")]
    [InlineData("../xx", "nonsense", "pt_BR.UTF-8", "pt")]
    [InlineData(null, null, "zh-Hant-HK", "zh-TW")]
    [InlineData("zh-cn", null, "en-US", "zh-CN")]
    [InlineData(null, null, "fi-FI", "en")]
    public void The_game_starts_in_the_chosen_language_else_the_last_else_the_systems(
        string? chosen, string? last, string system, string expected)
    {
        // The save cannot hold null, so an empty string stands for no last language.
        game.Save(SavedGarden.Empty with { Edit = (_, _) => Store.SetString("LANG", last ?? "") });
        // Has to be set before Launch, which is when the services are put together.
        game.EditServices = services => services.Add(new LanguageSetting(chosen, system));
        game.Launch();
        game.Step();
        Assert.Equal(expected, UiText.Language);
    }

    [Fact]
    public void A_language_from_the_settings_stays_when_they_no_longer_name_one()
    {
        game.Settings.Language = "de";
        game.Start();
        game.Quit();

        // With the setting gone, German can come only from what the first run stored.
        game.Settings.Language = null;
        game.Start();
        Assert.Equal("de", LocalizeManager.CurrentLanguage);
    }

    [Fact]
    public void A_picked_language_refills_the_dialogs_and_is_there_at_the_next_start()
    {
        game.Start(SavedGarden.Empty);
        DialogManager.Instance.ShowDialog(DialogIndex.uiChangeLanguage);
        game.Tap("btn_de");
        game.Tap("btn_confirm");
        game.WaitUntil(() => !DialogManager.Instance.IsAnyDialogVisible(), 2);

        // Going back opens the quit dialog, whose title must already be in the language just
        // picked.
        game.Back();
        game.Wait(0.5);
        Assert.Equal(TextTable.Translate("str_quit_title", "de"), game.TextOf("uiQuitConfirm/lblTitle"));
        // An unknown key comes back unchanged.
        Assert.Equal("str_no_such_key", Texts.Get("str_no_such_key"));

        game.Quit();
        game.Start();
        Assert.Equal("de", LocalizeManager.CurrentLanguage);
    }

    /// <summary>
    /// In mirrored text the closing tag comes first and the brackets point outwards:
    /// "&gt;/color&lt;word&gt;color=\"red\"&lt;" has its ends swapped. The slash may also trail, as
    /// in "sprite/", and is moved to the front. A tag without its partner stays as it is.
    /// </summary>
    [Theory]
    [InlineData("a >/color<word>color=\"red\"< b", "a <color=\"red\">word</color> b")]
    [InlineData("a <color=\"red\">word</color> b", "a <color=\"red\">word</color> b")]
    [InlineData("half a pair >color", "half a pair >color")]
    [InlineData(">sprite<sun>sprite/<", "<sprite>sun</sprite>")]
    public void Mirrored_tags_are_turned_round_and_sound_ones_left_alone(string text, string expected) =>
        Assert.Equal(expected, LocalizeManager.FixSpriteTag(LocalizeManager.FixColorTag(text)));
}
