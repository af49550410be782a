namespace Garnolt.Game;

/// <summary>The ways to pay that many screens share, and what the player is told when a purchase cannot be made.</summary>
public static class Payments
{
    /// <summary>Plays a rewarded ad. Only one that was watched to its end pays.</summary>
    public static void WatchAd(Action onRewarded, bool remindsToFinish = true) => AdsManager.Instance.ShowRewardedAds((isRewarded, error) =>
    {
        if (isRewarded) onRewarded();
        else if (error == AdsManager.AdError.NO_INTERNET) ConfirmPopup.ShowMessage("AD FAIL", "There is no internet connection!");
        else if (remindsToFinish) Notify("You must complete ads first");
    });

    /// <summary>Takes the gems if the player has that many.</summary>
    public static bool TryPayGems(long price)
    {
        long gems = DataAPIManager.instance.GetDiamon();
        if (gems < price) return false;

        DataAPIManager.instance.SaveDiamon(gems - price);
        TopBar.instance.UpdateDiamon();
        return true;
    }

    /// <summary>Takes the shovels and delivers, if the player has that many.</summary>
    public static bool TryPayShovels(string price, Action deliver)
    {
        string shovels = DataAPIManager.instance.GetShovel();
        if (MathScript.instance.Compares(shovels, price) < 0) return false;

        DataAPIManager.instance.SaveShovel(MathScript.instance.Subtract(shovels, price));
        deliver();

        // Only now: the arrows that point at affordable upgrades follow the top bar, and must see the new levels.
        TopBar.instance.UpdateShovel();
        PlayPurchaseSound();
        return true;
    }

    public static void PlayPurchaseSound() => SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.buyingSuccess, true, false);

    /// <summary>Whether a slot is free for one more box. When none is, the player is told so.</summary>
    public static bool CheckSpace()
    {
        var shelf = ShelftManager.instance;
        if (shelf.numPlant < shelf.maxLocation) return true;

        shelf.CountPlantAgain();
        Notify("str_not_enough_space");
        return false;
    }

    static void Notify(string text) => TextNotify.Instance.ShowMessage(text, GameplayView.instance.NotifyPosition.Position);
}
