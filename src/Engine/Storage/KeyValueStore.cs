using System.Text;
using System.Text.Json;
using Entries = System.Collections.Generic.OrderedDictionary<string, object>;

namespace Garnolt.Engine;

/// <summary>Strings and integers by key, kept in one file as a JSON object and read on first use.</summary>
public sealed class KeyValueStore(SafeFile file)
{
    readonly Dictionary<string, (Func<string, bool> Check, bool TakesOtherKinds, bool IsAlwaysWritten)> checks = [];
    Entries? loaded;
    bool changed;

    Entries Entries => loaded ??= Load();

    public bool HasKey(string key) => Entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => Entries.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// Makes the file count as unreadable when it has this key with anything but a text that passes the check, which fails by throwing.
    /// A text for which the check answers false can be read but not used as it stands: the file is then taken only when its backup
    /// is no better, and its owner must mend the text. Call it before anything is written, or a damaged file may already have become
    /// the backup.
    /// </summary>
    /// <param name="takesOtherKinds">
    /// Has a value that is not a text count as one to be mended, which reads as the fallback, instead of spoiling the whole file. It
    /// is dropped, so that the next write clears it.
    /// </param>
    /// <param name="isAlwaysWritten">
    /// Has a file without a text under this key count as damaged where its backup has one: every write holds it, and only a file
    /// written before the first of them may lack it.
    /// </param>
    public void Guard(string key, Func<string, bool> check, bool takesOtherKinds = false, bool isAlwaysWritten = false)
    {
        checks[key] = (check, takesOtherKinds, isAlwaysWritten);
        if (!changed) loaded = null;
        else if (!Passes(Entries)) loaded = Load();
    }

    /// <summary>Writes all entries and tells whether that worked. After a failure they go out with the next write.</summary>
    /// <remarks>A store without entries is never written, so that a file without any is known to be damaged.</remarks>
    public bool Save()
    {
        changed = false;
        return Entries.Count == 0 || file.Write(Print(Entries));
    }

    public void SaveIfChanged()
    {
        if (changed) Save();
    }

    void Set(string key, object value)
    {
        if (value.Equals(Entries.GetValueOrDefault(key))) return;
        Entries[key] = value;
        changed = true;
    }

    Entries Load()
    {
        var entries = file.Read(Parse, Check, isWhole: HoldsWhatEveryWriteHolds) ?? [];
        foreach (var (key, (_, takesOtherKinds, _)) in checks)
        {
            if (takesOtherKinds && entries.TryGetValue(key, out var value) && value is not string) entries.Remove(key);
        }
        return entries;
    }

    bool HoldsWhatEveryWriteHolds(Entries entries) =>
        checks.All(guard => !guard.Value.IsAlwaysWritten || entries.GetValueOrDefault(guard.Key) is string { Length: > 0 });

    static byte[] Print(Entries entries)
    {
        using var content = new MemoryStream();
        using var writer = new Utf8JsonWriter(content, new JsonWriterOptions { Encoder = RecordJson.format.Encoder });
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            writer.WritePropertyName(key);
            if (value is string text) WriteInPieces(writer, text);
            else JsonSerializer.Serialize(writer, value, RecordJson.format);
        }

        writer.WriteEndObject();
        writer.Flush();
        return content.ToArray();
    }

    /// <summary>Escaping a long text at once would take a pooled buffer of many times its size, and the pool would keep it.</summary>
    static void WriteInPieces(Utf8JsonWriter writer, ReadOnlySpan<char> text)
    {
        const int PieceLength = 512;

        for (; text.Length > PieceLength; text = text[PieceLength..]) writer.WriteStringValueSegment(text[..PieceLength], false);
        writer.WriteStringValueSegment(text, isFinalSegment: true);
    }

    static Entries Parse(byte[] content)
    {
        Entries entries = [];
        foreach (var entry in RecordJson.Parse<JsonElement>(Encoding.UTF8.Decode(content)).EnumerateObject())
        {
            entries[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetInt32(out var number) => number,
                _ => entry.Value, // Reads as the fallback: one odd entry is no reason to give up the others.
            };
        }
        return entries.Count > 0 ? entries : throw new InvalidDataException("The store has no entries, which no write leaves.");
    }

    /// <summary>Throws when a guarded entry is unreadable, and answers whether every one can be used as it stands.</summary>
    bool Check(Entries entries)
    {
        var isSound = true;
        foreach (var (key, (check, takesOtherKinds, _)) in checks)
        {
            if (!entries.TryGetValue(key, out var value)) continue;
            if (value is string text) isSound &= check(text);
            else isSound = takesOtherKinds ? false : throw new InvalidDataException($"{key} is not a text.");
        }
        return isSound;
    }

    bool Passes(Entries entries)
    {
        try
        {
            return Check(entries);
        }
        catch (Exception)
        {
            return false;
        }
    }
}
