namespace Garnolt.Game;

/// <summary>The dialogs. Each one's template is "Dialog/" and its name; the reserved values have none.</summary>
public enum DialogIndex
{
    uiEarning_Offline = 1,
    uiGarden_Profile = 2,
    uiShop_Shovel = 3,
    Reserved4 = 4,
    uiSpecials = 5,
    uiLeaderBoard = 6,
    uiLevel_Up = 7,
    uiNew = 8,
    uiPromotion = 9,
    uiReward = 10,
    uiLoading = 11,
    uiConfirm = 12,
    uiRating = 13,
    uiUnlock = 14,
    uiOffer = 15,
    uiUpgrade = 16,
    uiCheat = 17,
    uiChangeLanguage = 18,
    uiQuitConfirm = 19,
    uiUpgrade_Info = 20,
    uiPromotion_Time_Collect = 21,
    Reserved22 = 22,
    COUNT = 23,
}
