/*
 * Drives the tester's cheats through taps on the screen, as a player would, and reads the result
 * from the game's state. TapQuadrants turns a string into taps and pauses, and OpenByProfile
 * reaches the cheat dialog through the profile. The tests cover a right code, near misses, a
 * player who is not a tester, taps during loading, and the buttons of the dialog.
 */
namespace Garnolt.Tests;

public sealed class CheatTests : IDisposable
{
    const string Code = "44552211";

    readonly HeadlessGame game = new() { Settings = { Tester = true } };

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_access_code_ends_the_tutorial_and_saves_level_seven_with_its_rewards()
    {
        game.Start();
        var before = game.State;
        TapQuadrants(Code);
        game.Wait(0.2);
        // Killing and restarting means that the state below comes from the save, not from memory.
        game.Kill();
        game.Start();

        Assert.Equal((7, true), (game.State.Level, game.State.TutorialDone));
        Assert.True(game.State.Gems > before.Gems && game.State.Map > before.Map);
    }

    /// <summary>
    /// A pause drops the digits tapped before it, so a stray first digit does no harm when a pause
    /// follows, but spoils the code when none does. A tap on the centre line is ignored, even
    /// between digits.
    /// </summary>
    [Theory]
    [InlineData(true, Code, "4455 2211", 1)]
    [InlineData(true, Code, "144552211", 1)]
    [InlineData(true, Code, "1 4455|2211", 7)]
    [InlineData(true, "1245", Code, 1)]
    [InlineData(true, "1245", "1245", 7)]
    [InlineData(true, "", "|", 1)]
    [InlineData(false, Code, Code, 1)]
    public void Only_a_tester_who_taps_the_set_code_in_one_go_is_let_in(bool tester, string code, string taps, int level)
    {
        (game.Settings.Tester, game.Settings.AccessCode) = (tester, code);
        game.Start(SavedGarden.Empty);
        TapQuadrants(taps);
        game.Wait(0.5);

        Assert.Equal(level, game.State.Level);
    }

    [Fact]
    public void The_code_does_nothing_while_the_game_is_loading()
    {
        game.Launch(SavedGarden.Empty);
        TapQuadrants(Code);
        // The wait gives a late effect of the taps time to show before the level is checked.
        game.Wait(6);

        Assert.Equal(1, game.State.Level);
    }

    [Fact]
    public void The_cheat_dialog_zeroes_the_money_and_grants_what_its_buttons_say()
    {
        OpenByProfile();
        var before = game.State;
        Assert.Equal("0", before.Money);
        Assert.Equal("Add 1000 Diamond", game.TextOf("btnAddDiamond"));

        foreach (string button in (string[])["btnAddMoney", "btnAddDiamond", "btnAddCheck", "UnlockRank/btn"]) game.Tap(button);
        game.Wait(3);
        Assert.Equal(("1000000000", before.Gems + 1000, "100000"), (game.State.Money, game.State.Gems, game.State.Shovels));
        // The slice drops the enum's last value, COUNT, which is no feature. The leaderboard must
        // be the only one unlocked.
        Assert.Equal([FEATURE_ID.LEADERBOARD], Enum.GetValues<FEATURE_ID>()[..^1].Where(FeatureUnlockManager.Instance.IsFeatureAvailable));

        game.Tap("btnAddExp");
        game.WaitUntil(() => game.Shows(DialogIndex.uiLevel_Up), 3);
        Assert.Equal((2, 0), (game.State.Level, game.State.Exp));
    }

    void OpenByProfile()
    {
        game.Start(SavedGarden.Empty);
        game.Tap("imgStar");
        game.Wait(1);
        game.Tap("icon_avatar");
        game.Wait(1);
    }

    /// <summary>A digit taps its quadrant, a bar the centre line, and a space pauses for too long.</summary>
    void TapQuadrants(string taps)
    {
        foreach (char tap in taps)
        {
            // Digits 1 and 4 tap at x 4 and the others at x 716, while 1 and 2 share y 700. Any
            // character not named here falls through to the place of digit 5.
            if (tap == ' ') game.Wait(1.1);
            else game.Tap(Point(tap switch { '1' or '4' => 4, '|' => 360, _ => 716 }, tap is '1' or '2' ? 700 : 300));
        }
    }
}
