/*
 * Supplies defaults for the remote config, fetches newer values and logs some of them.
 * InitializeRemoteConfig registers the defaults, and FetchDataAsync starts a fetch whose end leads
 * to FetchComplete, possibly off the game thread. From there log lines are posted to the run, and
 * a volatile flag carries the news of success to Tick, which resets it.
 */
namespace Garnolt.Game;

/// <summary>Registers the remote config's defaults, and fetches and logs its values. Nothing in the game starts it.</summary>
public sealed class RemoteConfigManager : Singleton_Template<RemoteConfigManager>
{
    const string PriorityKey = "ads_priority";
    const string IntervalKey = "ads_inter_interval";
    const string FreePassKey = "ads_inter_free";
    const string BannerKey = "ads_show_banner";

    static readonly TimeSpan cacheExpiry = TimeSpan.FromHours(12);
    static readonly string[] loggedKeys = [PriorityKey, IntervalKey, FreePassKey, BannerKey];

    /// <summary>Kept for the fetch's thread, which has no current run.</summary>
    readonly Run run = Run.Current;

    public bool isRemoteInitialized;

    /// <summary>Set from a successful fetch until the next frame.</summary>
    public volatile bool isRemoteFetched;

    /// <summary>
    /// Goes through the kept run, not Run.Current, because FetchComplete reads it on the fetch's
    /// thread.
    /// </summary>
    IRemoteConfig Config => run.Service<IRemoteConfig>();

    public void InitializeRemoteConfig()
    {
        // Defaults are given as text whatever their type; GetDataByKey chooses the type on
        // reading.
        Config.SetDefaults(new Dictionary<string, string>
        {
            ["is_playable"] = "true",
            ["is_playable_Wendral"] = "true",
            [PriorityKey] = "1",
            [IntervalKey] = $"{AdsManager.AD_INTERSTITIAL_INTERVAL}",
            [FreePassKey] = $"{AdsManager.AD_INTERSTITIAL_FREE}",
            [BannerKey] = "true",
        });
        Log.Info("RemoteConfig configured and ready!");
        isRemoteInitialized = true;
    }

    public Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        // The returned task ends after FetchComplete has run, so awaiting it covers activation as
        // well. A failed fetch is logged there and does not by itself fail this task. With a
        // success 11 hours old the config does not fetch anew, yet FetchComplete still runs.
        return Config.FetchAsync(cacheExpiry).ContinueWith(FetchComplete, TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>
    /// The type names are case-sensitive, and null or an unknown name reads the value as a string.
    /// </summary>
    public object GetDataByKey(string key, string? type = null) => type switch
    {
        "long" => Config.GetLong(key),
        "double" => Config.GetDouble(key),
        "bool" => Config.GetBool(key),
        _ => Config.GetString(key),
    };

    protected override void Tick()
    {
        if (isRemoteFetched) isRemoteFetched = false;
    }

    void FetchComplete(Task fetch)
    {
        Report(fetch.IsCanceled ? "Fetch canceled." : fetch.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        // The task's state chooses just the first log line; what follows depends on LastFetch. A
        // failure without a reason matches no case and adds nothing.
        switch (Config.LastFetch)
        {
            case { Status: FetchStatus.Pending }:
                Report("Latest Fetch call still pending.");
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Throttled, ThrottledUntil: var end }:
                Report($"Fetch throttled until {end:u}");
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Error }:
                Report("Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Success, FetchTime: var time }:
                // Activation has to precede the loop below, or it would log the values from before
                // this fetch.
                Config.ActivateFetched();
                Report($"Remote data loaded and ready (last fetch time {time:u}).");
                isRemoteFetched = true;
                foreach (string key in loggedKeys) Report($"{key}: {GetDataByKey(key, "string")}");
                break;
        }
    }

    void Report(string line) => run.Post(() => Log.Info(line));
}
