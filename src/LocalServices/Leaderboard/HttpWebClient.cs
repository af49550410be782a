using System.Net.Sockets;

namespace Garnolt.LocalServices;

/// <summary>Carries the game's requests over real sockets, wholly off the game thread. Each request is sent once.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    static readonly HttpRequestOptionsKey<bool> wasSent = new("Garnolt.WasSent");

    readonly Lazy<HttpClient> http = new(() => new HttpClient(new SocketsHttpHandler
    {
        Proxy = new ProxyExceptLoopback(HttpClient.DefaultProxy),
        UseCookies = false,
        ConnectCallback = ConnectOncePerRequest,
    }));

    public Task<WebResponse> Get(string url, int mostBytes, CancellationToken cancel) => Task.Run(async () =>
    {
        // A connection of its own, so that a second one could only be for sending it again.
        using var request = new HttpRequestMessage(HttpMethod.Get, url) { Headers = { ConnectionClose = true } };
        using var response = await http.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        await response.Content.LoadIntoBufferAsync(mostBytes, cancel);
        return new WebResponse((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel));
    }, cancel);

    public void Dispose()
    {
        if (http.IsValueCreated) http.Value.Dispose();
    }

    /// <summary>
    /// The handler sends a request again, up to three times, when a server hangs up without answering. The server may have
    /// acted on it all the same, so the request fails instead.
    /// </summary>
    static async ValueTask<Stream> ConnectOncePerRequest(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var options = context.InitialRequestMessage.Options;
        if (options.TryGetValue(wasSent, out _)) throw new HttpRequestException("The server hung up without answering.");
        options.Set(wasSent, true);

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
