/*
 * Runs the leaderboard server on a loopback port and talks to it over HTTP as the game does. The
 * helpers at the end build a query, Encode wraps it and Ask returns the reply as text. A reply's
 * fields are parted by "~^", the players in a list by "@$" and a player's own fields by "!&". Each
 * test has its own folder and a clock that moves only when told to.
 */
using System.Net;
using System.Text;
using Garnolt.LeaderboardServer;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Garnolt.Tests;

public sealed class BoardServerTests : IAsyncLifetime
{
    /// <summary>
    /// The profile that Register sends, and the one listed for a player who has none stored.
    /// </summary>
    const string Blank = """{"fbID":-1,"vip":0}""";
    const string Linked = """{"fbID":4200000001,"vip":1}""";
    const string Game = "package_game_name=Garnolt";

    /// <summary>
    /// One client serves all the tests. A proxy set on the machine must not get between it and the
    /// loopback address.
    /// </summary>
    static readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    readonly string folder = Directory.CreateTempSubdirectory("garnolt-board").FullName;
    readonly FakeTimeProvider time = new(new DateTimeOffset(2025, 3, 3, 0, 0, 0, TimeSpan.Zero)); // A Monday.
    Board board = null!;
    BoardHost host = null!;

    /// <summary>
    /// The restart test calls this a second time, so it may make nothing but the board and its
    /// host; the folder and the clock have to stay the same.
    /// </summary>
    public async Task InitializeAsync()
    {
        board = new Board(folder, time);
        host = await BoardHost.StartOnLoopback(board);
    }

    /// <summary>
    /// The board is closed first, since its files lie in the folder that is then deleted.
    /// </summary>
    public async Task DisposeAsync()
    {
        await Stop();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task Players_are_registered_ranked_and_still_there_after_a_restart()
    {
        // A player not yet seen has rank 0, score 0 and a name made from the id. The third field
        // is the number of players described after it.
        Assert.Equal($"0~^0~^1~^111111!&Player 111111!&{Blank}", await Record(111111));
        // An update answers with the player's new rank and the score that stands, followed by no
        // players.
        Assert.Equal("1~^50~^0~^", await Register(111111, "50", "Rosé 🌹"));
        Assert.Equal("1~^70.25~^0~^", await Register(222222, "70.25", "Fern"));
        await Ask($"request=updatename&{Game}&user_id=222222&user_name=Fern Green");
        await Ask($"request=updateparams&{Game}&user_id=222222&user_params={Linked}");

        // Stopping and starting on the same folder shows that names, scores and profiles come from
        // disk.
        await Stop();
        await InitializeAsync();

        Assert.Equal($"0~^0~^2~^222222!&Fern Green!&70.25!&{Linked}@$111111!&Rosé 🌹!&50!&{Blank}", await TopList());
        Assert.Equal($"2~^50~^1~^111111!&Rosé 🌹!&{Blank}", await Record(111111));
        Assert.Equal("1~^90~^0~^", await Submit(111111, "90"));
        // A lower score is answered with the standing 90: a player's best counts.
        Assert.Equal("1~^90~^0~^", await Submit(111111, "60"));
    }

    [Fact]
    public async Task Scores_rank_as_numbers_and_a_tie_goes_to_whoever_came_first()
    {
        // With one more digit each, the two largest scores have 300 digits and differ in the last,
        // which a double could not tell apart.
        string huge = new('9', 299);
        string[] bestFirst = [huge + "9", huge + "8", "100", "100.0", "99.5", "99.25", "0099", "9", "0.5", "0"];
        // The scores arrive in mixed order. Of the two equal ones, "100" at place 2 is sent before
        // "100.0" at place 3 and must rank above it, although its id, 898, is the larger.
        foreach (int place in new[] { 7, 2, 9, 0, 5, 3, 8, 1, 6, 4 })
        {
            await Submit(900 - place, bestFirst[place]);
            // A second between submissions gives the tied players different times of arrival.
            time.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Equal(Enumerable.Range(0, 10).Select(place => $"{900 - place}"), (await Entries()).Select(entry => entry[0]));
        for (int place = 0; place < 10; place++) Assert.StartsWith($"{place + 1}~^", await Record(900 - place));
    }

    [Fact]
    public async Task The_top_list_holds_a_hundred_and_the_rest_still_have_a_rank()
    {
        // The 120 submissions run at the same time, so this also tries the board under concurrent
        // writes.
        await Task.WhenAll(Enumerable.Range(1, 120).Select(id => Submit(id, $"{id}")));

        // The second argument of Range is a count: the ids run from 21 to 120, and the twenty
        // lowest scores miss the list.
        Assert.Equal(Enumerable.Range(21, 100).Reverse().Select(id => $"{id}"), (await Entries()).Select(entry => entry[0]));
        Assert.StartsWith("120~^1~^", await Record(1));
    }

    [Fact]
    public async Task Monday_clears_the_board_but_not_names_and_profiles()
    {
        await Register(111111, "500", "Rose");
        await Register(222222, "400", "Fern");
        await Ask($"request=updateparams&{Game}&user_id=111111&user_params={Linked}");

        // The clock starts at midnight UTC on a Monday, so this is Sunday 23:59:59 and the scores
        // still stand; the next second clears them.
        time.Advance(TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1));
        Assert.StartsWith("1~^500~^", await Record(111111));
        time.Advance(TimeSpan.FromSeconds(1));
        Assert.StartsWith("0~^0~^", await Record(111111));
        Assert.Equal("0~^0~^0~^", await TopList());

        // The new week accepts 20 although 500 was the player's best before. The Blank profile
        // sent along does not displace the stored Linked one, and Fern's name is still known
        // though Submit sends none.
        await Register(111111, "20", "Rose");
        await Submit(222222, "10");
        Assert.Equal($"0~^0~^2~^111111!&Rose!&20!&{Linked}@$222222!&Fern!&10!&{Blank}", await TopList());
    }

    /// <summary>
    /// Separators and line breaks are taken out until none is left, because removing one can join
    /// the halves of another: "~@~^$^x" becomes "~@$^x", then "~^x", then "x". A lone "$" or "!"
    /// may stay, and a name with nothing left falls back to the default.
    /// </summary>
    [Theory]
    [InlineData("a~^b@$c", "abc")]
    [InlineData("~@~^$^x~\n^", "x")]
    [InlineData("$wow!", "$wow!")]
    [InlineData("'); DROP TABLE players;--", "'); DROP TABLE players;--")]
    [InlineData("~^ ", "Player 111111")]
    public async Task No_name_breaks_a_reply(string sent, string listed)
    {
        await Register(111111, "5", sent);

        Assert.Equal(["111111", listed, "5", Blank], Assert.Single(await Entries()));
    }

    [Fact]
    public async Task A_malformed_request_gets_400_and_changes_nothing()
    {
        await Register(111111, "5", "Rose");
        string before = await TopList();
        // This request would be valid and would raise the score and change the name, so accepting
        // any of the spoilt copies below would show in the top list.
        string sound = $"request=update&{Game}&user_id=111111&user_score=9&user_name=Thief&user_params={Blank}&type=1";
        // Each entry spoils one thing: a value, a missing or repeated key, or a part without "=".
        // A score of 301 digits is one too long, as 300 are accepted.
        string[] queries =
        [
            sound.Replace("=update", "=delete"), sound.Replace("=111111", "=-1"), sound.Replace("=111111", "=1@$1"),
            sound.Replace("=9", "=-9"), sound.Replace("=9", "=1e9"), sound.Replace("=9", "=9\n"), sound.Replace("=9", "="),
            sound.Replace("=9", "=" + new string('9', 301)), sound.Replace("type=1", "type=4"), sound.Replace("&type=1", ""),
            sound.Replace(Blank, "{"), sound.Replace(Blank, """{"fbID":"~^"}"""), sound + "&user_score=10", sound + "&loose",
        ];

        // These are spoilt outside the query: nothing sent, a query not encoded, or one whose
        // leading "!&;" is cut off.
        foreach (string raw in queries.Select(Encode).Concat(["", sound, Encode(sound)[3..], "!&;***", "!&;/w=="]))
        {
            using var response = await http.GetAsync($"{host.Address}/leaderboard?{raw}");
            Assert.True(response.StatusCode == HttpStatusCode.BadRequest, raw);
        }
        Assert.Equal(before, await TopList());
    }

    [Fact]
    public async Task Each_account_has_a_picture_of_its_own()
    {
        byte[] picture = await Picture("4200000001");

        Assert.Equal(new SKSizeI(200, 200), SKBitmap.DecodeBounds(picture).Size);
        Assert.Equal(picture, await Picture("4200000001"));
        Assert.NotEqual(picture, await Picture("4200000002"));
        // GetByteArrayAsync throws for any status that is not a success, which is how the refusal
        // of an id that is no number shows.
        await Assert.ThrowsAsync<HttpRequestException>(() => Picture("me"));

        Task<byte[]> Picture(string id) => http.GetByteArrayAsync($"{host.Address}/v3.1/{id}/picture?width=200&height=200");
    }

    [Fact]
    public async Task A_taken_port_gives_way_to_a_free_one()
    {
        // Asks for the port the first host is holding. Both hosts share one board, which only Stop
        // disposes of.
        await using var second = await BoardHost.StartOnLoopback(board, new Uri(host.Address).Port);

        Assert.NotEqual(host.Address, second.Address);
        Assert.NotEmpty(await http.GetByteArrayAsync($"{second.Address}/v3.1/1/picture"));
    }

    static string Encode(string query) => "!&;" + Convert.ToBase64String(Encoding.UTF8.GetBytes(query));

    Task<string> Ask(string query) => http.GetStringAsync($"{host.Address}/leaderboard?{Encode(query)}");

    Task<string> Record(int id) => Ask($"request=get&{Game}&user_id={id}&type=1");

    /// <summary>
    /// The id -1 stands for no player and asks for the list instead.
    /// </summary>
    Task<string> TopList() => Record(-1);

    /// <summary>
    /// The players follow the third "~^". An empty board yields one entry with a single empty
    /// field, not an empty array.
    /// </summary>
    async Task<string[][]> Entries() => [.. (await TopList()).Split("~^")[3].Split("@$").Select(entry => entry.Split("!&"))];

    /// <summary>
    /// Sends name and profile along with the score, whereas Submit sends the score alone. Values go
    /// in as they are, so a name given here must not contain "&amp;".
    /// </summary>
    Task<string> Register(int id, string score, string name) =>
        Ask($"request=update&{Game}&user_id={id}&user_score={score}&user_name={name}&user_params={Blank}&type=1");

    Task<string> Submit(int id, string score) => Ask($"request=updatescore&{Game}&user_id={id}&user_score={score}&type=1");

    /// <summary>
    /// The host goes first, so that no request can reach a board already disposed of.
    /// </summary>
    async Task Stop()
    {
        await host.DisposeAsync();
        board.Dispose();
    }
}
