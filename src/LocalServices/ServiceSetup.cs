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
        return new ServiceSet()
            .Add(new LanguageSetting(settings.Language, desktop?.Language ?? HeadlessLanguage))
            .Add<IStorePage>(new BrowserStorePage(settings.StorePage, desktop))
            .Add(new LeaderboardAddress(board))
            .Add(WebClient(settings, time, desktop))
            .Add<ISocialNetwork>(new LocalSocialNetwork(settings.PictureServer?.TrimEnd('/') ?? board));
    }

    static IWebClient WebClient(Settings settings, TimeProvider time, IDesktop? desktop) =>
        settings.Offline ? new NoNetwork()
        : desktop is null ? new LockstepWebClient(settings.Data, time)
        : settings.LeaderboardServer is null ? new EmbeddedBoard(settings.Data, time)
        : new HttpWebClient();
}
