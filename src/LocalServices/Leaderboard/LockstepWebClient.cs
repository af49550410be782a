using System.Data.Common;
using Garnolt.LeaderboardServer;

namespace Garnolt.LocalServices;

/// <summary>
/// For hosts that outrun real time: every request is finished before the call returns, so its reply always comes one frame later.
/// The game's own board is asked without a socket; any other server is waited for.
/// </summary>
public sealed class LockstepWebClient(string dataFolder, TimeProvider time) : IWebClient, IDisposable
{
    static readonly TimeSpan longestWait = TimeSpan.FromSeconds(5);

    readonly Lazy<Board> board = new(() => EmbeddedBoard.OpenBoard(dataFolder, time));
    readonly HttpWebClient http = new();

    public Task<WebResponse> Get(string url, int mostBytes, CancellationToken cancel)
    {
        if (EmbeddedBoard.OwnTarget(url) is { } target) return AskOwnBoard(target);

        using var timeOut = new CancellationTokenSource(longestWait);
        var exchange = http.Get(url, mostBytes, timeOut.Token);
        Task.WaitAny([exchange], CancellationToken.None);
        return exchange;
    }

    public void Dispose()
    {
        http.Dispose();
        if (board.IsValueCreated) board.Value.Dispose();
    }

    Task<WebResponse> AskOwnBoard(string target)
    {
        try
        {
            var answer = board.Value.Answer(target);
            return Task.FromResult(new WebResponse((int)answer.Status, answer.Body));
        }
        catch (Exception failure) when (failure is DbException or IOException)
        {
            // A board that cannot be opened is a server that did not start.
            return Task.FromException<WebResponse>(failure);
        }
    }
}
