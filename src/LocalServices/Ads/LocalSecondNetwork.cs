/*
 * Shows garden tips as the second network and reports by event name to a listener object in the
 * scene. SetSdkKey must come before Initialize, which copies the key into Account; without an
 * account no rewarded ad is ready. Play gets callbacks that send the opening and closing events
 * through Send.
 */
using static Garnolt.Game.SecondNetworkEvents;

namespace Garnolt.LocalServices;

/// <summary>The second ad network, showing garden tips. It has no way to say that an ad failed to show.</summary>
public sealed class LocalSecondNetwork(AdPresenter presenter) : LocalAdSource(presenter), ISecondAdNetwork
{
    string? sdkKey;
    string? listenerName;
    bool isInterstitialLoaded;
    bool isRewardedLoaded;

    public string? RewardedUserName { get; private set; }

    /// <summary>Once the first has been loaded, the network keeps a rewarded ad in stock by itself.</summary>
    public bool IsIncentivizedInterstitialReady => isRewardedLoaded && IsReady(Rewarded);

    public void SetSdkKey(string key) => sdkKey = key;

    public void Initialize() => Account = sdkKey;

    public void SetRewardedUserName(string userName) => RewardedUserName = userName;

    public void SetListener(string objectName) => listenerName = objectName;

    public void PreloadInterstitial() => isInterstitialLoaded = true;

    public void ShowInterstitial()
    {
        if (!isInterstitialLoaded) return;
        Play(rewarded: false, () => Send(InterstitialDisplayed), watched =>
        {
            // Spent only on closing, so a showing that fails or stays silent leaves the
            // interstitial loaded.
            isInterstitialLoaded = false;
            Close(watched, InterstitialHidden);
        });
    }

    public void LoadIncentivizedInterstitial()
    {
        isRewardedLoaded = true;
        // The flag is already set, so the answer depends on the account and the conduct at the
        // time the posted step runs.
        Run.Current.Post(() => Send(IsIncentivizedInterstitialReady ? RewardedLoaded : RewardedLoadFailed));
    }

    public void ShowIncentivizedInterstitial() => Play(rewarded: true, () => Send(VideoBegan), watched => Close(watched, RewardedHidden));

    public void ShowBanner(BannerPosition position) => Presenter.ShowBanner(position);

    public void HideBanner() => Presenter.HideBanner();

    void Close(bool watched, string hiddenEvent)
    {
        // An ad left early sends two events, skipped and then hidden; one watched to its end sends
        // hidden alone.
        if (!watched) Send(VideoSkipped);
        Send(hiddenEvent);
    }

    void Send(string eventName)
    {
        // The listener is looked up by name for each event. If the name, the object or its
        // component is missing, the event is dropped silently.
        if (listenerName is not null) Scenes.Find(listenerName)?.TryGet<ISecondNetworkListener>()?.onSecondNetworkEventReceived(eventName);
    }
}
