namespace Garnolt.Game;

// Ads that come unasked, and the pacing that keeps them rare.
public sealed partial class AdsManager
{
    /// <summary>Seconds that must pass after an ad of either kind before the next interstitial.</summary>
    public static readonly int AD_INTERSTITIAL_INTERVAL = 60;

    /// <summary>How many interstitials must have been refused before another may show.</summary>
    public static readonly int AD_INTERSTITIAL_FREE = 0;

    /// <summary>Takes the place of the interval until the first ad of the run.</summary>
    public static readonly int AD_INTERSTITIAL_INIT = 30;

    DateTime m_lastShowInter = DateTime.MinValue;
    bool m_showedAdsAtLeastOnce;
    int m_freePassInter;

    public bool HasShowAdsThisTime => m_showedAdsAtLeastOnce;

    bool IsIntervalOver => HavePassed(AD_INTERSTITIAL_INTERVAL) && m_freePassInter >= AD_INTERSTITIAL_FREE;

    /// <summary>Shows an interstitial if the pacing allows it, which not even <paramref name="force"/> overrules.</summary>
    public void ShowInterstitial(bool force = false) => InternetConntectionWatcher.Instance.CheckInternetImmediately(hasInternet =>
    {
        if (!hasInternet) return;
        if (IsShowingAd || !CanShowInter(force: false))
        {
            m_freePassInter++;
            return;
        }

        ExpectAd();
        if (Vardo.IsReady(IVardoNetwork.InterstitialZone)) ShowVardoAd(IVardoNetwork.InterstitialZone);
        else if (Mediation.IsInterstitialReady) Mediation.ShowInterstitial();
        else SecondNetwork.ShowInterstitial();

        TrackingManager.Instance.sendTrackingAdsInter();
        RestartPacing();
    });

    public bool CanShowInter(bool force) => m_showedAdsAtLeastOnce ? force || IsIntervalOver : HavePassed(AD_INTERSTITIAL_INIT);

    public void ShowInterstitialWithPopup(Action? action, bool force)
    {
        if (!IsIntervalOver && !force) return;
        ShowInterstitial(force: false);
        action?.Invoke();
    }

    bool HavePassed(int seconds) => Clock.DistanceTo(m_lastShowInter).TotalSeconds > seconds;

    void RestartPacing()
    {
        m_lastShowInter = Clock.UtcNow;
        m_showedAdsAtLeastOnce = true;
    }
}
