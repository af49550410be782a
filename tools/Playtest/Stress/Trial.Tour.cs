/*
 * Walks the running game through its buying tabs and a list of dialogs, checking the rules and
 * gathering the texts at each stop, so that a broken screen throws and a caller can compare what
 * was read.
 */
namespace Garnolt.Playtest;

// A look at every screen that shows something of the save.
public sealed partial class Trial
{
    const double GlanceSeconds = 0.5;

    static readonly string[] buyTabs = ["tab_upgrades", "tab_boosts", "tab_pots"];

    /// <summary>
    /// Built anew on each read, since the offer takes the last boost from the live configuration.
    /// Range takes a count, so the + 1 brings in VipTab itself.
    /// </summary>
    static (DialogIndex Dialog, DialogParam? Param)[] Sights =>
    [
        (DialogIndex.uiGarden_Profile, null),
        (DialogIndex.uiShop_Shovel, null),
        (DialogIndex.uiLeaderBoard, null),
        (DialogIndex.uiPromotion, null),
        (DialogIndex.uiPromotion_Time_Collect, null),
        (DialogIndex.uiOffer, new OfferDialogParam { cfData = ConfigManager.Instance.BoostConfig.dataArray[^1] }),
        .. Enum.GetValues<UpgradeDialog>().Select(kind => (DialogIndex.uiUpgrade_Info, new UpgradeInGameParam { upgradeDialog = kind })),
        .. Enumerable.Range(0, SpecialDialog.VipTab + 1).Select(tab => (DialogIndex.uiSpecials, new SpeicalDialogParam(tab))),
    ];

    /// <summary>Opens each tab and dialog in turn, and gives all their texts.</summary>
    List<string> Tour()
    {
        // Keep the order of visits fixed: Travel pairs these texts by position with those of a
        // twin.
        List<string> seen = [];
        Calm();
        foreach (string tab in buyTabs)
        {
            game.Tap(tab);
            Glance();
        }

        foreach (var (dialog, param) in Sights)
        {
            DialogManager.Instance.ShowDialog(dialog, param);
            Glance();
            // Skipped if the dialog is no longer visible.
            DialogManager.Instance.GetVisibleDialogById(dialog)?.OnClose();
            game.Wait(GlanceSeconds);
        }

        return seen;

        void Glance()
        {
            game.Wait(GlanceSeconds);
            GardenRules.CheckAlways();
            // Throws on a text such as "NaN" or one with a raw "str_" key.
            seen.AddRange(Look());
        }
    }
}
