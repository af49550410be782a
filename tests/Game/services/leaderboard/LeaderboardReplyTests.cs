/*
 * Checks how text from the server is parsed, without a game or a server. A top list is accepted as
 * a whole or refused with null, while a profile that cannot be read falls back to no social id and
 * no VIP frame.
 */
namespace Garnolt.Tests;

public sealed class LeaderboardReplyTests
{
    /// <summary>
    /// The third field is the number of entries; with 0 the rest is ignored, and with more than are
    /// present the list is refused. An entry needs id, name and score, though the name may be
    /// empty. A missing profile gets the default, and extra parts are dropped. Ranks come from the
    /// position, so Fern in second place gets 2.
    /// </summary>
    [Theory]
    [InlineData("0~^0~^0~^whatever", "")]
    [InlineData("0~^0~^1~^7!&Rose!&50@$8!&Fern!&40", """1 7 Rose 50 {"fbID":-1,"vip":0}""")]
    [InlineData("0~^0~^2~^7!&!&50!&p!&extra@$8!&Fern!&40!&q", "1 7  50 p|2 8 Fern 40 q")]
    [InlineData("0~^0~^2~^7!&Rose!&50", null)]
    [InlineData("0~^0~^1~^7!&Rose", null)]
    [InlineData("0~^0~^many~^7!&Rose!&50", null)]
    [InlineData("0~^0~^-1~^", null)]
    [InlineData("0~^0~^0", null)]
    public void A_top_list_is_read_in_order_or_not_at_all(string reply, string? expected)
    {
        var entries = LeaderboardReply.ReadTopList(reply)?.Select(
            entry => $"{entry.PlayerRank} {entry.PlayerId} {entry.PlayerName} {entry.PlayerScore} {entry.PlayerProfile}");

        // Null is kept apart, because an empty list also joins to an empty text.
        Assert.Equal(expected, entries is null ? null : string.Join('|', entries));
    }

    /// <summary>
    /// Ids may be numbers, even beyond 32-bit int, or strings, and vip may be 1 or true. One bad or
    /// missing part discards the whole, so vip without an id gives no frame.
    /// </summary>
    [Theory]
    [InlineData("""{"fbID":4200000001,"vip":0}""", "4200000001", false)]
    [InlineData("""{"fbID":"42","vip":true}""", "42", true)]
    [InlineData("""{"fbID":-1,"vip":1}""", "-1", true)]
    [InlineData("""{"vip":1}""", "-1", false)]
    [InlineData("{fbID:42,vip:1}", "-1", false)]
    [InlineData("""{"fbID":"\ud800","vip":1}""", "-1", false)]
    [InlineData("[{}]", "-1", false)]
    [InlineData("", "-1", false)]
    public void A_profile_gives_a_picture_and_a_frame_or_the_plain_ones(string json, string socialId, bool isVip) =>
        Assert.Equal(new(socialId, isVip), LeaderBoardItemViewHolder.UserProfile.Read(json));
}
