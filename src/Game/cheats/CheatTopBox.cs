namespace Garnolt.Game;

/// <summary>An invisible panel that reads taps in the screen's quadrants as digits. The access code skips the first levels.</summary>
public sealed class CheatTopBox : Singleton_Template<CheatTopBox>
{
    const int TesterLevel = 7;

    /// <summary>A pause of more seconds than this begins a new attempt.</summary>
    const float delayBetweenTouchCheck = 1;

    // Pixels from the bottom left, as the screen was when the panel was made.
    readonly Vector2 centerPos = Screen.Size / 2;
    readonly Vector2 topLeft = new(0, Screen.Size.Y), topRight = Screen.Size;
    readonly Vector2 bottomLeft = Vector2.Zero, bottomRight = new(Screen.Size.X, 0);
    readonly Vector2 leftCenterPos = new(0, Screen.Size.Y / 2), rightCenterPos = new(Screen.Size.X, Screen.Size.Y / 2);
    readonly Vector2 topCenterPos = new(Screen.Size.X / 2, Screen.Size.Y), bottomCenterPos = new(Screen.Size.X / 2, 0);

    readonly string codeTestTemplate = Run.Current.Service<TesterAccess>().AccessCode;

    bool isTestDev;
    float eslapedTimeBetweenTouch;
    string codeTest = "";
    ScreenRect rect1, rect2, rect4, rect5;
    bool hasBecomeATester;

    /// <summary>Whether the profile's picture opens the cheat dialog.</summary>
    public bool IsTestDev { get => isTestDev; set => isTestDev = value; }

    static DataAPIManager Save => DataAPIManager.instance;

    /// <summary>A point on an edge is outside.</summary>
    public static bool IsPointInRect(Vector2 point, Vector2[] points) =>
        points[0].X < point.X && point.X < points[1].X && points[1].Y < point.Y && point.Y < points[2].Y;

    protected override void Create()
    {
        Owner.KeepAcrossScenes();
        rect1 = new([bottomLeft, bottomCenterPos, centerPos, leftCenterPos]);
        rect2 = new([bottomCenterPos, bottomRight, rightCenterPos, centerPos]);
        rect5 = new([centerPos, rightCenterPos, topRight, topCenterPos]);
        rect4 = new([leftCenterPos, centerPos, topCenterPos, topLeft]);
    }

    protected override void Tick()
    {
        eslapedTimeBetweenTouch += Clock.DeltaTime;
        if (eslapedTimeBetweenTouch > delayBetweenTouchCheck) codeTest = "";
        if (hasBecomeATester || Input.FirstTouch is not { Phase: TouchPhase.Ended } touch) return;

        eslapedTimeBetweenTouch = 0;
        codeTest += DigitAt(touch.Pixel with { Y = Screen.Size.Y - touch.Pixel.Y });
        if (codeTest != codeTestTemplate || codeTest == "") return;

        // The panel listens from the loading view on, when there is no garden to cheat in yet.
        if (Scenes.Find<GameplayManager>() is not { hasInitGame: true }) return;

        TutorialManager.Instance.SetComplete();
        StartRoutine(UpdateExpTest());
        hasBecomeATester = true;
    }

    static IEnumerable<Wait> UpdateExpTest()
    {
        for (int level = Save.GetLevel() + 1; level <= TesterLevel; level++)
        {
            TopBar.instance.UpdateLevelText(level);
            OnLevelUp(level);
            yield return Wait.EndOfFrame;
        }

        Save.ForceSave();
    }

    static void OnLevelUp(int level)
    {
        Save.SaveLevel(level);
        Save.SaveExp(0);
        GameplayManager.Instance.ShowFeatureNofity();
        foreach (var (item, amount) in ConfigManager.Instance.LevelConfig.GetValueByLevel(level)!.GetRewards())
        {
            GameplayManager.Instance.GetReward(item, amount);
        }
    }

    string DigitAt(Vector2 point) =>
        IsPointInRect(point, rect1.points) ? "1"
        : IsPointInRect(point, rect2.points) ? "2"
        : IsPointInRect(point, rect5.points) ? "5"
        : IsPointInRect(point, rect4.points) ? "4"
        : "";

    /// <summary>Four corners, anticlockwise from the lower left.</summary>
    public readonly record struct ScreenRect(Vector2[] points);
}
