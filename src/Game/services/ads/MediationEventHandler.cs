/*
 * Links the mediation service to AdsManager. InitAds configures and starts the service, while
 * Begin subscribes the handlers. An opening is passed on directly and stops the game; closes,
 * rewards and show failures go into the AdsManager queue and end the ad in its Tick. An
 * interstitial that closes, fails to load or fails to show is followed by a request for the next.
 */
namespace Garnolt.Game.MEDIATION_PACKER;

/// <summary>Starts the ad mediation, passes its events on to the ads manager and keeps an interstitial loaded.</summary>
public sealed class MediationEventHandler : Singleton_Template<MediationEventHandler>
{
    static IAdMediation Mediation => Run.Current.Service<IAdMediation>();

    public void InitAds(string appKey)
    {
        // Without this RewardGranted is not raised, and a video watched to the end would be
        // answered by its close as SKIP_AD.
        Mediation.UsesClientSideCallbacks = true;
        Mediation.ValidateIntegration();
        Mediation.Initialize(appKey, "rewardedvideo", "interstitial", "offerwall", "banner");
        Mediation.LoadInterstitial();
    }

    protected override void Begin()
    {
        Mediation.RewardedVideoOpened += RewardedVideoAdOpenedEvent;
        Mediation.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        Mediation.RewardedVideoAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        Mediation.RewardedVideoStarted += MediationEvents_onRewardedVideoAdStartedEvent;
        Mediation.RewardedVideoEnded += MediationEvents_onRewardedVideoAdEndedEvent;
        Mediation.RewardGranted += MediationEvents_onRewardedVideoAdRewardedEvent;
        Mediation.RewardedVideoShowFailed += MediationEvents_onRewardedVideoAdShowFailedEvent;
        Mediation.InterstitialOpened += OnIntersialAdOpen;
        Mediation.InterstitialClosed += OnIntersialAdClose;
        Mediation.InterstitialLoadFailed += OnIntersialAdLoadFailed;
        Mediation.InterstitialShowFailed += OnIntersialAdShowFailed;
        Mediation.InterstitialReady += OnIntersialAdReady;
    }

    /// <summary>The ads manager puts the game's own time scale back in its next step.</summary>
    static void ResumeGame()
    {
        Clock.TimeScale = 1;
        Audio.Paused = false;
    }

    /// <summary>
    /// Also clears the opening deadline; otherwise AdsManager would count the ad as failed after 4
    /// real seconds.
    /// </summary>
    static void RewardedVideoAdOpenedEvent() => AdsManager.Instance.OnAdOpened();

    static void RewardedVideoAdClosedEvent()
    {
        ResumeGame();
        AdsManager.Instance.Mediation_onAdsSkipped();
    }

    /// <summary>
    /// Nothing is kept here, since AdsManager reads IsRewardedVideoAvailable whenever it needs the
    /// answer.
    /// </summary>
    static void RewardedVideoAvailabilityChangedEvent(bool isAvailable) { }

    static void MediationEvents_onRewardedVideoAdStartedEvent() { }

    static void MediationEvents_onRewardedVideoAdEndedEvent() { }

    static void MediationEvents_onRewardedVideoAdRewardedEvent(string placement) => AdsManager.Instance.Mediation_onRewardAds(placement);

    static void MediationEvents_onRewardedVideoAdShowFailedEvent(string error) => AdsManager.Instance.Mediation_onShowFailed();

    static void OnIntersialAdOpen() => AdsManager.Instance.OnAdOpened();

    static void OnIntersialAdClose()
    {
        ResumeGame();
        AdsManager.Instance.Mediation_onIntersialAdClose();
        Mediation.LoadInterstitial();
    }

    /// <summary>
    /// Load events never arrive within the call that asked for the load, so this retry does not
    /// recurse.
    /// </summary>
    static void OnIntersialAdLoadFailed(string error) => Mediation.LoadInterstitial();

    static void OnIntersialAdShowFailed(string error)
    {
        // Ends the ad as SHOW_FAIL in the next Tick instead of leaving it to the opening deadline.
        AdsManager.Instance.Mediation_onShowFailed();
        Mediation.LoadInterstitial();
    }

    static void OnIntersialAdReady() { }
}
