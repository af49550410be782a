using System.Collections.Concurrent;
using System.Text.Json;

namespace Garnolt.Game;

/// <summary>The shipped texts, one file of keys and texts for each language.</summary>
public static class TextTable
{
    /// <summary>The language that has every text, and stands in where another lacks one.</summary>
    public const string English = "en";

    static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> tables = new();

    public static IReadOnlyDictionary<string, string> Of(string language) => tables.GetOrAdd(language, Read);

    public static string? Translate(string key, string language) =>
        Of(language).GetValueOrDefault(key) is { Length: > 0 } text ? text : Of(English).GetValueOrDefault(key);

    static IReadOnlyDictionary<string, string> Read(string language)
    {
        string file = AssetFolder.PathOf($"Text/{language}.json");
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"{file}: the texts cannot be read. {error.Message}");
        }
    }
}
