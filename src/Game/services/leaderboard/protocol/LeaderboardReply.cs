/*
 * Splits the leaderboard server's text replies on three levels of separators: fields, entries,
 * then the parts of one entry. The readers check the shape and numbers they need and yield null on
 * a mismatch, so callers test for null. Ranks and counts pass through Integer, while scores stay
 * text.
 */
using System.Globalization;

namespace Garnolt.Game;

/// <summary>Reads the server's replies: a rank, a score, a count and a list of entries. What cannot be read gives null.</summary>
public static class LeaderboardReply
{
    const string BetweenFields = "~^";
    const string BetweenEntries = "@$";
    const string WithinEntry = "!&";

    public static int? ReadRank(string reply) => Integer(reply.Split(BetweenFields)[0]);

    /// <summary>A record with only the rank and the score.</summary>
    public static LeaderBoardUserData? ReadSubmit(string reply) =>
        reply.Split(BetweenFields) is [var rankText, var score, _, _, ..] && Integer(rankText) is { } rank
            ? new LeaderBoardUserData("", rank, score, "", "", null)
            : null;

    /// <summary>
    /// The rank and score come from the first two fields, the rest from the first entry, whose
    /// third part is the profile, not the score as in the top list.
    /// </summary>
    public static LeaderBoardUserData? ReadPlayerRecord(string reply) =>
        reply.Split(BetweenFields) is [var rankText, var score, _, var list, ..] && Integer(rankText) is { } rank
        && list.Split(BetweenEntries)[0].Split(WithinEntry) is [var id, var name, var profile, ..]
            ? new LeaderBoardUserData(id, rank, score, name, profile, null)
            : null;

    public static List<LeaderBoardUserData>? ReadTopList(string reply)
    {
        if (reply.Split(BetweenFields) is not [_, _, var countText, var list, ..] || Integer(countText) is not { } count) return null;

        List<LeaderBoardUserData> records = [];
        // Surplus entries are ignored and missing ones fail the final check: a count of 3 with two
        // entries gives null, a count of 0 an empty list.
        foreach (string entry in list.Split(BetweenEntries).Take(count))
        {
            if (entry.Split(WithinEntry) is not [var id, var name, var score, .. var rest]) return null;
            string profile = rest.FirstOrDefault(LeaderboardQuery.BlankProfile);
            // Ranks follow the order of the entries, starting at 1.
            records.Add(new LeaderBoardUserData(id, records.Count + 1, score, name, profile, null));
        }

        return records.Count == count ? records : null;
    }

    static int? Integer(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;
}
