using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Garnolt.Tests;

/// <summary>A bare socket that notes each request line as it came and answers with whatever bytes a test chooses.</summary>
sealed class RawServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();

    public RawServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentQueue<string> RequestLines { get; } = new();

    /// <summary>The decoded query texts of the leaderboard requests so far.</summary>
    public string[] Queries =>
    [
        .. RequestLines.Where(line => line.Contains("!&;"))
            .Select(line => Encoding.UTF8.GetString(Convert.FromBase64String(line.Split(' ')[1].Split("!&;")[1]))),
    ];

    /// <summary>The whole response, head included; null keeps the connection open in silence, and "" hangs up at once.</summary>
    public string? Response { get; set; }

    /// <summary>Chooses the response by the request line, in place of <see cref="Response"/>.</summary>
    public Func<string, string?>? Answering { get; set; }

    public static string Http(string body, int status = 200) =>
        $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    async Task Serve()
    {
        while (true) _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string line = await reader.ReadLineAsync() ?? "";
        RequestLines.Enqueue(line);
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }

        if ((Answering is null ? Response : Answering(line)) is { } response) await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(response));
        else await Task.Delay(Timeout.Infinite, stopping.Token);
    }
}
