/*
 * Turns the settings, a clock and an optional desktop into the set of services that a run works
 * with. Build first makes what several services share, the analytics file and the ad presenter,
 * and hands the same instance to each of them. Whether play is offline, whether there is a desktop
 * and whether a leaderboard server is set decide which variants go in; two helpers make that
 * choice for the network status and the web client.
 */
namespace Garnolt.LocalServices;

/// <summary>Puts together the outside world of a run, the same way for the desktop and for the headless host.</summary>
public static class ServiceSetup
{
    const string HeadlessLanguage = "en";

    /// <summary>The assemblies that hold scenes and templates.</summary>
    public static IReadOnlyList<System.Reflection.Assembly> Content { get; } = [typeof(GameDefine).Assembly, typeof(ServiceSetup).Assembly];

    /// <param name="desktop">Null for a headless host, which outruns real time and must leave the machine's desktop alone.</param>
    public static ServiceSet Build(Settings settings, TimeProvider time, IDesktop? desktop)
    {
        string board = settings.LeaderboardServer?.TrimEnd('/') ?? EmbeddedBoard.Address;
        var analytics = new AnalyticsFile(settings.Data, time);
        var ads = new AdPresenter();
        return new ServiceSet()
            .Add(new LanguageSetting(settings.Language, desktop?.Language ?? HeadlessLanguage))
            .Add<IStorePage>(new BrowserStorePage(settings.StorePage, desktop))
            .Add(new LeaderboardAddress(board))
            .Add(WebClient(settings, time, desktop))
            .Add<ISocialNetwork>(new LocalSocialNetwork(settings.PictureServer?.TrimEnd('/') ?? board, analytics.AppendSocialEvent))
            .Add<IProgressionAndDesignEvents>(new LocalProgressionAndDesignEvents(analytics))
            .Add<IAppAnalytics>(new LocalAppAnalytics(analytics))
            .Add(new AdKeys(settings.VardoGameId, settings.MediationGameId, settings.SecondNetworkSdkKey))
            .Add<IVardoNetwork>(new LocalVardoNetwork(ads))
            .Add<IAdMediation>(new LocalAdMediation(ads))
            .Add<ISecondAdNetwork>(new LocalSecondNetwork(ads))
            .Add(NetworkStatus(settings, desktop))
            .Add<INotificationScheduler>(
                new TimerNotifications(time, desktop is null ? new MemoryTray() : new DesktopTray(), () => desktop?.AskForAttention()))
            .Add<IRemoteConfig>(new FileRemoteConfig(settings.Data, time))
            .Add(new TesterAccess(settings.Tester, settings.AccessCode));
    }

    /// <summary>
    /// Offline is tested first and so holds over a server that is also set. The device's own status
    /// counts only for a desktop with a server.
    /// </summary>
    static INetworkStatus NetworkStatus(Settings settings, IDesktop? desktop) =>
        settings.Offline ? new FixedNetworkStatus { Reachability = Reachability.NotReachable }
        : settings.LeaderboardServer is null || desktop is null ? new FixedNetworkStatus()
        : new DeviceNetworkStatus();

    /// <summary>
    /// The order of the cases matters: a headless host gets the lockstep client even if a server is
    /// set.
    /// </summary>
    static IWebClient WebClient(Settings settings, TimeProvider time, IDesktop? desktop) =>
        settings.Offline ? new NoNetwork()
        : desktop is null ? new LockstepWebClient(settings.Data, time)
        : settings.LeaderboardServer is null ? new EmbeddedBoard(settings.Data, time)
        : new HttpWebClient();
}
