/*
 * Turns a path and query into a response without knowing the transport. Answer deals with pictures
 * and unknown paths first, then decodes the query and hands it to Carry, which picks the ScoreBook
 * call and the reply by request kind. Malformed input and database errors arrive as exceptions,
 * which Answer turns into refusals. One lock guards the ScoreBook, in Answer as in Dispose.
 */
using System.Net;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Garnolt.LeaderboardServer;

/// <summary>The leaderboard itself: answers a request's path and query, whatever carried them here. Safe on any thread.</summary>
public sealed partial class Board : IDisposable
{
    public const string DatabaseName = "leaderboard.db";
    public const string Path = "/leaderboard";
    const int TopListLength = 100;

    /// <summary>
    /// Held for a whole request, so that no other request comes between a submitted score and the
    /// reading of its standing.
    /// </summary>
    readonly Lock gate = new();
    readonly ScoreBook book;
    readonly TimeProvider time;
    readonly Action<Exception>? onStorageFailure;

    /// <summary>Opens the board kept in a folder, making folder and database when they are missing.</summary>
    public Board(string dataFolder, TimeProvider time, Action<Exception>? onStorageFailure = null)
    {
        // SQLite creates a missing database file but not a missing folder, so this must come
        // first.
        Directory.CreateDirectory(dataFolder);
        book = new ScoreBook(System.IO.Path.Combine(dataFolder, DatabaseName));
        this.time = time;
        this.onStorageFailure = onStorageFailure;
    }

    /// <summary>
    /// The end is \z because $ would also accept a trailing newline.
    /// </summary>
    [GeneratedRegex(@"^/v3\.1/([0-9]{1,20})/picture\z")]
    private static partial Regex PicturePath { get; }

    public BoardResponse Answer(string pathAndQuery)
    {
        string[] parts = pathAndQuery.Split('?', 2);
        // Drawing needs only the id, so it stays outside the lock.
        if (PicturePath.Match(parts[0]) is { Success: true } picture) return BoardResponse.Png(Portrait.Draw(picture.Groups[1].Value));
        if (parts[0] != Path) return BoardResponse.Refusal(HttpStatusCode.NotFound);

        try
        {
            var query = Query.Decode(parts.ElementAtOrDefault(1) ?? "");
            lock (gate) return BoardResponse.Text(Carry(query));
        }
        catch (FormatException malformed)
        {
            return BoardResponse.Refusal(HttpStatusCode.BadRequest, malformed.Message);
        }
        catch (SqliteException failure)
        {
            // The lock is released by now, so a slow handler does not hold up other requests.
            onStorageFailure?.Invoke(failure);
            return BoardResponse.Refusal(HttpStatusCode.InternalServerError);
        }
    }

    public void Dispose()
    {
        lock (gate) book.Dispose();
    }

    // A query's values are checked as they are read, so each is read before the first write: a malformed request changes nothing.
    string Carry(Query query)
    {
        // One clock reading gives both the period and the time a score was reached, so the two
        // agree even at midnight.
        var now = time.GetUtcNow();
        switch (query.Request)
        {
            // The guarded case must come first: a top list is asked for with the user id -1, which
            // query.Player would refuse.
            case "get" when query.AsksForTopList:
                return Reply.TopList(book.Top(query.Game, Period.At(now, query.Type), TopListLength));
            case "get":
                return Reply.Record(book.StandingOf(query.Player, Period.At(now, query.Type)));
            case "update":
                return Submit(query.Player, Period.At(now, query.Type), query.Score, query.Name, query.Profile);
            case "updatescore":
                return Submit(query.Player, Period.At(now, query.Type), query.Score, name: null, firstProfile: null);
            case "updatename":
                book.SetName(query.Player, query.Name);
                return Reply.Done;
            case "updateparams":
                book.SetProfile(query.Player, query.Profile);
                return Reply.Done;
            default:
                throw new FormatException("The request kind is unknown.");
        }

        string Submit(PlayerKey player, Period period, Score score, string? name, string? firstProfile)
        {
            book.Submit(player, period, score, now, name, firstProfile);
            // Read back after the write, so a score below the player's best is answered with the
            // best.
            return Reply.Submitted(book.StandingOf(player, period));
        }
    }
}
