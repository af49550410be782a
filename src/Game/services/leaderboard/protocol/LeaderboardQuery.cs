using System.Text;

namespace Garnolt.Game;

/// <summary>The text of one request to the leaderboard server, which expects these parts in this order.</summary>
public sealed record LeaderboardQuery(string Text)
{
    /// <summary>The profile that a new player is registered with, and that stands in for a missing one.</summary>
    public const string BlankProfile = """{"fbID":-1,"vip":0}""";

    const string Marker = "!&;";
    const string NoPlayer = "-1";

    public static LeaderboardQuery TopList(object game, LeaderBoardType type) => PlayerRecord(game, NoPlayer, type);

    public static LeaderboardQuery PlayerRecord(object game, string userId, LeaderBoardType type) =>
        Of("get", game, userId, $"type={type:D}");

    public static LeaderboardQuery SubmitNew(object game, string userId, string score, string name, LeaderBoardType type) =>
        Of("update", game, userId, $"user_score={score}&{NamePart(name)}&user_params={BlankProfile}&type={type:D}");

    public static LeaderboardQuery SubmitKnown(object game, string userId, string score, LeaderBoardType type) =>
        Of("updatescore", game, userId, $"user_score={score}&type={type:D}");

    public static LeaderboardQuery Name(object game, string userId, string name) => Of("updatename", game, userId, NamePart(name));

    public static LeaderboardQuery Profile(object game, string userId, string profile) =>
        Of("updateparams", game, userId, $"user_params={profile}");

    public static string ProfileJson(string socialId, bool isVip) => $$"""{"fbID":{{socialId}},"vip":{{(isVip ? 1 : 0)}}}""";

    /// <summary>Nothing is percent-escaped: the server reads the Base64 text as it stands.</summary>
    public string ToUrl(string apiUrl) => apiUrl + Marker + Convert.ToBase64String(Encoding.UTF8.GetBytes(Text));

    static LeaderboardQuery Of(string request, object game, string userId, string rest) =>
        new($"request={request}&package_game_name={game}&user_id={userId}&{rest}");

    // The name is the one value from outside the game, and must not be able to add parts of its own.
    static string NamePart(string name) => "user_name=" + name.Replace("&", "").Replace("=", "");
}
