using System.Text.Json;
using System.Text.Json.Serialization;

namespace Garnolt.LocalServices;

/// <summary>
/// Where all analytics end up: JSON lines in the data folder, and nowhere else. A full file becomes the ".1" file in place of the last.
/// </summary>
public sealed class AnalyticsFile(string folder, TimeProvider time, long largestSize = AnalyticsFile.DefaultSize)
{
    public const string FileName = "analytics.jsonl";

    const long DefaultSize = 256 * 1024;

    static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    readonly string path = Path.Combine(folder, FileName);

    public void Append(string sink, string kind, string? name = null, object? value = null)
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(new Entry(time.GetUtcNow(), sink, kind, name, value), format), (byte)'\n'];
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileInfo(path);
            if (file.Exists && file.Length + line.Length > largestSize) file.MoveTo(path + ".1", overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost line must never cost the player the reward whose claim it records.
            Log.Warning($"{FileName}: {error.Message}");
        }
    }

    /// <summary>The social network's share of the analytics.</summary>
    public void AppendSocialEvent(string name, float? valueToSum) => Append("social", "event", name, valueToSum);

    sealed record Entry(DateTimeOffset Time, string Sink, string Kind, string? Name, object? Value);
}
