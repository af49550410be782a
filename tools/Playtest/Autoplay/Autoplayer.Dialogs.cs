namespace Garnolt.Playtest;

// Taking what a dialog has to give, and then leaving it.
public sealed partial class Autoplayer
{
    /// <summary>The red dot on the specials button is followed at most this often.</summary>
    const double SecondsBetweenSpecials = 240;

    double nextSpecials;

    bool Answer(BaseDialog dialog)
    {
        // One that is still on its way in takes no press yet, and must not be mistaken for one with nothing to give.
        var wayOut = TutorialFollower.WayOutOf(dialog);
        if (wayOut is null || !game.TryWaitUntil(() => Spot.Of(wayOut).IsInReach, PauseSeconds)) return false;

        return dialog switch
        {
            ShopShovelDialog shop => ExchangeShovels(shop),
            UpgradeDialogInGameplay upgrade => HireWorker(upgrade),
            SpecialDialog specials => Claim(specials) || Spin(specials) || LookAtNewTab(specials),
            PromotionDialog => TapForAd(dialog.Owner.Find("btn_free")) || PayGemsFor(dialog),
            uiEarning_Offline earnings => TapForAd(earnings.claimX2Button.Owner),
            RatingDialog => Tap(dialog.Owner.Find("btn_get")),
            _ => false,
        } || Tap(wayOut);
    }

    bool PayGemsFor(BaseDialog offer) => CanPayForAnyBoost && Tap(offer.Owner.Find("btn_gem"));

    bool VisitSpecials()
    {
        if (game.Seconds < nextSpecials || !View.btnSpecial.Owner.Find("Notify").IsActive || !Tap(View.btnSpecial.Owner)) return false;
        nextSpecials = game.Seconds + SecondsBetweenSpecials;
        return true;
    }

    bool Claim(SpecialDialog specials) => specials.Owner.AllInChildren<GoalRow>(includeInactive: false).Any(row => Tap(row.btnClaim.Owner));

    bool Spin(SpecialDialog specials)
    {
        var wheel = specials.Owner.GetInChildren<LuckySpin>();
        if (!wheel.IsAvailable || !DailyQuestManager.Instance.CanGetFreeSpin()) return false;
        return Tap(wheel.Owner.IsActive ? wheel.Owner.Find("btn_free") : specials.Owner.Find("tab_spin"));
    }

    bool LookAtNewTab(SpecialDialog specials) =>
        Save.GetIsFirstTime() && Unlocked(FEATURE_ID.TIME_COLLECT) && Tap(specials.Owner.Find("tab_time"))
        || Save.GetIsFirstVip() && Unlocked(FEATURE_ID.VIP) && Tap(specials.Owner.Find("tap_vip"));

    static bool Unlocked(FEATURE_ID feature) => FeatureUnlockManager.Instance.IsFeatureAvailable(feature);
}
