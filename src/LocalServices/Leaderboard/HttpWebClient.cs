namespace Garnolt.LocalServices;

/// <summary>Carries the game's requests over real sockets, wholly off the game thread.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    readonly Lazy<HttpClient> http = new(() => new HttpClient(new SocketsHttpHandler
    {
        Proxy = new ProxyExceptLoopback(HttpClient.DefaultProxy),
        UseCookies = false,
    }));

    public Task<WebResponse> Get(string url, int mostBytes, CancellationToken cancel) => Task.Run(async () =>
    {
        using var response = await http.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
        await response.Content.LoadIntoBufferAsync(mostBytes, cancel);
        return new WebResponse((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel));
    }, cancel);

    public void Dispose()
    {
        if (http.IsValueCreated) http.Value.Dispose();
    }

    /// <summary>The system's proxy would be sent even the requests for this machine, which it cannot reach.</summary>
    sealed class ProxyExceptLoopback(System.Net.IWebProxy system) : System.Net.IWebProxy
    {
        public System.Net.ICredentials? Credentials { get => system.Credentials; set => system.Credentials = value; }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
