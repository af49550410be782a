/*
 * Plays whole headless games against a leaderboard and checks what the dialog then shows. The
 * servers range from a real board on loopback to a RawServer that sends hostile, partial or no
 * replies. Open brings up the dialog, Rows puts the visible rows in order, and Describe turns a
 * row into one line of text, so that most checks compare plain strings. Settings and service
 * changes have to be made before the game starts.
 */
using Garnolt.LeaderboardServer;
using Garnolt.LocalServices;

namespace Garnolt.Tests;

public sealed class LeaderboardPlayTests
{
    static string Unreachable => Texts.Get("str_cannot_get_leaderboard");

    static Sprite DefaultPicture => Sprite.Require("avatar_default");

    [Fact]
    public async Task Two_games_on_one_server_see_each_other_with_names_frames_and_pictures()
    {
        using HeadlessGame rose = new(seed: 1), guest = new(seed: 2);
        using var board = new Board(Path.Combine(rose.DataFolder, "server"), rose.Time);
        await using var host = await BoardHost.StartOnLoopback(board);
        rose.Settings.LeaderboardServer = guest.Settings.LeaderboardServer = host.Address;

        guest.Start(SavedGarden.Mid with { Money = "90000", Workers = 0 });
        // The instance belongs to the current run, so the guest's name has to be read before the
        // other game starts.
        string guestName = DataAPIManager.instance.GetName();
        rose.Start(SavedGarden.Mid with { Money = "100000", Workers = 0 });
        // Being a VIP gives the gold frame, while connecting gives the picture; the guest does
        // neither and shows neither.
        LocalStatisticsTracker.Instance.Data.playerData.isVipUser = true;
        Open(rose);
        rose.Tap("btn_connect");
        rose.Type("Rose");
        rose.Wait(1);

        Assert.False(rose.Sees("btn_connect"));
        Assert.Equal("1 Rose 100 K gold picture", Describe(rose.Find("main_user")));
        Open(guest);
        Assert.Equal($"2 {guestName} 90 K", Describe(guest.Find("main_user")));
        // Using the guest's game has made its run current, so this is the guest's rank and not the
        // 1 of the other player.
        Assert.Equal(2, DataAPIManager.instance.GetRank());
        foreach (var game in new[] { rose, guest })
        {
            Assert.Equal(["1 Rose 100 K gold picture", $"2 {guestName} 90 K"], Rows(game).Select(Describe));
            Assert.Equal(DialogIndex.uiLeaderBoard, Assert.Single(DialogManager.Instance.VisibleDialogs).dialogIndex);
        }
    }

    [Fact]
    public void A_hundred_rows_scroll_on_a_few_views_that_always_show_the_right_player()
    {
        using var game = new HeadlessGame();
        // Scores fall from 899 to 780, so a player with 5 comes 121st. Only every third rival has
        // a social id and thus a picture, so a picture left behind on a reused row would show.
        game.AddRivals(Enumerable.Range(1, 120).Select(
            rank => ($"Rival {rank}", $"{900 - rank}", LeaderboardQuery.ProfileJson(rank % 3 == 0 ? $"{rank}" : "-1", isVip: false))));
        game.Start(SavedGarden.Mid with { Money = "5", Workers = 0 });
        Open(game);
        Assert.Equal("121", game.TextOf("main_user/rank/rank_others"));

        // Faster than pictures arrive, so that rows are reused while their downloads run.
        var scroll = game.Find("list").Get<ScrollView>();
        for (int jump = 1; jump <= 5; jump++)
        {
            scroll.ScrollTo(jump * 800);
            game.Step();
        }

        game.Wait(0.2);
        AssertRows();
        // Far more notches than the list is long, so it stops at its end. That is Rival 100,
        // although 121 players are on the board.
        game.Wheel("list", notches: -200);
        game.Wait(2);
        AssertRows();
        Assert.Contains("Rival 100", game.Texts);
        // Reuse is proved by the number of views: ten at most for a hundred rows.
        Assert.InRange(scroll.Content.Children.Count, 1, 10);

        void AssertRows() => Assert.All(game.Find("list").Get<RecyclingList>().VisibleRows, row =>
        {
            // Index 2, for example, must read "3 Rival 3 897 picture".
            int rank = row.Index + 1;
            Assert.Equal($"{rank} Rival {rank} {900 - rank}" + (rank % 3 == 0 ? " picture" : ""), Describe(row.View));
        });
    }

    [Fact]
    public void What_a_hostile_server_sends_is_shown_harmlessly()
    {
        // One entry each for markup, a text key and a path as id; for a line break, a division and
        // deeply nested JSON; and for huge texts.
        string[] entries =
        [
            """1!&<color=red>str_ok</color>!&lots!&{"fbID":"../../admin","vip":1}""",
            $"2!&two\nlines!&1/0!&{new string('{', 500)}",
            $"3!&{new string('W', 50_000)}!&{new string('9', 400)}",
        ];
        using var server = new RawServer { Response = RawServer.Http("1000~^NaN~^3~^" + string.Join("@$", entries)) };
        using var game = new HeadlessGame { Settings = { LeaderboardServer = server.Address } };
        game.Start(SavedGarden.Mid);

        Open(game);

        // Names are cut to 23 characters and an ellipsis, with tags left as plain text and the
        // line break dropped. Scores that are no usable number show as 0. The bad id costs the
        // first row only its picture, not its gold frame.
        Assert.Equal(["1 <color=red>str_ok</colo… 0 gold", "2 twolines 0", $"3 {new string('W', 23)}… 0"], Rows(game).Select(Describe));
        // The reply's rank of 1000 is drawn as xx and its score of NaN as 0.
        Assert.Matches(@"^xx Player \d+ 0$", Describe(game.Find("main_user")));
        Assert.DoesNotContain(server.RequestLines, line => line.Contains("admin"));
    }

    [Fact]
    public void A_top_list_that_cannot_be_had_is_not_taken_for_an_empty_board()
    {
        // Only the top list is asked for with user id -1, so this text tells its request from the
        // one for the player's own record.
        var topList = Convert.ToBase64String("request=get&package_game_name=Garnolt&user_id=-1&type=1"u8);
        // Hanging up on the top list alone leaves the player's own row to be filled as usual, with
        // rank 3 and score 12.
        using var server = new RawServer { Answering = line => line.Contains(topList) ? "" : RawServer.Http("3~^12~^0~^") };
        using var game = new HeadlessGame { Settings = { LeaderboardServer = server.Address } };
        game.Start(SavedGarden.Mid);

        Open(game);

        Assert.Contains(Texts.Get("str_Leaderboard_Unreachable"), game.Texts);
        Assert.DoesNotContain(Texts.Get("str_Leaderboard_Empty"), game.Texts);
        Assert.Matches(@"^3 Player \d+ 12$", Describe(game.Find("main_user")));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("hanging")]
    [InlineData("not HTTP at all\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n<html>")]
    public void A_broken_server_ends_in_a_notice_and_nothing_else(string behaviour)
    {
        using var server = new RawServer { Response = behaviour == "hanging" ? null : behaviour };
        using var game = new HeadlessGame { Settings = { LeaderboardServer = server.Address } };
        // Disposing closes the listener, so the address stays valid in form but refuses
        // connections.
        if (behaviour == "down") server.Dispose();
        // Silence ends only through a time-out, which is why this case uses HttpWebClient.
        if (behaviour == "hanging") game.EditServices = services => services.Add<IWebClient>(new HttpWebClient());
        game.Start(SavedGarden.Mid);

        game.Tap("btnLeaderBoard");
        // Long enough for a request to run into its time-out of 5 s and for the notice to open.
        game.Wait(12);

        Assert.Contains(Unreachable, game.Texts);
        game.Tap("btn_confirm");
        game.Wait(1);
        Assert.False(DialogManager.Instance.IsAnyDialogVisible());
        Assert.False(game.Sees("uiLoading") || game.Sees("uiLeaderBoard"));
    }

    static void Open(HeadlessGame game)
    {
        game.Tap("btnLeaderBoard");
        // Gives the replies time to arrive and the dialog time to fill.
        game.Wait(1);
    }

    static IEnumerable<SceneObject> Rows(HeadlessGame game) =>
        game.Find("list").Get<RecyclingList>().VisibleRows.OrderBy(row => row.Index).Select(row => row.View);

    /// <summary>Rank, name and score as drawn, then "gold" for that frame and "picture" for a downloaded one.</summary>
    static string Describe(SceneObject row)
    {
        // Just one badge is active per row. If it holds no text, the last character of its name is
        // the rank.
        var badge = row.Find("rank").Children.Single(child => child.IsActive);
        string rank = badge.TryGetInChildren<UiText>()?.Text ?? badge.Name[^1..];
        return $"{rank} {row.Find<UiText>("lblName").Layout.PlainText} {row.Find<UiText>("lblProduct").Text}"
            + (row.Find("frame_gold").IsActive ? " gold" : "")
            + (row.Find<UiImage>("icon_avatar").Sprite != DefaultPicture ? " picture" : "");
    }
}
