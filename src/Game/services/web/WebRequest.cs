namespace Garnolt.Game;

/// <summary>One GET as a frame routine, with a time-out and a limit on the size of the answer.</summary>
sealed class WebRequest(string url, float timeOutSeconds, int mostBytes)
{
    /// <summary>Null until the routine has ended, and after a network error.</summary>
    public WebResponse? Response { get; private set; }

    public string Error { get; private set; } = "";

    /// <summary>Always takes at least one frame, so that callers never hear back from within their own call.</summary>
    public IEnumerable<Wait> Send()
    {
        using var abort = new CancellationTokenSource();
        double deadline = Clock.RealTime + timeOutSeconds;
        var exchange = Run.Current.Service<IWebClient>().Get(url, mostBytes, abort.Token);
        yield return Wait.Until(() => exchange.IsCompleted || Clock.RealTime >= deadline);

        if (exchange.IsCompletedSuccessfully)
        {
            Response = exchange.Result;
            yield break;
        }

        Error = exchange.Exception?.GetBaseException().Message ?? "Request timeout";
        abort.Cancel();
    }
}
