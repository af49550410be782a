namespace Garnolt.Game;

/// <summary>The ad-mediation service. Its events arrive on the game thread, and never within the call that asked for a load.</summary>
public interface IAdMediation
{
    event Action? RewardedVideoOpened;
    event Action? RewardedVideoClosed;
    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? RewardedVideoStarted;
    event Action? RewardedVideoEnded;

    /// <summary>Carries the placement's name. It may come before or after the close.</summary>
    event Action<string>? RewardGranted;

    event Action<string>? RewardedVideoShowFailed;
    event Action? InterstitialOpened;
    event Action? InterstitialClosed;
    event Action? InterstitialReady;
    event Action<string>? InterstitialLoadFailed;
    event Action<string>? InterstitialShowFailed;

    /// <summary>Whether <see cref="RewardGranted"/> is raised at all.</summary>
    bool UsesClientSideCallbacks { get; set; }

    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void ValidateIntegration();

    void Initialize(string appKey, params IReadOnlyList<string> adUnits);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();

    /// <summary>Loads a banner of the standard size.</summary>
    void LoadBanner(BannerPosition position);

    void DisplayBanner();

    void HideBanner();
}
