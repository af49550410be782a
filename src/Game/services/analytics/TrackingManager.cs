/*
 * Forwards events to play analytics, the social network and app analytics. InitTracking starts the
 * first two and asks whether the third can run; the answer may come on another thread and is
 * stored in a volatile field. LateTick picks it up and configures app analytics once. Until the
 * status is Available, AppAnalytics is null and events meant for it are dropped, not kept for
 * later.
 */
namespace Garnolt.Game;

/// <summary>Sends the game's few named events to three analytics services at once.</summary>
public sealed class TrackingManager : Singleton_Template<TrackingManager>
{
    const string GameProgression = "game";

    static readonly TimeSpan shortestPeriodOfUse = TimeSpan.FromSeconds(10);
    static readonly TimeSpan idleTimeout = TimeSpan.FromMinutes(30);

    /// <summary>Written once, maybe from another thread.</summary>
    volatile DependencyStatus analytics_dependencyStatus = DependencyStatus.UnavailableOther;

    bool hasInitAppAnalytics;

    static IProgressionAndDesignEvents PlayEvents => Run.Current.Service<IProgressionAndDesignEvents>();
    static ISocialNetwork Social => Run.Current.Service<ISocialNetwork>();

    /// <summary>Null until the service has been found available.</summary>
    IAppAnalytics? AppAnalytics => analytics_dependencyStatus == DependencyStatus.Available ? Run.Current.Service<IAppAnalytics>() : null;

    public void InitTracking()
    {
        PlayEvents.Initialize();
        sendTrackingProgression(ProgressionStatus.Start, GameProgression);
        if (!Social.IsInitialized) Social.Initialize(ReportStartToSocial);

        // Captured before the check, whose callback may run on another thread; the callback then
        // posts its logging back to this run.
        var run = Run.Current;
        run.Service<IAppAnalytics>().CheckDependencies(status =>
        {
            analytics_dependencyStatus = status;
            run.Post(() => LogDependencyStatus(status));
        });
    }

    public void sendTracking(string name, int value)
    {
        PlayEvents.SendDesignEvent(name, value);
        Social.LogAppEvent(name, value);
        // Only app analytics gets the converted name; the other two services take it as given.
        AppAnalytics?.LogEvent(AppEventName(name), "value", value);
    }

    public void sendTracking(string name)
    {
        PlayEvents.SendDesignEvent(name);
        Social.LogAppEvent(name);
        sendTrackingAppAnalytics(name);
    }

    public void sendTrackingLevelUp(int level) => sendTracking($"level_achieved_{level}", 1);

    public void sendTrackingUnlock(int level)
    {
        // startPlayingTime is in ticks. Days drops the part day, so 47 hours count as 1, and the
        // span is time elapsed since the start, not time spent in play.
        var played = TimeSpan.FromTicks(Clock.UtcNow.Ticks - DataAPIManager.instance.GetPlayerInfo().startPlayingTime);
        sendTracking($"unlocked_unit_{level}", played.Days);
        PlayEvents.SendProgressionEvent(ProgressionStatus.Complete, GameProgression, level);
    }

    public void sendTrackingAdsInter() => sendTracking("ad_shown_interstitial", 1);

    public void sendTrackingAdsRewarded() => sendTracking("rewarded_shown", 1);

    public void sendTrackingAdsBanner() => sendTracking("banner_shown", 1);

    public void sendTrackingCompleteTutorial(int tutorialId) => sendTracking($"tutorial_complete_{tutorialId}", 1);

    public void sendTrackingAppAnalytics(string name) => AppAnalytics?.LogEvent(AppEventName(name));

    public void sendTrackingProgression(ProgressionStatus status, string progression) =>
        PlayEvents.SendProgressionEvent(status, progression);

    protected override void LateTick()
    {
        // Checked every frame because the status can arrive at any moment; the flag keeps the
        // setup to a single pass.
        if (hasInitAppAnalytics || AppAnalytics is not { } analytics) return;
        hasInitAppAnalytics = true;
        Log.Info("Enabling data collection.");
        analytics.SetCollectionEnabled(true);
        Log.Info("Set user properties.");
        analytics.SetUserProperty("store", "gplay");
        analytics.SetShortestPeriodOfUse(shortestPeriodOfUse);
        analytics.SetIdleTimeout(idleTimeout);
    }

    protected override void OnQuit()
    {
        sendTrackingProgression(ProgressionStatus.Complete, "Game End");
        Social.LogAppEvent("End Game");
    }

    /// <summary>
    /// "Start App" becomes "start_app". Only spaces are replaced, and the invariant culture keeps
    /// names the same whatever the device's language.
    /// </summary>
    static string AppEventName(string name) => name.Replace(' ', '_').ToLowerInvariant();

    static void ReportStartToSocial()
    {
        // The callback tells that the attempt is over, not that it worked, so the state is read
        // again before anything is logged.
        if (!Social.IsInitialized)
        {
            Log.Info("The social network failed to start.");
            return;
        }

        Social.ActivateApp();
        Social.LogAppEvent("Start App");
    }

    /// <summary>
    /// Values from 1 to 6 have no enum name, so they appear in the log as plain numbers, such as 3.
    /// </summary>
    static void LogDependencyStatus(DependencyStatus status)
    {
        if (status == DependencyStatus.Available) Log.Info("App analytics is available.");
        else Log.Error($"App analytics is not available: {status}");
    }
}
