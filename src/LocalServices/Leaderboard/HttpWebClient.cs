using System.Net.Sockets;

namespace Garnolt.LocalServices;

/// <summary>Carries the game's requests over real sockets, wholly off the game thread. Each request is sent once.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    static readonly System.Net.IWebProxy proxy = new ProxyExceptLoopback(HttpClient.DefaultProxy);

    /// <summary>
    /// A handler of its own for each request, which may open one connection only. Shared, the handler sends a request again, up
    /// to three times, when a server hangs up without answering; the server may have acted on it all the same, so the request
    /// fails instead. The board is asked a few times a minute at most, so the handlers cost nothing to speak of.
    /// </summary>
    public Task<WebResponse> Get(string url, int mostBytes, CancellationToken cancel) => Task.Run(async () =>
    {
        bool connected = false;
        using var http = new HttpClient(new SocketsHttpHandler
        {
            Proxy = proxy,
            UseCookies = false,
            ConnectCallback = (context, token) => connected
                ? throw new HttpRequestException("The server hung up without answering.")
                : ConnectOnce(context, token, () => connected = true),
        });
        using var request = new HttpRequestMessage(HttpMethod.Get, url) { Headers = { ConnectionClose = true } };
        using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        await response.Content.LoadIntoBufferAsync(mostBytes, cancel);
        return new WebResponse((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel));
    }, cancel);

    /// <summary>Nothing outlives a request.</summary>
    public void Dispose()
    {
    }

    static async ValueTask<Stream> ConnectOnce(SocketsHttpConnectionContext context, CancellationToken cancel, Action connecting)
    {
        connecting();
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The system's proxy would be sent even the requests for this machine, which it cannot reach.</summary>
    sealed class ProxyExceptLoopback(System.Net.IWebProxy system) : System.Net.IWebProxy
    {
        public System.Net.ICredentials? Credentials { get => system.Credentials; set => system.Credentials = value; }

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);
    }
}
