namespace Garnolt.Playtest;

/// <summary>The popups, the notices and the top bar.</summary>
static class CoreExhibits
{
    [Exhibit]
    static void Popups(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        string[] notices = ["lost", "mended", "restored", "statistics_lost", "statistics_mended", "statistics_restored", "write_failed"];
        foreach (string notice in notices)
        {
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
        TextNotify.Instance.ShowTextNotify("str_not_enough_space", new Vector2(2.5f, 0));
        studio.Game.Wait(0.6);
        studio.Shot("notice-reward");
        studio.SettledShot("notice-plain");
    }
}
