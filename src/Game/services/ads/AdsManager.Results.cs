namespace Garnolt.Game;

// What each source reports, turned into the request's answer.
public sealed partial class AdsManager
{
    /// <summary>An interstitial that closes pays only when it stood in for a rewarded ad.</summary>
    AdError? InterstitialAnswer => isDisplayRewardIntersial ? AdError.NONE : null;

    /// <summary>The first network's result handler. Any thread may call this.</summary>
    public void AdCallbackhandler(ShowResult result) => ExecuteOnMainThread.Enqueue(() => EndAd(result switch
    {
        ShowResult.Finished => m_currentVardoZone == IVardoNetwork.RewardedZone ? AdError.NONE : InterstitialAnswer,
        ShowResult.Skipped => AdError.SKIP_AD,
        _ => AdError.SHOW_FAIL,
    }));

    public void Mediation_onRewardAds(string placement) => ExecuteOnMainThread.Enqueue(() => EndAd(AdError.NONE));

    /// <summary>A video that was watched also closes, but by then its reward has answered the request.</summary>
    public void Mediation_onAdsSkipped() => ExecuteOnMainThread.Enqueue(() => EndAd(AdError.SKIP_AD));

    public void Mediation_onIntersialAdClose() => ExecuteOnMainThread.Enqueue(() => EndAd(InterstitialAnswer));

    public void Mediation_onShowFailed() => ExecuteOnMainThread.Enqueue(() => EndAd(AdError.SHOW_FAIL));

    public void onSecondNetworkEventReceived(string ev)
    {
        if (ev is SecondNetworkEvents.InterstitialDisplayed or SecondNetworkEvents.VideoBegan) OnAdOpened();
        else if (ev is SecondNetworkEvents.VideoSkipped) EndAd(AdError.SKIP_AD);
        else if (ev is SecondNetworkEvents.RewardedHidden) EndAd(AdError.NONE);
        else if (ev.Contains(SecondNetworkEvents.RewardedLoaded) || ev.Contains(SecondNetworkEvents.RewardedLoadFailed)) Log.Info(ev);
        else if (ev.Contains(SecondNetworkEvents.RewardedHidden)) SecondNetwork.LoadIncentivizedInterstitial();

        if (ev.Contains(SecondNetworkEvents.InterstitialDisplayed) || !ev.Contains(SecondNetworkEvents.InterstitialHidden)) return;
        SecondNetwork.PreloadInterstitial();
        EndAd(InterstitialAnswer);
    }
}
