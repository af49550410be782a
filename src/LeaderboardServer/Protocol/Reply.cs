namespace Garnolt.LeaderboardServer;

/// <summary>Writes reply texts: the asking player's rank and score, a count, and that many entries.</summary>
static class Reply
{
    const string BetweenFields = "~^";
    const string BetweenEntries = "@$";
    const string WithinEntry = "!&";
    const string BlankProfile = """{"fbID":-1,"vip":0}""";

    public static string Done => Write(0, "0", []);

    public static string TopList(List<Standing> best) =>
        Write(0, "0", [.. best.Select(player => Entry(player.Id, NameOf(player), player.Score, ProfileOf(player)))]);

    public static string Record(Standing player) => Write(player.Rank, player.Score, [Entry(player.Id, NameOf(player), ProfileOf(player))]);

    public static string Submitted(Standing player) => Write(player.Rank, player.Score, []);

    /// <summary>Takes the separators out of a text, also those that taking one out brings together.</summary>
    public static string WithoutSeparators(string text)
    {
        string shorter = text.Replace(BetweenFields, "").Replace(BetweenEntries, "").Replace(WithinEntry, "");
        return shorter.Length == text.Length ? text : WithoutSeparators(shorter);
    }

    static string Write(int rank, string score, string[] entries) =>
        string.Join(BetweenFields, rank, score, entries.Length, string.Join(BetweenEntries, entries));

    static string Entry(params string[] fields) => string.Join(WithinEntry, fields);

    static string NameOf(Standing player) => string.IsNullOrWhiteSpace(player.Name) ? $"Player {player.Id}" : player.Name;

    static string ProfileOf(Standing player) => player.Profile ?? BlankProfile;
}
