/*
 * Serves config values as text in layers: FetchAsync reads the file into the fetched set,
 * ActivateFetched makes that set the active one, and GetString looks there before the defaults. A
 * fetch alone therefore changes nothing that the game reads. The typed getters parse what
 * GetString returns.
 */
using System.Globalization;
using System.Text.Json;

namespace Garnolt.LocalServices;

/// <summary>The remote config, fetched from a JSON object in the data folder. Without the file the defaults hold.</summary>
public sealed class FileRemoteConfig(string folder, TimeProvider time) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = values;

    public Task FetchAsync(TimeSpan cacheExpiry)
    {
        var now = time.GetUtcNow().UtcDateTime;
        // Only a success is cached; after a failure the next call reads the file again. A zero
        // expiry also reads anew, since no time elapsed is still not less than zero.
        if (LastFetch.Status == FetchStatus.Success && now - LastFetch.FetchTime < cacheExpiry) return Task.CompletedTask;
        try
        {
            // Assigned only once the whole file is read, so a failed fetch keeps the previous set.
            fetched = Read(Path.Combine(folder, FileName));
            LastFetch = new FetchInfo(FetchStatus.Success, now);
            return Task.CompletedTask;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            LastFetch = new FetchInfo(FetchStatus.Failure, now, FetchFailure.Error);
            return Task.FromException(error);
        }
    }

    public void ActivateFetched() => active = fetched;

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// An active text that does not parse, such as "12.5" here, gives 0 and not the default.
    /// </summary>
    public long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out long value) ? value : 0;

    public double GetDouble(string key) => double.TryParse(GetString(key), CultureInfo.InvariantCulture, out double value) ? value : 0;

    public bool GetBool(string key) => bool.TryParse(GetString(key), out bool value) && value;

    static Dictionary<string, string> Read(string path)
    {
        // A missing file counts as a successful, empty fetch, and activating it brings back the
        // defaults.
        if (!File.Exists(path)) return [];
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
        // Strings lose their quotes and other values keep their JSON text, so both "5" and 5 can
        // be read by GetLong.
        return values.ToDictionary(
            entry => entry.Key, entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.ToString() : entry.Value.GetRawText());
    }
}
