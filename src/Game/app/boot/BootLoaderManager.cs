/*
 * Runs the boot as a chain of callbacks: Begin starts a routine that readies the configuration,
 * then the language, then the save. Once the save is there, StartServices schedules the service
 * stages and the garden's load by frame count. LoadSave fetches the loading view that the later
 * steps share, so none of them may run before it.
 */
namespace Garnolt.Game;

/// <summary>Brings the game up in stages behind the loading view: tables, texts, the save, the services, and then the garden.</summary>
public sealed class BootLoaderManager : Component
{
    const int FrameRate = 45;
    const int TweenCapacity = 500;
    const int GardenFrame = 120;
    const float SplashFadeSeconds = 0.5f;

    /// <summary>Each stage runs so many frames after the save is loaded, and then moves the bar.</summary>
    static readonly (int Frame, float Progress, Action Start)[] serviceStages =
    [
        (2, 0.3f, () => LocalStatisticsTracker.Instance.Load()),
        (10, 0.4f, StartSound),
        (20, 0.5f, () => DailyQuestManager.Instance.SetUpDailyQuest()),
        (40, 0.6f, () => SimpleResourcesManager.Instance.LoadResources()),
        (60, 0.7f, () => OstrelLeaderBoardServices.Instance.Init()),
        (80, 0.8f, () => TrackingManager.Instance.InitTracking()),
        (100, 0.9f, () => AdsManager.Instance.InitAds()),
    ];

    LoadingView loadingView = null!;

    /// <summary>
    /// The garden's load replaces the scene, and its callback still needs this component.
    /// </summary>
    protected override void Create() => Owner.KeepAcrossScenes();

    protected override void Begin() => StartRoutine(Start());

    IEnumerable<Wait> Start()
    {
        Run.Current.TargetFrameRate = FrameRate;
        Log.Enabled = false;
        Tweens.Reserve(TweenCapacity);
        yield return Wait.Seconds(0);

        if (Run.Current.HasDrawn) Task.Run(Sprite.WarmAll);
        StartRoutine(ConfigManager.Instance.InitConfig(() => LocalizeManager.Instance.InitLanguageLocalization(LoadSave)));
    }

    void LoadSave()
    {
        // The cast demands that a LoadingView is the current view by now; any other view throws
        // here.
        loadingView = (LoadingView)ViewManager.instance.currentView!;
        loadingView.Settingprogess(0.1f);
        DataAPIManager.instance.InitData(StartServices);
    }

    void StartServices()
    {
        loadingView.Settingprogess(0.2f);
        foreach (var (frame, progress, start) in serviceStages)
        {
            // Each stage waits in its own routine from the same moment, so the waits don't add up:
            // stage 40 starts about 20 frames after stage 20.
            StartRoutine(UtilityHandler.WaitForFrames(frame, () =>
            {
                start();
                loadingView.Settingprogess(progress);
            }));
        }

        StartRoutine(UtilityHandler.WaitForFrames(GardenFrame, LoadGarden));
    }

    static void StartSound()
    {
        var sound = SimpleSoundManager.Instance;
        sound.LoadResources();
        if (!DataAPIManager.instance.GetSound()) sound.TurnOffSFX();
        if (!DataAPIManager.instance.GetBGM()) sound.TurnOffBGMusic();
    }

    void LoadGarden()
    {
        TutorialManager.Instance.Owner.SetActive(false);
        // ShowGarden runs only when the bar's half-second move to 1 completes. A later
        // Settingprogess call would drop that callback, which is why the last stage, at frame 100,
        // precedes GardenFrame.
        LoadScenceManager.instance.LoadScene("Main", () => loadingView.Settingprogess(1, ShowGarden));
    }

    void ShowGarden()
    {
        StopAllRoutines();
        SplashScene.Instance.DoTransition(SplashFadeSeconds);
        ViewManager.instance.SwitchView(ViewIndex.uiMainMenu_Money);
        MenuManager.instance.OnShow();
    }
}
