namespace Garnolt.Game;

/// <summary>Puts an ad on offer, now and then, as the price of the pots that may be paid for that way.</summary>
public sealed partial class CheckRuleOffer : Singleton_Template<CheckRuleOffer>
{
    readonly List<SaveAdsActionInfo> listSaveAdsButton = [];
    OfferConfigData[] cf = [];

    // How long the ad stays on offer, and how long it then stays away, in seconds.
    float timeShowAds, timeOffAds;

    /// <summary>When play began, in local ticks.</summary>
    long newTimeOnline;

    /// <summary>Milliseconds since play began.</summary>
    long onlineTime;

    /// <summary>The cycle's clock. It stands at 0 until the tutorial is done.</summary>
    double seconds;

    /// <summary>It names no level: every card that an ad can pay for follows every change.</summary>
    public event BtnBoostFreeHandle? OnBtnBoostFreeHandle;

    /// <summary>Takes a level into the cycle, at first off, and tells at once whether its ad is on offer.</summary>
    public void CreatedButtonAds(int level, Action<bool> callback)
    {
        var entry = EntryOf(level);
        if (entry is null) listSaveAdsButton.Add(entry = new SaveAdsActionInfo { level = level, timeOffAdsSave = seconds });
        callback(entry.isAds);
    }

    /// <summary>An ad has paid for a pot, and goes off offer.</summary>
    public void BuyBoxAdsAction(int level)
    {
        if (EntryOf(level) is { } entry) Switch(entry, false);
    }

    public void DeleteSaveAdsInfo(int level) => listSaveAdsButton.RemoveAll(entry => entry.level == level);

    protected override void Create()
    {
        cf = ConfigManager.Instance.OfferConfig.dataArray;
        var ads = RowOf(BoostID.ADS_ACTION);
        timeShowAds = ads.timeactive;
        timeOffAds = ads.timedelay;
        boxOffer = RowOf(BoostID.GOLDEN_BOX);
        mergeOffer = RowOf(BoostID.ULTRA_MERGE);
    }

    protected override void Begin()
    {
        newTimeOnline = Clock.Now.Ticks;
        GameplayManager.Instance.OnBoostUnactiveHandle += OnBoostEnded;
    }

    protected override void Tick() => TimePlaying();

    OfferConfigData RowOf(BoostID offer) => cf.Last(row => row.boostid == offer);

    SaveAdsActionInfo? EntryOf(int level) => listSaveAdsButton.Find(entry => entry.level == level);

    void TimePlaying()
    {
        if (!TutorialManager.Instance.HasDoneTutorial()) return;

        // A clock that is set back takes the start of play with it, or the cycle would stand still until it had caught up.
        long now = Clock.Now.Ticks;
        newTimeOnline = Math.Min(newTimeOnline, now - onlineTime * TimeSpan.TicksPerMillisecond);
        onlineTime = (now - newTimeOnline) / TimeSpan.TicksPerMillisecond;
        seconds = (double)onlineTime / TimeSpan.MillisecondsPerSecond;
        CheckBoxOffer();
        foreach (var entry in listSaveAdsButton)
        {
            double due = entry.isAds ? entry.timeOnAdsSave + timeShowAds : entry.timeOffAdsSave + timeOffAds;
            if (seconds >= due) Switch(entry, !entry.isAds);
        }
    }

    void Switch(SaveAdsActionInfo entry, bool isAds)
    {
        entry.isAds = isAds;
        if (isAds) entry.timeOnAdsSave = seconds;
        else entry.timeOffAdsSave = seconds;
        OnBtnBoostFreeHandle?.Invoke(isAds);
    }
}
