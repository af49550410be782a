namespace Garnolt.Game;

/// <summary>The player record's entry in the key-value store.</summary>
public static class PlayerDataEntry
{
    public const string Key = "Data";

    /// <summary>Has the store treat a damaged record as a damaged file: set aside, and replaced by the backup.</summary>
    public static void Guard() => Store.Guard(Key, text => Parse(text));

    public static PlayerData? Read() => Parse(Store.GetString(Key));

    public static void Write(PlayerData record)
    {
        Store.SetString(Key, RecordJson.Print(record));
        Store.Save();
    }

    static PlayerData? Parse(string text)
    {
        if (text.Length == 0) return null;
        var record = RecordJson.Parse<PlayerData>(text);

        // Mending these would wipe out progress that the backup still has.
        return record is { playerInfo: not null, playerInventory: not null, treeSave.trees: not null, bonusSave.bonus: not null }
            ? record
            : throw new InvalidDataException("A part of the player record is null.");
    }
}
