/*
 * Exercises the dialog that trades money for shovels: its slider, step buttons, typed count and
 * exchange. Most tests call Open, which starts a save with the given money and shows the dialog
 * directly; the preset test arrives through the worker upgrade instead. xUnit creates a new
 * instance for each case, so the game field is never shared, and Dispose ends it.
 */
namespace Garnolt.Tests;

public sealed class ShovelShopTests : IDisposable
{
    readonly HeadlessGame game = new();

    string Count => game.TextOf("field_count");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("0", "0", "0")]
    [InlineData("999", "0", "999")]
    [InlineData("9999.99", "9", "999.99")]
    [InlineData("10000", "10", "0")]
    [InlineData("987654321098765000000000000000", "987654321098765000000000000", "0")]
    public void The_maximum_is_all_that_the_sun_pays_for(string money, string shovels, string change)
    {
        Open(money);

        // Order matters: btn_max comes right before btn_exchange, so whatever the earlier taps
        // left behind is overridden. With no money each tap must be harmless.
        foreach (string control in (string[])["slider", "btn_plus", "btn_minus", "btn_min", "btn_max", "btn_exchange"]) game.Tap(control);

        // A shovel costs 1000, so 9999.99 buys 9 and leaves 999.99. The 30-digit row fails if the
        // amount passes through a long or a double.
        Assert.Equal((shovels, change, "0"), (game.State.Shovels, game.State.Money, Count));
    }

    [Fact]
    public void The_knob_can_be_grabbed_by_the_half_that_overhangs_the_track()
    {
        Open("10000");

        // The grab starts 0.1 world units left of the knob's centre, and the release lies over
        // btn_max, at the far end.
        game.Drag(InWorld(game.Find("knob").Position - new Vector2(0.1f, 0)), "btn_max");

        Assert.Equal("10", Count);
    }

    [Theory]
    [InlineData("007", "7")]
    [InlineData("50", "12")]
    [InlineData("9999999999999999999999999999999999999999", "12")]
    [InlineData("2*3", "1")]
    [InlineData("-5", "1")]
    [InlineData("2.5", "1")]
    [InlineData("2 K", "1")]
    [InlineData("(", "1")]
    [InlineData("٣", "1")]
    public void Only_digits_change_the_count(string typed, string shovels)
    {
        Open("12000");
        // Starting from 1 makes refused text visible as an unchanged 1. 12000 pays for 12, so 50
        // and the 40 nines are both cut to 12, the latter without overflowing. The last row is a
        // digit to char.IsDigit, yet must be refused.
        game.Tap("btn_min");

        game.Tap("field_count");
        game.Type(typed);
        Assert.Equal(shovels, Count);
        game.Tap("btn_exchange");

        Assert.Equal(shovels, game.State.Shovels);
    }

    [Fact]
    public void Plus_steps_once_for_a_tap_and_repeats_only_while_it_is_held()
    {
        // This pays for 900 shovels, far above the 65 to 75 expected, so the maximum cannot be
        // what stops the count.
        Open("900000");

        game.Tap("btn_plus");
        game.Wait(1);
        Assert.Equal("1", Count);

        game.Press("btn_plus");
        game.Wait(2);
        game.Release();
        // Read right after the release and compared a second later, which shows that the repeating
        // ended with the press.
        string held = Count;
        game.Wait(1);

        Assert.InRange(int.Parse(held), 65, 75);
        Assert.Equal(held, Count);
    }

    [Theory]
    [InlineData("500", 0, "")]
    [InlineData("2000", 0, "btn_plus btn_min btn_max")]
    [InlineData("2000", 1, "btn_minus btn_plus btn_min btn_max btn_exchange")]
    [InlineData("2000", 2, "btn_minus btn_min btn_max btn_exchange")]
    public void A_button_that_would_do_nothing_is_greyed(string money, int steps, string usable)
    {
        Open(money);

        for (int step = 0; step < steps; step++) game.Tap("btn_plus");

        string[] controls = ["btn_minus", "btn_plus", "btn_min", "btn_max", "btn_exchange"];
        // The names are joined in the order of the array, so the expected strings must keep that
        // order. 2000 pays for two: at 0 minus and exchange are grey, at 2 only plus is.
        Assert.Equal(usable, string.Join(' ', controls.Where(control => game.Find(control).Get<UiButton>().IsUsable)));
    }

    [Theory]
    [InlineData(1, DialogIndex.uiConfirm)]
    [InlineData(7, DialogIndex.uiSpecials)]
    public void A_preset_beyond_the_players_means_leads_to_time_collection_once_that_is_unlocked(int level, DialogIndex opened)
    {
        // Without money the shop's preset cannot be paid. Time collection unlocks at level 7, so
        // there the exchange opens uiSpecials, while level 1 gets uiConfirm.
        game.Start(SavedGarden.Empty with { Level = level, Money = "0" });
        game.Tap("btn_worker");
        game.Tap("btn_upgrade");
        game.Wait(1.5);

        game.Tap("btn_exchange");
        game.Wait(1);

        Assert.True(game.Shows(opened));
        Assert.Equal("0", game.State.Shovels);
    }

    void Open(string money)
    {
        game.Start(SavedGarden.Empty with { Money = money });
        DialogManager.Instance.ShowDialog(DialogIndex.uiShop_Shovel);
        game.Wait(1);
    }
}
