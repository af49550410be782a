using System.Text.Json;
using System.Text.Json.Nodes;

namespace Garnolt.Game;

/// <summary>The player record's entry in the key-value store.</summary>
public static class PlayerDataEntry
{
    public const string Key = "Data";

    /// <summary>Parts that every write of the record has held, by their path. Without one the record is damaged, not old.</summary>
    static readonly string[][] partsEveryWriteHolds =
    [
        [nameof(PlayerData.playerInfo)], [nameof(PlayerData.playerInfo), nameof(PlayerInfo.level)],
        [nameof(PlayerData.playerInventory)], [nameof(PlayerData.treeSave)], [nameof(PlayerData.treeSave), nameof(TreeSave.trees)],
    ];

    /// <summary>
    /// Has the store treat a damaged record as a damaged file: set aside, and replaced by the backup. A record whose balances would
    /// have to be mended counts as damaged too, but is taken, to be mended, when the backup is no better. So is a store without a
    /// record beside a backup with one: no write leaves it.
    /// </summary>
    public static void Guard() => Store.Guard(
        Key, text => Parse(text) is not { } record || PlayerDataRepair.HasPlayableBalances(record), isAlwaysWritten: true);

    public static PlayerData? Read() => Parse(Store.GetString(Key));

    /// <summary>Writes the record, and tells whether it reached the disk.</summary>
    public static bool Write(PlayerData record)
    {
        Store.SetString(Key, RecordJson.Print(record));
        return Store.Save();
    }

    static PlayerData? Parse(string text)
    {
        if (text.Length == 0) return null;
        var tree = JsonNode.Parse(text);
        if (tree is JsonObject root)
        {
            if (partsEveryWriteHolds.FirstOrDefault(path => !Holds(root, path)) is { } missing)
                throw new InvalidDataException($"The player record has no {string.Join('.', missing)}.");
            MarkMisshapenBalances(root);
        }
        var record = RecordJson.Parse<PlayerData>(tree);

        // Mending these would wipe out progress that the backup still has.
        return record is { playerInfo: not null, playerInventory: not null, treeSave.trees: not null, bonusSave.bonus: not null }
            ? record
            : throw new InvalidDataException("A part of the player record is null.");
    }

    static bool Holds(JsonObject record, string[] path)
    {
        JsonNode? part = record;
        foreach (var name in path)
        {
            if (part is not JsonObject parent || !parent.TryGetPropertyValue(name, out part)) return false;
        }
        return true;
    }

    /// <summary>
    /// Gives a balance written as the wrong kind of value one that cannot be played, so that it is mended like any other damaged
    /// balance instead of costing the whole record. So does the lack of a balance that every write has held.
    /// </summary>
    static void MarkMisshapenBalances(JsonObject record)
    {
        if (record[nameof(PlayerData.playerInfo)] is JsonObject info) MarkUnlessText(info, nameof(PlayerInfo.maxMoney), isAlwaysHeld: false);
        if (record[nameof(PlayerData.playerInventory)] is not JsonObject inventory) return;

        MarkUnlessText(inventory, nameof(PlayerInventory.money), isAlwaysHeld: true);
        MarkUnlessText(inventory, nameof(PlayerInventory.sunPerSecond), isAlwaysHeld: false);
        MarkUnlessText(inventory, nameof(PlayerInventory.shovel), isAlwaysHeld: true);
        const string Gems = nameof(PlayerInventory.diamon);
        if (!inventory.TryGetPropertyValue(Gems, out var gems) || !IsWholeNumber(gems)) inventory[Gems] = -1;

        static void MarkUnlessText(JsonObject part, string name, bool isAlwaysHeld)
        {
            bool isHeld = part.TryGetPropertyValue(name, out var amount);
            if (isHeld ? amount?.GetValueKind() != JsonValueKind.String : isAlwaysHeld) part[name] = null;
        }

        static bool IsWholeNumber(JsonNode? value) =>
            value?.GetValueKind() == JsonValueKind.Number && value.AsValue().TryGetValue(out long _);
    }
}
