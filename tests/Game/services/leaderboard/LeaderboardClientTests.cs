/*
 * Runs the leaderboard client in a bare Run, without the rest of the game, and checks both what it
 * sends and what its callbacks hear. A test first calls Start to choose the server's answer and
 * the web client, then makes its requests, and then steps the run, through Play or a loop of its
 * own, so that replies can reach the callbacks. The tests of silent and dropped connections use
 * HttpWebClient, and the last one an embedded board; the others use the lockstep client.
 */
using Garnolt.LocalServices;
using static Garnolt.Tests.RawServer;

namespace Garnolt.Tests;

/// <summary>The client alone, against a bare socket.</summary>
public sealed class LeaderboardClientTests : IDisposable
{
    /// <summary>
    /// These are compared as whole texts with the decoded queries, so the order of the fields
    /// counts as well as their values.
    /// </summary>
    const string Check = "request=get&package_game_name=Garnolt&user_id=123456&type=1";
    const string Score = "request=updatescore&package_game_name=Garnolt&user_id=123456&user_score=12.5&type=1";
    const string Register = "request=update&package_game_name=Garnolt&user_id=123456&user_score=12.5"
        + """&user_name=Rose Red&user_params={"fbID":-1,"vip":0}&type=1""";

    readonly string folder = Directory.CreateTempSubdirectory("garnolt-client").FullName;
    readonly RawServer server = new();
    /// <summary>
    /// Set by Start, which each test has to call, since Dispose uses the run without a null check.
    /// </summary>
    Run run = null!;

    static OstrelLeaderBoardServices Client => OstrelLeaderBoardServices.Instance;

    public void Dispose()
    {
        run.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Requests_go_out_byte_for_byte_with_nothing_escaped()
    {
        Start(Http("0~^0~^0~^"));

        // Asking for no entries sends nothing and calls nobody back, which is why four calls leave
        // three request lines.
        Client.LoadLeaderBoard("Garnolt", 0, _ => Assert.Fail("Nothing was asked for."));
        Client.LoadLeaderBoard("Garnolt", 100, _ => { });
        // The & and = are dropped from the name, as they would split the query. The ???>>> becomes
        // Pz8/Pj4+ in Base64, which shows that / and + go out unescaped.
        Client.UpdateName("Garnolt", "123456", "Zoë &=???>>>!");
        Client.UpdateProfile("Garnolt", "123456", LeaderboardQuery.ProfileJson("42", isVip: true));
        Play(0.1f);

        Assert.Equal(
        [
            "GET /leaderboard?!&;cmVxdWVzdD1nZXQmcGFja2FnZV9nYW1lX25hbWU9R2Fybm9sdCZ1c2VyX2lkPS0xJnR5cGU9MQ== HTTP/1.1",
            "GET /leaderboard?!&;cmVxdWVzdD11cGRhdGVuYW1lJnBhY2thZ2VfZ2FtZV9uYW1lPUdhcm5vbHQmdXNlcl9pZD0x"
                + "MjM0NTYmdXNlcl9uYW1lPVpvw6sgPz8/Pj4+IQ== HTTP/1.1",
            "GET /leaderboard?!&;cmVxdWVzdD11cGRhdGVwYXJhbXMmcGFja2FnZV9nYW1lX25hbWU9R2Fybm9sdCZ1c2VyX2lk"
                + "PTEyMzQ1NiZ1c2VyX3BhcmFtcz17ImZiSUQiOjQyLCJ2aXAiOjF9 HTTP/1.1",
        ], server.RequestLines);
    }

    /// <summary>
    /// Rank 0 means an unknown player, who is registered first; rank 57 is known and gets a plain
    /// update. Either answer is remembered, so the second submission skips the check. An unreadable
    /// reply is not remembered: the client still tries to register, reports failure and checks
    /// again next time.
    /// </summary>
    [Theory]
    [InlineData("0~^0~^0~^", true, Check, Register, Score)]
    [InlineData("57~^12.5~^0~^", true, Check, Score, Score)]
    [InlineData("<html>", false, Check, Register, Check, Register)]
    public void One_answered_check_decides_between_registering_and_updating(string reply, bool succeeds, params string[] expected)
    {
        // Status 500 goes with the good replies too, so success here depends on the body alone.
        Start(Http(reply, status: 500));
        List<bool> outcomes = [];

        for (int i = 0; i < 2; i++)
        {
            Client.SubmitScore("Garnolt", "123456", "12.5", "Rose &=Red", (success, _) => outcomes.Add(success));
            // The first submission must be answered before the second is made, or there would be
            // nothing to remember yet.
            Play(0.1f);
        }

        Assert.Equal(expected, server.Queries);
        Assert.Equal([succeeds, succeeds], outcomes);
    }

    [Fact]
    public void The_latest_submitter_hears_every_reply()
    {
        Start(Http("3~^12.5~^0~^"));
        List<string> heard = [];

        Client.SubmitScore("Garnolt", "123456", 1, "Rose", (_, _) => heard.Add("first"));
        // Both calls come before any frame has run, so this callback replaces the first and hears
        // the replies to both submissions.
        Client.SubmitScore("Garnolt", "123456", 2, "Rose", (_, record) => heard.Add($"second: {record!.PlayerRank}"));
        Play(0.1f);

        Assert.Equal(["second: 3", "second: 3"], heard);
    }

    /// <summary>
    /// The body is empty in each case, so here, unlike with scores, the status alone decides.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    [InlineData(500, false)]
    public void Name_and_profile_succeed_only_with_a_good_status(int status, bool succeeds)
    {
        Start(Http("", status));
        List<bool> outcomes = [];

        Client.UpdateName("Garnolt", "123456", "Rose", outcomes.Add);
        Client.UpdateProfile("Garnolt", "123456", "{}", outcomes.Add);
        Play(0.1f);

        Assert.Equal([succeeds, succeeds], outcomes);
    }

    [Fact]
    public void Frames_go_on_while_the_server_hangs_and_the_request_fails_after_five_seconds()
    {
        Start(response: null, new HttpWebClient());
        List<LeaderBoardUserData>? list = null;

        Client.LoadLeaderBoard("Garnolt", 100, received => list = received);
        Play(4.9f);
        Assert.Null(list);
        // Brings the total to 5.1 s, just past the time-out. The failure arrives as an empty list,
        // not as null.
        Play(0.2f);

        Assert.Empty(list!);
    }

    [Fact]
    public void A_server_that_hangs_up_without_answering_gets_each_request_once_and_each_operation_fails_once()
    {
        // 250 frames of 0.02 s are the 5 s of the time-out, so ending the loop sooner proves that
        // a hang-up is noticed by itself.
        const int FramesOfTimeOut = 250;
        Start(response: "", new HttpWebClient());
        List<string> outcomes = [];

        Client.LoadLeaderBoard("Garnolt", 100, list => outcomes.Add($"top list of {list.Count}"));
        Client.LoadLocalUserProfile("Garnolt", "123456", record => outcomes.Add($"record {record?.PlayerRank}"));
        Client.UpdateName("Garnolt", "123456", "Rose", success => outcomes.Add($"name {success}"));
        int frames = 0;
        for (; frames < FramesOfTimeOut && outcomes.Count < 3; frames++)
        {
            run.Step(0.02f);
            // The socket works in real time, so each frame has to last about as long as it claims.
            Thread.Sleep(20);
        }
        // Gives a repeated request or a second callback time to turn up before the counts are
        // checked.
        Play(1);

        // Sorted, because the three replies may come in any order. The record is null, so no rank
        // follows its word.
        Assert.Equal(["name False", "record ", "top list of 0"], outcomes.Order());
        Assert.True(frames < FramesOfTimeOut, "The requests waited for their time-out.");
        Assert.Equal(3, server.RequestLines.Count);
    }

    [Fact]
    public void Only_ids_of_digits_are_fetched_and_only_a_picture_of_sane_size_is_taken()
    {
        Start(Http("no picture"));
        List<Texture?> pictures = [];

        // The fifth id consists of digits outside ASCII, which a general Unicode digit test would
        // let through. Only 42 is requested.
        foreach (string id in new[] { "../admin", "1?x=", "-1", "", "١٢", "42" }) SocialHelper.GetSocialProfiePicWithID(id, pictures.Add);
        Play(0.1f);

        Assert.Equal(["GET /v3.1/42/picture?width=200&height=200 HTTP/1.1"], server.RequestLines);
        // All six callbacks are called with null, even the one for 42, since its reply is not an
        // image.
        Assert.Equal(new Texture?[6], pictures);
        // The body has 10 bytes against a limit of 5. The task is inspected without waiting, so it
        // must already have failed when Get returns.
        Assert.True(run.Service<IWebClient>().Get(server.Address, mostBytes: 5, default).IsFaulted);
    }

    [Fact]
    public void The_embedded_server_answers_while_it_starts_even_on_a_taken_port_and_a_damaged_database()
    {
        File.WriteAllText(Path.Combine(folder, LeaderboardServer.Board.DatabaseName), "Not a database at all.");
        // The port passed on is the one the raw server is listening on, so it is certainly taken;
        // the raw server must not see any request.
        Start(null, new EmbeddedBoard(folder, TimeProvider.System, new Uri(server.Address).Port), EmbeddedBoard.Address);
        LeaderBoardUserData? record = null;
        bool isDone = false;

        Client.SubmitScore("Garnolt", "123456", "12.5", "Rose", (_, received) => (record, isDone) = (received, true));
        while (!isDone)
        {
            // Tiny steps keep the request from timing out during the start: 5 s of game time would
            // take 50,000 frames, each with a real millisecond of sleep.
            run.Step(0.0001f);
            Thread.Sleep(1);
        }

        Assert.Equal((1, "12.5"), (record!.PlayerRank, record.PlayerScore));
        Assert.Empty(server.RequestLines);
    }

    /// <summary>
    /// Leaving out the address points the client at the raw server, which also stands in for the
    /// social network's pictures.
    /// </summary>
    void Start(string? response, IWebClient? web = null, string? address = null)
    {
        server.Response = response;
        var services = new ServiceSet()
            .Add(new LeaderboardAddress(address ?? server.Address))
            .Add<ISocialNetwork>(new LocalSocialNetwork(server.Address))
            .Add(web ?? new LockstepWebClient(folder, TimeProvider.System));
        run = new Run(new Host { DataFolder = folder, Services = services, ThrowsOnError = true });
    }

    void Play(float seconds)
    {
        // Play(0.1f) makes five frames of 0.02 s.
        for (int frame = 0; frame < seconds * 50; frame++) run.Step(0.02f);
    }
}
