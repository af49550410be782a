using System.Collections.Concurrent;
using Garnolt.Game.MEDIATION_PACKER;

namespace Garnolt.Game;

/// <summary>The game's one front to its three ad sources. It holds time and sound still while an ad shows.</summary>
public sealed partial class AdsManager : Singleton_Template<AdsManager>, ISecondNetworkListener
{
    public enum AdError { SHOW_FAIL, NO_INTERNET, SKIP_AD, NONE }

    const string SECOND_NETWORK_REWARDAD_USERNAME = "Skelvane User";
    const int FramesBeforePreloading = 3;

    /// <summary>Real seconds after which an ad that has not appeared counts as failed.</summary>
    const float OpeningPatience = 4;

    /// <summary>Results waiting for the next frame. Any thread may add one.</summary>
    readonly ConcurrentQueue<Action> ExecuteOnMainThread = new();

    string m_currentVardoZone = "";
    float currentTimeScale = 1;

    /// <summary>The real time by which the ad that was asked for must appear; null once it has.</summary>
    double? openingDeadline;

    /// <summary>Whether an ad of any kind is on screen or on its way there, so that time and sound are the ad's to let go.</summary>
    public bool IsShowingAd { get; private set; }

    static string VARDO_GAME_ID => Run.Current.Service<AdKeys>().VardoGameId;
    static string MEDIATION_GAME_ID => Run.Current.Service<AdKeys>().MediationGameId;
    static string SECOND_NETWORK_SDK_KEY => Run.Current.Service<AdKeys>().SecondNetworkSdkKey;

    static IVardoNetwork Vardo => Run.Current.Service<IVardoNetwork>();
    static IAdMediation Mediation => Run.Current.Service<IAdMediation>();
    static ISecondAdNetwork SecondNetwork => Run.Current.Service<ISecondAdNetwork>();

    public void InitAds()
    {
        Vardo.Initialize(VARDO_GAME_ID, testMode: false);
        MediationEventHandler.Instance.InitAds(MEDIATION_GAME_ID);
        SecondNetwork.SetSdkKey(SECOND_NETWORK_SDK_KEY);
        SecondNetwork.Initialize();
        SecondNetwork.SetRewardedUserName(SECOND_NETWORK_REWARDAD_USERNAME);
        StartRoutine(UtilityHandler.WaitForFrames(FramesBeforePreloading, () =>
        {
            SecondNetwork.SetListener(Owner.Name);
            SecondNetwork.PreloadInterstitial();
            SecondNetwork.LoadIncentivizedInterstitial();
        }));
    }

    /// <summary>Stops time and sound for an ad that has appeared.</summary>
    public void OnAdOpened()
    {
        ExpectAd();
        HoldGame();
        openingDeadline = null;
    }

    /// <summary>Stops time for as long as the first network shows an ad.</summary>
    public IEnumerable<Wait> WaitForAd()
    {
        float timeScale = IsShowingAd ? currentTimeScale : Clock.TimeScale;
        Clock.TimeScale = 0;
        yield return Wait.Until(() => !Vardo.IsShowing);
        Clock.TimeScale = timeScale;
    }

    protected override void Create()
    {
        // The second network addresses its events to this name.
        Owner.Name = nameof(AdsManager);
        Owner.KeepAcrossScenes();
    }

    protected override void Tick()
    {
        RunQueuedResults();
        if (openingDeadline is not { } deadline) return;

        if (Vardo.IsShowing) openingDeadline = null;
        else if (Clock.RealTime > deadline) EndAd(AdError.SHOW_FAIL);
    }

    protected override void OnQuit()
    {
        RunQueuedResults();
        if (IsShowingAd) EndAd(AdError.SKIP_AD);
    }

    static void HoldGame()
    {
        Clock.TimeScale = 0;
        Audio.Paused = true;
    }

    void ShowVardoAd(string zone)
    {
        m_currentVardoZone = zone;
        if (!Vardo.IsReady(zone)) return;
        HoldGame();
        Vardo.Show(zone, AdCallbackhandler);
    }

    void ExpectAd()
    {
        // Under an ad the time scale is 0, which must never be taken for the game's own.
        if (!IsShowingAd) currentTimeScale = Clock.TimeScale;
        IsShowingAd = true;
        openingDeadline = Clock.RealTime + OpeningPatience;
    }

    /// <summary>Answers the pending request, if there is one, and lets the game go on whatever the requester does.</summary>
    void EndAd(AdError? answer)
    {
        try
        {
            if (answer is { } error) AnswerRequest(error);
        }
        finally
        {
            Clock.TimeScale = currentTimeScale;
            Audio.Paused = false;
            IsShowingAd = false;
            m_bIsShowingAds = false;
            isDisplayRewardIntersial = false;
            m_currentVardoZone = "";
            openingDeadline = null;
        }
    }

    void RunQueuedResults()
    {
        while (ExecuteOnMainThread.TryDequeue(out var result))
        {
            Log.Info("TOVAK- EVOKLE REWARD!!");
            result();
        }
    }
}
