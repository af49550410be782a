namespace Garnolt.Game;

/// <summary>What the two dialogs that sell a boost have in common.</summary>
static class BoostOffers
{
    const int BoostTab = 1;

    public static Sprite? PictureOf(BoostID boost) => SimpleResourcesManager.Instance.GetSprite($"icon_boost_{(int)boost}");

    /// <summary>Brings up the boost cards, where the player will see the new boost count down.</summary>
    public static void ShowBoostCards() => GameplayView.instance.tabController.SwitchTab(BoostTab);
}
