namespace Garnolt.Game;

/// <summary>Tells whether a network is reachable. It looks on demand, and by itself every five minutes.</summary>
public sealed class InternetConntectionWatcher : Singleton_Template<InternetConntectionWatcher>
{
    const double RefreshSeconds = 300;

    bool m_HasInternet;
    DateTime m_dtLastTimeCheckWifi = DateTime.MinValue;

    /// <summary>The answer of the last check.</summary>
    public bool HasInternet => m_HasInternet;

    /// <summary>Checks now, and answers before it returns.</summary>
    public void CheckInternetImmediately(Action<bool>? callback = null)
    {
        m_dtLastTimeCheckWifi = Clock.UtcNow;
        m_HasInternet = Run.Current.Service<INetworkStatus>().Reachability != Reachability.NotReachable;
        callback?.Invoke(m_HasInternet);
    }

    protected override void Create() => CheckInternetImmediately();

    protected override void LateTick()
    {
        if (Clock.DistanceTo(m_dtLastTimeCheckWifi).TotalSeconds > RefreshSeconds) CheckInternetImmediately();
    }
}
