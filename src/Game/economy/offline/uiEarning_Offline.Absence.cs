namespace Garnolt.Game;

// What an absence is worth.
public sealed partial class uiEarning_Offline
{
    /// <summary>An absence earns at most the price of this many of the pots that gift boxes hold.</summary>
    const string CapInPots = "8";

    const string VipBonusPercent = "150";

    /// <summary>The first seconds of an absence, which are never paid.</summary>
    readonly float minOfflineActive = 120;

    ulong lastTimeOnl;

    /// <summary>The time away in milliseconds.</summary>
    ulong offlineTime;

    float seconds;
    string bonusVip = "0";
    DateTime lastDateTimeOnl;
    int numBoxOffline;

    /// <summary>Adds the absence that began at those ticks to what waits to be claimed, and offers the sum.</summary>
    public void ProtocolTimeOffline(ulong lastTimeOnl)
    {
        var now = Clock.Now;
        bool wasAway = now > lastDateTimeOnl && (ulong)now.Ticks > lastTimeOnl;
        offlineTime = wasAway ? ((ulong)now.Ticks - lastTimeOnl) / TimeSpan.TicksPerMillisecond : 0;
        seconds = (float)offlineTime / TimeSpan.MillisecondsPerSecond;

        float paidSeconds = seconds - minOfflineActive;
        bool hasPots = Save.GetTreeOwn() > 0;
        if (paidSeconds >= 0) Settle(paidSeconds, hasPots, now);

        ShowOffer();
        timeOffline.Text = haveMoneyOff ? AbsenceText.Of(UnclaimedEarnings.Seconds)
            : wasAway ? AbsenceText.Of(WholeSeconds(paidSeconds))
            : AbsenceText.Zero;

        // The dialog manager lists a dialog only after its set-up, so hiding it here would not last.
        if (wasAway && !haveMoneyOff && (paidSeconds < 0 || !hasPots)) Owner.After(0, () => DialogManager.Instance.HideDialog(this));
    }

    public int CheckBoxOffline(float second) =>
        (int)(second / Math.Abs((float)ConfigManager.Instance.GameProperties.GetValueOfProperties(GameProperty.BoxDropFrequency)));

    /// <summary>The earnings and the end of the absence go into one write, so that the absence is counted exactly once.</summary>
    void Settle(float paidSeconds, bool hasPots, DateTime now)
    {
        float paid = WholeSeconds(paidSeconds);
        if (hasPots) UnclaimedEarnings.Add(EarningsOf(paid), paid);
        numBoxOffline = CheckBoxOffline(paidSeconds);
        if (numBoxOffline >= 1) GameplayManager.Instance.CreateBoxOffline(numBoxOffline);

        Save.SaveTimeOff((ulong)now.Ticks);
        Save.SaveDateOff(StoredDate.Print(now));
        Save.ForceSave();
    }

    /// <summary>The paid time as the amount is worked out from it and as the label shows it, so that the two always agree.</summary>
    static float WholeSeconds(float paidSeconds) => MathF.Round(paidSeconds, MidpointRounding.AwayFromZero);

    string EarningsOf(float wholeSeconds)
    {
        string earned = Amounts.Product(Save.GetSunPerSecond(), Amounts.NumToString(wholeSeconds));
        if (Amounts.Compares(earned, "0") < 1) return bonusVip = "0";

        int giftLevel = ConfigManager.Instance.TreeLevelRandomConfig.GetValueByLevel(Save.GetMaxLevel())!.Leveltreerandom;
        string cap = Amounts.Product(Save.GetPriceData(giftLevel)!.price, CapInPots);
        if (Amounts.Compares(earned, cap) >= 0) earned = cap;

        bonusVip = Amounts.Quotient(Amounts.Product(earned, VipBonusPercent), "100");
        return VipWatcherManager.IsVip ? Amounts.Sum(earned, bonusVip) : earned;
    }
}
