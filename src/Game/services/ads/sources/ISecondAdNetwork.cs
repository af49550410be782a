namespace Garnolt.Game;

/// <summary>The second ad network. It reports by sending <see cref="SecondNetworkEvents"/> to a scene object.</summary>
public interface ISecondAdNetwork
{
    bool IsIncentivizedInterstitialReady { get; }

    void SetSdkKey(string key);

    void Initialize();

    void SetRewardedUserName(string userName);

    /// <summary>Names the scene object whose <see cref="ISecondNetworkListener"/> gets the events.</summary>
    void SetListener(string objectName);

    void PreloadInterstitial();

    /// <summary>Does nothing, and says nothing, when none is loaded.</summary>
    void ShowInterstitial();

    void LoadIncentivizedInterstitial();

    void ShowIncentivizedInterstitial();

    void ShowBanner(BannerPosition position);

    void HideBanner();
}
