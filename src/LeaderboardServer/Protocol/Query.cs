/*
 * Decodes a request's query into named parts and checks each part when it is read. Decode verifies
 * the envelope only: marker, Base64, UTF-8 and unique keys. The properties then look up their part
 * through Part and throw if it is absent or unfit, so a request needs just the parts its kind
 * uses. A caller that writes must read what it needs beforehand.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Garnolt.LeaderboardServer;

/// <summary>The parts of one request. Reading a part that is missing or malformed throws a <see cref="FormatException"/>.</summary>
sealed class Query
{
    const string Marker = "!&;";
    const string NoPlayer = "-1";
    const int LongestGameId = 64;
    const int LongestUserId = 20;
    /// <summary>
    /// Counted in runes after control characters are dropped, while the other limits count UTF-16
    /// units.
    /// </summary>
    const int LongestName = 64;
    const int LongestProfile = 256;

    readonly Dictionary<string, string> parts = [];

    Query() { }

    public string Request => Part("request");

    public string Game => Part("package_game_name", game => game.Length is > 0 and <= LongestGameId);

    public bool AsksForTopList => Part("user_id") == NoPlayer;

    /// <summary>
    /// The digits-only rule also shuts out -1, the id that stands for no player.
    /// </summary>
    public PlayerKey Player => new(Game, Part("user_id", id => id.Length is > 0 and <= LongestUserId && id.All(char.IsAsciiDigit)));

    /// <summary>
    /// NumberStyles.None refuses signs and spaces, and IsDefined refuses numbers without a period:
    /// "1" is Weekly, "4" and "-1" throw.
    /// </summary>
    public PeriodType Type =>
        int.TryParse(Part("type"), NumberStyles.None, CultureInfo.InvariantCulture, out int type) && Enum.IsDefined((PeriodType)type)
            ? (PeriodType)type
            : throw Malformed("type");

    public Score Score => Score.Parse(Part("user_score"));

    /// <summary>The display name, made fit for a reply rather than refused: players do not know which characters matter here.</summary>
    public string Name =>
        Reply.WithoutSeparators(string.Concat(Part("user_name").EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(LongestName)));

    /// <summary>
    /// Refused rather than stripped like a name, since taking characters out could break the JSON.
    /// </summary>
    public string Profile => Part("user_params",
        profile => profile.Length <= LongestProfile && IsJsonObject(profile) && Reply.WithoutSeparators(profile) == profile);

    /// <summary>Reads what follows the question mark: the marker, then Base64 of "key=value" parts joined by "&amp;".</summary>
    public static Query Decode(string rawQuery)
    {
        if (!rawQuery.StartsWith(Marker, StringComparison.Ordinal)) throw new FormatException($"The query does not start with {Marker}");

        // Bad Base64 throws a FormatException too, so callers need to catch only one type.
        byte[] text = Convert.FromBase64String(rawQuery[Marker.Length..]);
        // Checked beforehand because GetString would silently put replacement characters in place
        // of bad bytes.
        if (!Utf8.IsValid(text)) throw new FormatException("The query is not UTF-8.");

        var query = new Query();
        foreach (string part in Encoding.UTF8.GetString(text).Split('&'))
        {
            // Only the first equals sign splits: "a=b=c" is key a with value "b=c". A part without
            // one is refused, so an empty text or a trailing & fails; so does a repeated key.
            if (part.Split('=', 2) is not [var key, var value] || !query.parts.TryAdd(key, value))
                throw new FormatException("Each part of the query must be key=value, with a key of its own.");
        }
        return query;
    }

    /// <summary>
    /// Without a check the comparison is null != false, which is true, so presence alone is enough.
    /// </summary>
    string Part(string key, Func<string, bool>? isSound = null) =>
        parts.TryGetValue(key, out string? value) && isSound?.Invoke(value) != false ? value : throw Malformed(key);

    static FormatException Malformed(string key) => new($"The part {key} is missing or malformed.");

    static bool IsJsonObject(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            return json.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
