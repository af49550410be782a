/*
 * Opens the profile from the progress bar and checks what it shows, its switches, signing in and
 * the way to the cheats. Open and Restart carry the tests: what has to last is read again after an
 * orderly quit, a new start and reopening the dialog, so the labels then come from the save.
 */
namespace Garnolt.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// Anything but the default picture counts as the player's own.
    /// </summary>
    bool HasOwnPicture => game.Find("icon_avatar").Get<UiImage>().Sprite != Sprite.Require("avatar_default");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0, "PRODUCT - LVL.1", "DISCOUNT - LVL.0", "product_start", false)]
    [InlineData(14, 2, "PRODUCT - LVL.3", "DISCOUNT - LVL.2", "product_1", true)]
    public void It_shows_how_far_the_player_has_come(int level, int upgrades, string product, string discount, string icon, bool isRanked)
    {
        game.Start(SavedGarden.Empty with { Level = level, Exp = 6, Upgrades = upgrades, Money = "1234567" });
        // Taken from the configuration, so label and bar are checked against the same number of
        // points, whatever it is for that level.
        long needed = ConfigManager.Instance.LevelConfig.GetValueByLevel(level)!.maxexp;

        Open();

        // 1,234,567 is shown in thousands and rounded up to 1,235.
        Assert.Equal(($"6/{needed}", "1,235 K"), (game.TextOf("level/lblExp"), game.TextOf("sun_total/lblAmount")));
        Assert.Equal(6f / needed, game.Find("level/bar/fill").Get<UiImage>().FillAmount);
        Assert.Equal((product, discount), (game.TextOf("slot_product (1)"), game.TextOf("slot_discount (1)")));
        Assert.Equal(icon, game.Find("slot_product (1)/icon").Get<UiImage>().Sprite!.Name);
        Assert.Equal(isRanked, game.Sees("rank/rank_1"));
        Assert.False(game.Sees("language"));
    }

    [Fact]
    public void The_switches_are_remembered()
    {
        game.Start(SavedGarden.Empty);
        Open();
        // One tap leaves the music off. Two taps bring the sounds back on, so the second tap must
        // undo the first.
        foreach (string button in new[] { "BGM/Button", "SOUNDS/Button", "SOUNDS/Button" }) game.Tap(button);

        Restart();

        Assert.Equal(("OFF", "ON"), (game.TextOf("BGM/Button"), game.TextOf("SOUNDS/Button")));
    }

    [Fact]
    public void Signing_in_at_leisure_gives_a_name_and_a_picture_that_last()
    {
        game.Start(SavedGarden.Empty);
        Open();
        game.Tap("btn_connect");
        // A long pause, which must not end the sign-in before a name is typed.
        game.Wait(20);
        // A name of blanks is no name: the dialog must stay open for the next one.
        game.Type("  ");
        game.Tap("btn_sign_in");
        game.Wait(1);
        // The blanks around the name are dropped, while the one inside stays.
        game.Type(" Daisy Mae ");
        game.Wait(1);
        AssertSignedIn();

        Restart();

        AssertSignedIn();

        // Run before and after the restart, so both the immediate display and the stored account
        // are covered.
        void AssertSignedIn()
        {
            Assert.Equal("Daisy Mae", game.TextOf("profile/lblName"));
            Assert.True(HasOwnPicture);
            Assert.False(game.Sees("btn_connect") || game.Sees("uiLoading") || game.Sees("profile/rank"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_to_sign_in_changes_nothing(bool byBackKey)
    {
        game.Start(SavedGarden.Empty);
        Open();
        game.Tap("btn_connect");
        game.Wait(20);

        if (byBackKey) game.Back();
        else game.Tap("btn_sign_in_cancel");
        // Closes the message that follows declining, by either way out.
        game.Tap("btn_confirm");
        game.Wait(1);

        Assert.True(game.Sees("btn_connect"));
        Assert.False(game.Sees("uiLoading") || game.Sees("txtName"));
        // Declining must leave no account behind in the save, besides bringing the connect button
        // back.
        Assert.Equal(SocialHelper.NoAccount, DataAPIManager.instance.GetFadeID());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_picture_opens_the_cheats_for_testers_only(bool isTester)
    {
        // Set before the start, so the game runs as a tester's from the beginning.
        game.Settings.Tester = isTester;
        game.Start(SavedGarden.Empty);
        Open();

        game.Tap("icon_avatar");

        Assert.Equal(isTester, game.Shows(DialogIndex.uiCheat));
    }

    void Open()
    {
        game.Tap("imgProgressBarBg");
        game.Wait(1);
    }

    void Restart()
    {
        // Quits in the orderly way, so these tests do not cover a crash.
        game.Quit();
        game.Start();
        Open();
    }
}
