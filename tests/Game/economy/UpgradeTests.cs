/*
 * Checks how shovels buy upgrade cards, workers and machines, including what happens when they run
 * short or no level is left. Tests start a prepared garden, act through taps and then compare the
 * saved state with the visible list. Card finds a card by kind and level, BuyCard taps it and lets
 * the purchase settle, and CardNames reads the list in its displayed order. Each case has a game
 * of its own.
 */
namespace Garnolt.Tests;

public sealed class UpgradeTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Upgrades_are_bought_in_order_and_the_next_of_each_kind_leads_the_list()
    {
        game.Start(SavedGarden.Empty with { Shovels = "15" });
        game.Tap("tab_upgrades");

        // As at the end of the tutorial, which must not unlock the later levels too.
        TutorialManager.Instance.SetLockButtonsOfUI(GameplayView.instance.Owner, false);
        // Level 2 is tapped while level 1 is still unowned, so nothing may be spent although there
        // are shovels enough.
        BuyCard(UpdateID.EARNING, 2);
        Assert.Equal("15", game.State.Shovels);

        BuyCard(UpdateID.EARNING, 1);
        BuyCard(UpdateID.EARNING, 2);
        BuyCard(UpdateID.DISCOUNT, 1);

        // The three purchases cost exactly the 15 shovels, so this also proves that each was
        // charged once.
        Assert.Equal("0", game.State.Shovels);
        Assert.Equal(25, GameplayManager.Instance.bonus);
        Assert.Equal(["PRODUCT - LV.4", "DISCOUNT - LVL.2"], CardNames().Take(2));
        game.Tap("tab_pots");
        // The discount must reach the prices of the pots tab, not just the list of upgrades.
        Assert.Contains("95", game.Texts);
    }

    [Fact]
    public void A_card_that_is_too_dear_leads_to_the_shovel_shop()
    {
        game.Start(SavedGarden.Empty with { Upgrades = 1, Shovels = "4" });
        game.Tap("tab_upgrades");

        BuyCard(UpdateID.EARNING, 2);
        Assert.Contains(game.Texts, text => text.StartsWith("You need 8 ", StringComparison.Ordinal));
        game.Tap("btn_yes");

        Assert.True(game.Shows(DialogIndex.uiShop_Shovel));
        Assert.Equal("4", game.State.Shovels);
    }

    [Fact]
    public void Missing_shovels_are_preset_in_the_shop_and_then_buy_a_worker()
    {
        game.Start(SavedGarden.Empty with { Money = "2000", Shovels = "1" });

        game.Tap("btn_worker");
        game.Tap("btn_upgrade");
        game.Wait(1.5);
        // The preset has to be exactly the two missing shovels: 2000 buys two at 1000 each, and 1
        // + 2 = 3 pays for the worker. One fewer would leave money over and no worker.
        game.Tap("btn_exchange");
        game.Tap("btn_cancel");
        game.Tap("btn_worker");
        game.Tap("btn_upgrade");
        game.Wait(0.5);

        Assert.Equal(("0", "0", 3), (game.State.Money, game.State.Shovels, GameplayView.instance.MaxWorker));
        Assert.Equal("x4", game.TextOf("upgrade/lblNum"));
    }

    [Fact]
    public void The_last_machine_closes_its_dialog_and_shows_as_owned_in_the_list()
    {
        game.Start(SavedGarden.End with { Upgrades = 9 });
        game.Tap("tab_upgrades");

        game.Tap("btn_machine");
        game.Tap("btn_upgrade");
        // Checked straight after the tap, while the dialog is still up; it closes by itself within
        // the next two seconds.
        Assert.Equal(["uiUpgrade"], game.State.Dialogs);
        game.Wait(2);

        Assert.Empty(game.State.Dialogs);
        Assert.True(Card(UpdateID.EARNING, 10).onwed.IsActive);
        // With the last machine owned, no earning card is left to buy, so the discount card moves
        // to the front even at its maximum.
        Assert.Equal("DISCOUNT - LVL.MAX", CardNames().First());
    }

    [Theory]
    [InlineData(UpgradeDialog.BuyMachine)]
    [InlineData(UpgradeDialog.BuyWorker)]
    public void With_no_further_level_the_dialog_says_so_and_sells_nothing(UpgradeDialog what)
    {
        game.Start(SavedGarden.End);

        GameplayView.instance.OpenBuyUpgradeDialog((int)what);
        game.Wait(1);
        // Tapping the label that stands for the maximum must not spend shovels either.
        game.Tap("uiUpgrade_Info/max");

        Assert.Equal("MAX", game.TextOf("upgrade/lblNum"));
        Assert.Equal(SavedGarden.End.Shovels, game.State.Shovels);
    }

    /// <summary>
    /// Single throws when no card or more than one matches, so a duplicate in the list fails the
    /// test at once.
    /// </summary>
    static ButtonBuyBonusItems Card(UpdateID kind, int level) =>
        GameplayView.instance.buttonBuyBonusList.Single(card => card.id == (int)kind && card.levelBonus == level);

    /// <summary>
    /// The order comes from the siblings on the stage, not from buttonBuyBonusList, because the
    /// player sees the former. Any card would do to reach the parent.
    /// </summary>
    static IEnumerable<string> CardNames() =>
        Card(UpdateID.EARNING, 1).Owner.Parent!.AllInChildren<ButtonBuyBonusItems>().Select(card => card.nameBonusText.Text);

    /// <summary>
    /// Does not check that anything was bought, so it serves for refused cards too; callers compare
    /// the shovels or dialogs afterwards.
    /// </summary>
    void BuyCard(UpdateID kind, int level)
    {
        game.Tap(Card(kind, level).Owner);
        game.Wait(2);
    }
}
