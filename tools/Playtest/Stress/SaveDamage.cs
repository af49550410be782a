using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Files = System.Collections.Generic.Dictionary<string, byte[]>;

namespace Garnolt.Playtest;

/// <summary>The files of a seasoned player's data folder, after something has happened to them.</summary>
/// <param name="KeepsProgress">A sound copy of the player record is among them, so the player's level must survive.</param>
public sealed record SaveDamage(string Name, IReadOnlyDictionary<string, byte[]> Files, bool KeepsProgress)
{
    /// <summary>The text of the notice that the player must be shown.</summary>
    public string? Notice { get; init; }

    /// <summary>The player record's backup is sound: the game must play it, and leave the file as it is.</summary>
    public bool PlaysBackup { get; init; }

    const string Statistics = LocalStatisticsTracker.FileName;

    /// <summary>What may stand in any member's place, as JSON.</summary>
    static readonly string[] misfits = ["null", "[[]]"];

    static readonly Dictionary<JsonValueKind, string[]> absurdities = new()
    {
        [JsonValueKind.Number] = ["0", "-1", "77", "2147483647", "-2147483648", "3155378975999999999", "9223372036854775807"],
        [JsonValueKind.String] =
        [
            "\"\"", "\"0\"", "\"-5\"", "\"1e999\"", "\"<b>{0}/0\"", $"\"{new string('9', 307)}\"",
            "\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\"",
        ],
        [JsonValueKind.True] = ["false"],
        [JsonValueKind.False] = ["true"],
        [JsonValueKind.Array] = ["[]"],
        [JsonValueKind.Object] = ["{}"],
    };

    static readonly Lazy<Files> sound = new(Season);

    /// <summary>Each file cut short, emptied or filled with garbage, with its backup and without.</summary>
    public static IEnumerable<SaveDamage> ToWholeFiles() =>
        from file in (string[])[Store.FileName, Statistics, LeaderboardServer.Board.DatabaseName]
        from harm in Harms(sound.Value[file])
        from hasBackup in (bool[])[true, false]
        where hasBackup || sound.Value.ContainsKey(file + ".bak")
        let files = new Files(sound.Value.Where(entry => hasBackup || entry.Key != file + ".bak")) { [file] = harm.Content }
        select new SaveDamage($"{file} {harm.Name}{(hasBackup ? "" : ", no backup")}", files, hasBackup || file != Store.FileName);

    /// <summary>Each member in turn left out, or given each wrong value. Of a list the first and the last entry stand for all.</summary>
    public static IEnumerable<SaveDamage> ToEachMember() =>
        from member in Members(Parse()).Index()
        where member.Item.Parent is not JsonArray list || member.Item == list[0] || member.Item == list[^1]
        where member.Item.Parent!.Parent is not JsonArray list || member.Item.Parent == list[0] || member.Item.Parent == list[^1]
        from value in (string?[])[null, .. misfits, .. absurdities[member.Item.GetValueKind()]]
        select Changed($"{member.Item.GetPath()} = {Shortened(value)}", [Members(Parse())[member.Index]], value);

    /// <summary>Every number, text or flag of the player record, or of the statistics, given the same wrong value at once.</summary>
    public static IEnumerable<SaveDamage> ToAllMembers() =>
        from record in (string[])[PlayerDataEntry.Key, Statistics]
        from kind in absurdities
        where kind.Key is not (JsonValueKind.Array or JsonValueKind.Object)
        from value in misfits.Concat(kind.Value)
        let members = Members(Parse()[record]!).FindAll(member => member.GetValueKind() == kind.Key && !IsId(member))
        where members.Count > 0
        select Changed($"every {kind.Key} of {record} = {Shortened(value)}", members, value);

    /// <summary>
    /// Each balance of the player record alone made unplayable in each way: in the record, where the backup must stand in for it,
    /// and in the backup as well, where the record must be mended.
    /// </summary>
    public static IEnumerable<SaveDamage> ToEachBalance() =>
        from balance in (string[])["playerInfo.maxMoney", "playerInventory.money", "playerInventory.sunPerSecond",
            "playerInventory.shovel", "playerInventory.diamon"]
        from harm in BalanceHarms(balance.EndsWith("diamon", StringComparison.Ordinal))
        from inBackup in (bool[])[false, true]
        let backup = Store.FileName + ".bak"
        let files = new Files(sound.Value)
        {
            [Store.FileName] = WithBalance(Store.FileName, balance, harm.Value),
            [backup] = inBackup ? WithBalance(backup, balance, harm.Value) : sound.Value[backup],
        }
        select new SaveDamage($"{balance} {harm.Name}{(inBackup ? ", backup too" : "")}", files, KeepsProgress: true)
        {
            Notice = inBackup ? "str_save_mended" : "str_save_restored",
            PlaysBackup = !inBackup,
        };

    /// <summary>
    /// The player record without a member that every write holds, or the store without any entry, beside a sound backup: the game
    /// must play the backup, say so and keep it.
    /// </summary>
    public static IEnumerable<SaveDamage> ToMissingParts() =>
        from member in (string[])["playerInventory.money", "playerInventory.diamon", "playerInventory.shovel", "playerInventory",
            "treeSave", "treeSave.trees", "playerInfo.level", "playerInfo", "every member", "every entry"]
        select new SaveDamage($"{member} missing", new Files(sound.Value) { [Store.FileName] = Without(member) }, KeepsProgress: true)
        {
            Notice = "str_save_restored",
            PlaysBackup = true,
        };

    static byte[] Without(string member)
    {
        if (member == "every entry") return [.. "{}"u8];
        var store = JsonNode.Parse(sound.Value[Store.FileName])!.AsObject();
        var record = JsonNode.Parse((string)store[PlayerDataEntry.Key]!)!.AsObject();
        if (member == "every member") record.Clear();
        else if (member.Split('.') is [var part, var name]) record[part]!.AsObject().Remove(name);
        else record.Remove(member);
        store[PlayerDataEntry.Key] = record.ToJsonString();
        return Encoding.UTF8.GetBytes(store.ToJsonString());
    }

    /// <summary>The sound player record's backup, as the game must have loaded it.</summary>
    public PlayerData Backup => RecordJson.Parse<PlayerData>((string)JsonNode.Parse(Files[Store.FileName + ".bak"])![PlayerDataEntry.Key]!);

    static (string Name, string Value)[] BalanceHarms(bool isGems) => isGems
        ? [("garbled", "\"2#0\""), ("negative", "-20"), ("empty", "\"\""), ("in another form", "\"20\""), ("as a fraction", "2.5")]
        : [
            ("garbled", "\"12O.5\""), ("negative", "\"-120.5\""), ("empty", "\"\""), ("in another form", "120.5"),
            ("with an exponent", "\"1.2e2\""),
        ];

    static byte[] WithBalance(string file, string balance, string value)
    {
        var store = JsonNode.Parse(sound.Value[file])!.AsObject();
        var record = JsonNode.Parse((string)store[PlayerDataEntry.Key]!)!;
        var (part, member) = (balance.Split('.')[0], balance.Split('.')[1]);
        record[part]![member] = JsonNode.Parse(value);
        store[PlayerDataEntry.Key] = record.ToJsonString();
        return Encoding.UTF8.GetBytes(store.ToJsonString());
    }

    static (string Name, byte[] Content)[] Harms(byte[] content)
    {
        byte[] garbage = new byte[content.Length];
        new Random(1).NextBytes(garbage);
        return
        [
            ("emptied", []), ("cut in half", content[..(content.Length / 2)]), ("cut by a byte", content[..^1]),
            ("zeroed", new byte[content.Length]), ("garbled", garbage), ("null", [.. "null"u8]), ("a list", [.. "[1]"u8]),
        ];
    }

    /// <summary>Plays a little, so that the files hold quests, a boost, VIP status, unclaimed earnings and a leaderboard entry.</summary>
    static Files Season()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Mid);
        game.Reward(ITEM_ID.MEGA_TAP, "1");
        VipWatcherManager.Instance.Grant(VIP_TYPE.OneMonth);
        DailyQuestManager.Instance.SaveLastSpinFree();
        game.Away(TimeSpan.FromMinutes(3));
        game.Quit();
        return Directory.GetFiles(game.DataFolder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
    }

    /// <summary>Both save files as one tree: the store's entries, with the player record unpacked, and the statistics.</summary>
    static JsonObject Parse()
    {
        var tree = JsonNode.Parse(sound.Value[Store.FileName])!.AsObject();
        tree[PlayerDataEntry.Key] = JsonNode.Parse((string)tree[PlayerDataEntry.Key]!);
        tree[Statistics] = JsonNode.Parse(sound.Value[Statistics]);
        return tree;
    }

    static List<JsonNode> Members(JsonNode node) =>
    [
        .. ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? []).OfType<JsonNode>()
            .SelectMany(child => Members(child).Prepend(child)),
    ];

    /// <param name="value">Null takes the members out.</param>
    static SaveDamage Changed(string name, List<JsonNode> members, string? value)
    {
        var tree = members[0].Root.AsObject();
        bool sparesPlayer = !members[0].GetPath().StartsWith($"$.{PlayerDataEntry.Key}", StringComparison.Ordinal);
        foreach (var member in members)
        {
            if (value is not null) member.ReplaceWith(JsonNode.Parse(value));
            else if (member.Parent is JsonArray list) list.Remove(member);
            else member.Parent!.AsObject().Remove(member.GetPropertyName());
        }

        var files = new Files(sound.Value) { [Statistics] = Bytes(tree[Statistics]) };
        tree.Remove(Statistics);
        if (tree[PlayerDataEntry.Key] is JsonObject record) tree[PlayerDataEntry.Key] = record.ToJsonString();
        files[Store.FileName] = Bytes(tree);
        return new SaveDamage(name, files, sparesPlayer);

        static byte[] Bytes(JsonNode? node) => Encoding.UTF8.GetBytes(node?.ToJsonString() ?? "null");
    }

    /// <summary>With its id spoilt a record of a list is dropped, and what else is wrong with it is never met.</summary>
    static bool IsId(JsonNode member) => member.Parent is JsonObject && member.GetPropertyName() == "id";

    static string Shortened(string? value) => value is null ? "nothing" : string.Concat(value.Take(22));
}
