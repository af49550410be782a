/*
 * Brings up the game's short texts in their awkward forms and photographs them through the studio.
 * Each exhibit starts its own saved garden, then opens dialogs, raises notices or writes amounts
 * straight into the running game, without playing towards them. Waits between the steps decide
 * which moment a picture catches, so they belong with the time-outs and display times beside them.
 */
namespace Garnolt.Playtest;

/// <summary>The popups, the notices and the top bar with the longest amounts.</summary>
static class CoreExhibits
{
    [Exhibit]
    static void Popups(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        string[] notices = ["lost", "mended", "restored", "statistics_lost", "statistics_mended", "statistics_restored", "write_failed"];
        foreach (string notice in notices)
        {
            // The suffix serves twice: "lost" asks for the text str_save_lost and names the
            // picture popup-save_lost, so a new entry needs a text with the matching key.
            var message = new ConfirmPopupParam("str_save_notice_title", "str_save_" + notice);
            studio.Dialog("popup-save_" + notice, DialogIndex.uiConfirm, message);
        }

        studio.Dialog("popup-question", DialogIndex.uiConfirm,
            new ConfirmPopupParam("SHOPPING", "You need 1,250 <sprite>icon_shovel</sprite> more\nWanna buy?", isConfirmPopup: true));
        studio.Dialog("popup-quit", DialogIndex.uiQuitConfirm);
        studio.Dialog("popup-loading", DialogIndex.uiLoading);
        studio.Dialog("popup-language", DialogIndex.uiChangeLanguage);
    }

    [Exhibit]
    static void Notices(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid with { Exp = 20, Gems = 987654321098, Shovels = Studio.HugeAmount });
        var gem = GetIconSpriteByItemId(ITEM_ID.GEM);
        string goal = Texts.Get("str_CompleteQuest") + Texts.Format("str_Quest_SuperSpeed", 3);
        UINotify.Instance.Show(Sprite.Load("icon_quest"), goal, gem, 15, timeOut: 1);
        UINotify.Instance.Show(null, Texts.Get("str_Feature_TimeCollect_Notify"), null, 0, timeOut: 5);
        // Falls within the first notice's time-out of 1 second, so the picture is taken before
        // that has run out.
        studio.Game.Wait(0.6);
        studio.Shot("notice-reward");
        studio.SettledShot("notice-plain");
    }

    /// <summary>The sentences that float up where the player acts, over the fullest and busiest garden.</summary>
    [Exhibit]
    static void Messages(Studio studio)
    {
        const double Rise = 0.6;

        studio.Game.Start(SavedGarden.End);
        // The call is made for its effect as well as its answer: nothing else here raises the
        // message photographed below. A garden with room left would leave nothing to show, hence
        // the exception.
        if (Payments.CheckSpace()) throw new PlaytestException("The last map has room for another pot.");
        studio.Game.Wait(Rise);
        studio.Shot("notice-no_room");
        // Gives the first message its full default time, so that it does not share the next
        // picture.
        studio.Game.Wait(TextNotify.DefaultSeconds);
        TextNotify.Instance.ShowMessage("str_max_level", GameplayView.instance.NotifyPosition.Position);
        studio.Game.Wait(Rise);
        studio.Shot("notice-max_level");
    }

    /// <summary>The widest amounts that the counters can show, and those of a long game.</summary>
    [Exhibit]
    static void TopBarAmounts(Studio studio)
    {
        const long WidestGems = 988_888_000_000_000_000;
        // Six digits and 81 zeros make 87 digits, far beyond a long, which is why shovels are
        // passed as text while the gems above, with 18 digits, still fit.
        string widestShovels = "988888" + new string('0', 81);

        studio.Game.Start(SavedGarden.End with { Gems = WidestGems, Shovels = widestShovels, Money = Studio.HugeAmount });
        studio.SettledShot("topbar-widest");
        DataAPIManager.instance.SaveDiamon(900_000_000);
        DataAPIManager.instance.SaveShovel("700000000000000");
        // The amounts were saved directly, so both counters are told to read them again before the
        // picture.
        TopBar.instance.UpdateDiamon();
        TopBar.instance.UpdateShovel();
        studio.Shot("topbar-long");
    }
}
