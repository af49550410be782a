/*
 * Opens a garden from a save, then taps through the buy bar or calls up dialogs and takes their
 * pictures. Gallery finds the marked methods by reflection and gives each a game of its own, so
 * each has to start its game first and can't build on what another did. Tour is the path that the
 * early and the huge garden share. The pictures land in one folder, so a repeated name would
 * overwrite a file.
 */
namespace Garnolt.Playtest;

/// <summary>The three tabs of the buy bar and the dialogs that sell things, with small amounts and with huge ones.</summary>
static class ShopExhibits
{
    static readonly SavedGarden early = SavedGarden.Empty with { Level = 3, Pots = [3, 2], Workers = 1, Money = "5400", Shovels = "1" };

    [Exhibit]
    static void ShopEarly(Studio studio) => Tour(studio, "early", early);

    /// <summary>
    /// End has ten upgrades and ten workers, so nine leave one of each to sell. Edit runs last when
    /// the save is written, after the prices worked out from the tables, so the price set for 35
    /// stands.
    /// </summary>
    [Exhibit]
    static void ShopHuge(Studio studio) => Tour(studio, "huge", SavedGarden.End with
    {
        Upgrades = 9,
        Workers = 9,
        Money = Studio.HugeAmount,
        Edit = (save, _) => save.SavePriceData(35, Studio.HugeAmount),
    });

    [Exhibit]
    static void ShopSoldOut(Studio studio)
    {
        studio.Game.Start(SavedGarden.End);
        studio.Game.Tap("tab_upgrades");
        studio.Dialog("upgrade_workers_max", DialogIndex.uiUpgrade_Info, Selling(UpgradeDialog.BuyWorker));
    }

    [Exhibit]
    static void ShopPurchases(Studio studio)
    {
        const double CutSceneSeconds = 3, PopupSeconds = 0.7;

        var game = studio.Game;
        game.Start(SavedGarden.Mid with { Shovels = "900000000" });
        game.Tap("tab_boosts");
        foreach (string card in (string[])["boost_1", "boost_3"])
        {
            game.Tap(card + "/btn_gem");
            game.Wait(CutSceneSeconds);
        }

        studio.Shot("boosts_running");
        game.Tap("btn_machine");
        game.Tap("btn_upgrade");
        game.WaitUntil(() => game.Shows(DialogIndex.uiUpgrade));
        game.Wait(PopupSeconds);
        studio.Shot("upgrade_bought");
    }

    [Exhibit]
    static void ShopHighlight(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        // A written save marks the highlight cards up to its highest pot as seen, so this one is
        // set up directly.
        HighlightBuyButton.Instance.Setup(10, "428900", 24, 0.3f, 0.55f);
        studio.SettledShot("highlight_card");
    }

    [Exhibit]
    static void ShopShortOfSun(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        var dialog = Template.Require("Dialog/NotEnoughMoney").Instantiate(DialogManager.Instance.Owner);
        // The dialog comes from its template and not through a DialogIndex, so its texts are
        // localised here; Shot reports raw keys.
        LocalizeManager.Instance.LocalizeUI(dialog);
        dialog.Get<BaseDialog>().ShowDialog(null, instantShow: false, null);
        studio.SettledShot("not_enough_money");
    }

    static void Tour(Studio studio, string stage, SavedGarden garden)
    {
        studio.Game.Start(garden);
        foreach (string tab in (string[])["pots", "boosts", "upgrades"])
        {
            studio.Game.Tap("tab_" + tab);
            studio.SettledShot($"tab_{tab}_{stage}");
        }

        studio.Dialog($"upgrade_machine_{stage}", DialogIndex.uiUpgrade_Info, Selling(UpgradeDialog.BuyMachine));
        studio.Dialog($"upgrade_workers_{stage}", DialogIndex.uiUpgrade_Info, Selling(UpgradeDialog.BuyWorker));
        // The worker dialog stays open after its picture and has to go before the shovel shop
        // opens.
        DialogManager.Instance.HideAllDialog();
        DialogManager.Instance.ShowDialog(DialogIndex.uiShop_Shovel);
        if (stage == "early") studio.SettledShot("shovels_none");
        studio.Game.Tap("slider");
        studio.SettledShot($"shovels_{stage}");
    }

    static UpgradeInGameParam Selling(UpgradeDialog what) => new() { upgradeDialog = what };
}
