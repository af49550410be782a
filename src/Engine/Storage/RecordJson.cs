using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Garnolt.Engine;

/// <summary>The JSON form of plain records: compact, public fields in declaration order, enums by name, dates in round-trip form.</summary>
public static class RecordJson
{
    internal static readonly JsonSerializerOptions format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // The text goes into files, never into a web page.
        Converters = { new JsonStringEnumConverter(), new RoundTripDateConverter() },
    };

    public static string Print<T>(T record) => JsonSerializer.Serialize(record, format);

    /// <summary>Members that the text lacks keep their construction values.</summary>
    /// <exception cref="JsonException">The text is not a record of this shape.</exception>
    public static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, format) ?? throw new JsonException("The record is null.");

    /// <inheritdoc cref="Parse{T}(string)"/>
    public static T Parse<T>(JsonNode? tree) => tree.Deserialize<T>(format) ?? throw new JsonException("The record is null.");

    /// <summary>Always writes seven decimals, where the built-in form drops trailing zeros.</summary>
    sealed class RoundTripDateConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetDateTime();

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString("O", CultureInfo.InvariantCulture));
    }
}
