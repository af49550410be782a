namespace Garnolt.Game;

/// <summary>Values that can be changed without a new build. Fetched ones replace the defaults once they are activated.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Fetches anew unless the last success is younger than the expiry. The task may end on any thread.</summary>
    Task FetchAsync(TimeSpan cacheExpiry);

    void ActivateFetched();

    string GetString(string key);

    long GetLong(string key);

    double GetDouble(string key);

    bool GetBool(string key);
}
