namespace Garnolt.LocalServices;

/// <summary>Fails every request, for playing as if the leaderboard were out of reach.</summary>
sealed class NoNetwork : IWebClient
{
    public Task<WebResponse> Get(string url, int mostBytes, CancellationToken cancel) =>
        Task.FromException<WebResponse>(new HttpRequestException("There is no network."));
}
