/*
 * Puts a Board behind a Kestrel server. Start registers the addresses, starts the server with an
 * Application and returns the running host; StartOnLoopback wraps it with a fallback to another
 * port. For each request Application passes the path and query to Board.Answer and copies the
 * response out. The host does not dispose the Board, so its owner must dispose the host first and
 * the Board afterwards.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Garnolt.LeaderboardServer;

/// <summary>Serves a <see cref="Board"/> over HTTP.</summary>
/// <remarks>
/// Kestrel runs bare, without the generic host: inside the game it must start fast, print nothing and leave the process's signals alone.
/// </remarks>
public sealed class BoardHost : IAsyncDisposable
{
    public const int DefaultPort = 30002;
    /// <summary>
    /// Port 0 lets the system choose; Kestrel then replaces the registered address with the real
    /// one, which Address returns.
    /// </summary>
    const int AnyFreePort = 0;

    /// <summary>
    /// Bounds how long DisposeAsync waits for requests still running.
    /// </summary>
    static readonly TimeSpan stopGrace = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// Requests are answered from path and query alone, so the body limit is zero. With no I/O
    /// queues of its own, the transport uses the thread pool.
    /// </summary>
    readonly KestrelServer server = new(
        Options.Create(new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = 0 } }),
        new SocketTransportFactory(Options.Create(new SocketTransportOptions { IOQueueCount = 0 }), NullLoggerFactory.Instance),
        NullLoggerFactory.Instance);

    /// <summary>
    /// Instances come from Start, so a caller never holds a host that is not listening.
    /// </summary>
    BoardHost() { }

    /// <summary>Scheme, host and port of the first address listened on, without a closing slash.</summary>
    public string Address => Addresses.First();

    ICollection<string> Addresses => server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses;

    public static string LoopbackUrl(int port) => $"http://{IPAddress.Loopback}:{port}";

    /// <summary>Listens on this machine alone: on the given port, or on any free one when that is taken.</summary>
    public static async Task<BoardHost> StartOnLoopback(Board board, int port = AnyFreePort)
    {
        try
        {
            return await Start(board, [LoopbackUrl(port)]).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is IOException or SocketException && port != AnyFreePort)
        {
            return await StartOnLoopback(board).ConfigureAwait(false);
        }
    }

    public static async Task<BoardHost> Start(Board board, IEnumerable<string> urls)
    {
        var host = new BoardHost();
        try
        {
            // The server binds these addresses when it starts, so they must be added before.
            foreach (string url in urls) host.Addresses.Add(url);
            await host.server.StartAsync(new Application(board), CancellationToken.None).ConfigureAwait(false);
            return host;
        }
        catch
        {
            // A failed start returns no host that the caller could dispose, so the server is
            // released here.
            host.server.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // When the grace runs out, the token makes StopAsync abort the connections left instead of
        // waiting for them.
        using var grace = new CancellationTokenSource(stopGrace);
        await server.StopAsync(grace.Token).ConfigureAwait(false);
        server.Dispose();
    }

    sealed class Application(Board board) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public Task ProcessRequestAsync(HttpContext context)
        {
            // QueryString.Value brings its own question mark, or is empty, so the sum has the form
            // that Answer splits. Methods other than GET, HEAD included, get a 405.
            var response = HttpMethods.IsGet(context.Request.Method)
                ? board.Answer(context.Request.Path.Value + context.Request.QueryString.Value)
                : BoardResponse.Refusal(HttpStatusCode.MethodNotAllowed);

            context.Response.StatusCode = (int)response.Status;
            context.Response.ContentType = response.ContentType;
            context.Response.ContentLength = response.Body.Length;
            return context.Response.Body.WriteAsync(response.Body).AsTask();
        }

        public void DisposeContext(HttpContext context, Exception? exception) { }
    }
}
