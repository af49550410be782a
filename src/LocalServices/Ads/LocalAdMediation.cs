/*
 * Answers the game's mediation calls by showing garden tips and raising the matching events. Until
 * Initialize sets the account, neither placement is ready. Play, in the base class, decides from
 * the conduct whether an ad opens, fails or stays silent, and the callbacks handed to it here
 * raise the events. Loading results and failures are posted to the current run, while the opening
 * events are raised before the show call returns.
 */
namespace Garnolt.LocalServices;

/// <summary>The ad mediation, showing garden tips. An interstitial must be loaded anew after each showing.</summary>
public sealed class LocalAdMediation(AdPresenter presenter) : LocalAdSource(presenter), IAdMediation
{
    const string Placement = "garden_tip";
    const string NoAd = "There is no ad to show.";

    bool isInterstitialLoaded;
    BannerPosition? loadedBanner;

    public event Action? RewardedVideoOpened, RewardedVideoClosed, RewardedVideoStarted, RewardedVideoEnded;
    public event Action? InterstitialOpened, InterstitialClosed, InterstitialReady;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action<string>? RewardGranted, RewardedVideoShowFailed, InterstitialLoadFailed, InterstitialShowFailed;

    /// <summary>Turns round the two events that end a watched video.</summary>
    public bool ClosesBeforeRewarding { get; set; }

    public bool UsesClientSideCallbacks { get; set; }

    public bool IsRewardedVideoAvailable => IsReady(Rewarded);
    public bool IsInterstitialReady => isInterstitialLoaded && IsReady(Interstitial);

    public void ValidateIntegration() => Log.Info("The ad mediation is local: it shows garden tips.");

    public void Initialize(string appKey, params IReadOnlyList<string> adUnits)
    {
        Account = appKey;
        // Availability is read when the posted step runs, not when Initialize is called.
        Run.Current.Post(() => RewardedVideoAvailabilityChanged?.Invoke(IsRewardedVideoAvailable));
    }

    public void ShowRewardedVideo() => Play(rewarded: true, OpenVideo, CloseVideo, () => RewardedVideoShowFailed?.Invoke(NoAd));

    public void LoadInterstitial() => Run.Current.Post(() =>
    {
        // A load that finds the placement not ready also clears what an earlier load had set.
        isInterstitialLoaded = IsReady(Interstitial);
        if (isInterstitialLoaded) InterstitialReady?.Invoke();
        else InterstitialLoadFailed?.Invoke(NoAd);
    });

    public void ShowInterstitial()
    {
        // Cleared before playing, so that the load is spent whether the ad plays, fails or stays
        // silent.
        isInterstitialLoaded = false;
        Play(rewarded: false, InterstitialOpened, _ => InterstitialClosed?.Invoke(), () => InterstitialShowFailed?.Invoke(NoAd));
    }

    public void LoadBanner(BannerPosition position) => loadedBanner = position;

    public void DisplayBanner()
    {
        // Without a loaded position nothing is shown. The position is kept, so a hidden banner can
        // be displayed again without another load.
        if (loadedBanner is { } position) Presenter.ShowBanner(position);
    }

    public void HideBanner() => Presenter.HideBanner();

    void OpenVideo()
    {
        RewardedVideoOpened?.Invoke();
        RewardedVideoStarted?.Invoke();
    }

    void CloseVideo(bool watched)
    {
        // A skipped video ends and closes too, but earns nothing. With client-side callbacks on, a
        // watched one gives ended, rewarded, closed, or ended, closed, rewarded when
        // ClosesBeforeRewarding is set.
        RewardedVideoEnded?.Invoke();
        if (ClosesBeforeRewarding) RewardedVideoClosed?.Invoke();
        if (watched && UsesClientSideCallbacks) RewardGranted?.Invoke(Placement);
        if (!ClosesBeforeRewarding) RewardedVideoClosed?.Invoke();
    }
}
