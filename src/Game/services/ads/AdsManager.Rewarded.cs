namespace Garnolt.Game;

// Ads that the player asks for, to be paid for watching.
public sealed partial class AdsManager
{
    bool m_bIsShowingAds;
    RewardedAdCallback? rewardAdsCallback;

    /// <summary>The pending request is being served by an interstitial, for want of a rewarded ad.</summary>
    bool isDisplayRewardIntersial;

    /// <summary>Plays an ad and answers exactly once. A request made while an ad shows is not accepted, and gets no answer.</summary>
    public void ShowRewardedAds(RewardedAdCallback cb) => InternetConntectionWatcher.Instance.CheckInternetImmediately(hasInternet =>
    {
        if (!hasInternet)
        {
            cb(false, AdError.NO_INTERNET);
            return;
        }

        _showRewardedVideoAds(cb);
        RestartPacing();
    });

    public bool IsRewardAdAvailable() =>
        Vardo.IsReady(IVardoNetwork.RewardedZone) || SecondNetwork.IsIncentivizedInterstitialReady || Mediation.IsRewardedVideoAvailable
        || Vardo.IsReady(IVardoNetwork.InterstitialZone) || Mediation.IsInterstitialReady;

    void _showRewardedVideoAds(RewardedAdCallback cb)
    {
        if (m_bIsShowingAds || IsShowingAd)
        {
            Log.Info("TOVAK - ADS SHOWING!!");
            return;
        }

        rewardAdsCallback = cb;
        m_bIsShowingAds = true;
        if (FirstReadyRewardedAd() is { } show)
        {
            ExpectAd();
            show();
            TrackingManager.Instance.sendTrackingAdsRewarded();
            return;
        }

        isDisplayRewardIntersial = true;
        ShowInterstitial(force: false);
        if (IsShowingAd) return;

        m_bIsShowingAds = false;
        isDisplayRewardIntersial = false;
        AnswerRequest(AdError.SHOW_FAIL);
    }

    Action? FirstReadyRewardedAd()
    {
        if (Vardo.IsReady(IVardoNetwork.RewardedZone)) return () => ShowVardoAd(IVardoNetwork.RewardedZone);
        if (Mediation.IsRewardedVideoAvailable) return Mediation.ShowRewardedVideo;
        if (!SecondNetwork.IsIncentivizedInterstitialReady) return null;
        return () =>
        {
            HoldGame();
            SecondNetwork.ShowIncentivizedInterstitial();
        };
    }

    void AnswerRequest(AdError error)
    {
        if (rewardAdsCallback is not { } callback) return;
        rewardAdsCallback = null;
        if (error == AdError.NONE) DailyQuestManager.Instance.TriggerAction(Quest_Action.WATCH_ADS);
        callback(error == AdError.NONE, error);
    }
}
