using Garnolt.LeaderboardServer;
using Microsoft.Data.Sqlite;

namespace Garnolt.LocalServices;

/// <summary>The leaderboard server inside the game: it starts on loopback in the background, and the game reaches it by socket.</summary>
public sealed class EmbeddedBoard : IWebClient, IDisposable
{
    /// <summary>What the game calls its own server, whose port is not known until it has started.</summary>
    public const string Address = "http://embedded.localhost";

    readonly HttpWebClient http = new();
    readonly Task<(Board Board, BoardHost Host)> server;

    public EmbeddedBoard(string dataFolder, TimeProvider time, int port = BoardHost.DefaultPort) => server = Task.Run(async () =>
    {
        var board = OpenBoard(dataFolder, time);
        return (board, await BoardHost.StartOnLoopback(board, port));
    });

    /// <summary>A damaged database is set aside: it holds nothing that the game does not submit again.</summary>
    public static Board OpenBoard(string dataFolder, TimeProvider time)
    {
        try
        {
            return new Board(dataFolder, time);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB)
        {
            string database = Path.Combine(dataFolder, Board.DatabaseName);
            File.Move(database, database + ".damaged", overwrite: true);
            return new Board(dataFolder, time);
        }
    }

    /// <summary>The path and query of a URL that is meant for the game's own server, else null.</summary>
    public static string? OwnTarget(string url) => url.StartsWith(Address + "/", StringComparison.Ordinal) ? url[Address.Length..] : null;

    /// <summary>A request made during start-up waits for the server, and fails if that could not start.</summary>
    public async Task<WebResponse> Get(string url, int mostBytes, CancellationToken cancel)
    {
        if (OwnTarget(url) is { } target) url = (await server.ConfigureAwait(false)).Host.Address + target;
        return await http.Get(url, mostBytes, cancel).ConfigureAwait(false);
    }

    public void Dispose()
    {
        http.Dispose();
        Stop().GetAwaiter().GetResult();
    }

    async Task Stop()
    {
        await ((Task)server).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!server.IsCompletedSuccessfully) return;

        await server.Result.Host.DisposeAsync().ConfigureAwait(false);
        server.Result.Board.Dispose();
    }
}
