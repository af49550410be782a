namespace Garnolt.Game;

/// <summary>Carries GET requests. It never calls into the game: <see cref="WebRequest"/> looks at the task once a frame.</summary>
public interface IWebClient
{
    /// <summary>The task fails when no response comes, or one with a body of more than <paramref name="mostBytes"/>.</summary>
    Task<WebResponse> Get(string url, int mostBytes, CancellationToken cancel);
}
