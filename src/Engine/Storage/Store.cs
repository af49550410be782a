/*
 * Forwards each call to one KeyValueStore held for the current run, so callers need no instance of
 * their own. Open builds it over a safe file and ties it to the run's frame loop.
 */
namespace Garnolt.Engine;

/// <summary>The current run's key-value store. A changed value is written by the end of the frame at the latest.</summary>
public static class Store
{
    public const string FileName = "store.json";

    static readonly RunLocal<KeyValueStore> current = new(Open);

    public static bool HasKey(string key) => current.Value.HasKey(key);

    public static string GetString(string key, string fallback = "") => current.Value.GetString(key, fallback);

    public static int GetInt(string key, int fallback = 0) => current.Value.GetInt(key, fallback);

    public static void SetString(string key, string value) => current.Value.SetString(key, value);

    public static void SetInt(string key, int value) => current.Value.SetInt(key, value);

    /// <inheritdoc cref="KeyValueStore.Guard"/>
    public static void Guard(string key, Func<string, bool> check, bool takesOtherKinds = false, bool isAlwaysWritten = false) =>
        current.Value.Guard(key, check, takesOtherKinds, isAlwaysWritten);

    /// <inheritdoc cref="KeyValueStore.Save"/>
    public static bool Save() => current.Value.Save();

    static KeyValueStore Open()
    {
        // Opened without the quiet flag, so troubles with this file are queued in
        // StorageFolder.Incidents as well as logged.
        var store = new KeyValueStore(StorageFolder.Open(FileName));
        // Without this subscription, a changed value would reach the disk only when someone calls
        // Save.
        Run.Current.FrameEnded += store.SaveIfChanged;
        return store;
    }
}
