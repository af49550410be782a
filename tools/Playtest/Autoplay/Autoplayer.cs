namespace Garnolt.Playtest;

/// <summary>
/// A sensible player at a human pace. It reads the game's state to decide and acts by pointer alone. Each move is chosen
/// from what is on screen, never from a plan, so it can take over a game in whatever state that was left.
/// </summary>
public sealed partial class Autoplayer(HeadlessGame game)
{
    /// <summary>Between two moves. With the move itself that makes fewer than two a second.</summary>
    const double PauseSeconds = 0.55;

    /// <summary>Between two looks at a garden in which there is nothing to do.</summary>
    const double IdleSeconds = 1;

    /// <summary>The player sits through a rewarded ad at most this often.</summary>
    const double SecondsBetweenAds = 300;

    double nextAd;

    static GameplayManager Garden => GameplayManager.Instance;
    static GameplayView View => GameplayView.instance;
    static DataAPIManager Save => DataAPIManager.instance;
    static ConfigManager Config => ConfigManager.Instance;

    static bool IsCutScenePlaying => !Stage.IsQuiet || Garden.cutSceneBG.IsActive;

    static bool CanPayForAnyBoost => Save.GetDiamon() >= Config.BoostConfig.dataArray.Max(boost => boost.price);

    bool WouldWatchAd => game.Seconds >= nextAd && !game.Settings.Offline;

    /// <summary>Plays for so long, or until the goal is reached, and tells whether it was.</summary>
    public bool Play(double seconds, Func<bool>? goal = null)
    {
        game.Run.MakeCurrent();
        for (double end = game.Seconds + seconds; goal?.Invoke() != true; Act())
        {
            if (game.Seconds >= end) return false;
        }

        return true;
    }

    public bool PlayUntilTutorialIsDone(double seconds) => Play(seconds, () => TutorialManager.Instance.HasDoneTutorial());

    public bool PlayUntilPot(int level, double seconds) => Play(seconds, () => Save.GetMaxLevel() >= level);

    static double Number(string amount) => MathScript.instance.StringToNum(amount);

    void Act()
    {
        if (AdsManager.Instance.IsShowingAd) game.Wait(IdleSeconds);
        else if (TutorialFollower.IsNeeded(game)) TutorialFollower.Act(game);
        else game.Wait(Move() ? PauseSeconds : IdleSeconds);
    }

    /// <summary>Makes the most pressing move. Like every method that it tries, it tells whether there was one to make.</summary>
    bool Move()
    {
        if (DialogManager.Instance.VisibleDialogs is [.., var dialog]) return Answer(dialog);
        return !IsCutScenePlaying
            && (CatchBee() || OpenBox() || Merge() || Staff(WorthwhileShare) || MakeRoom() || VisitSpecials() || Shop() || Staff(0));
    }

    bool CatchBee()
    {
        var bee = BeeManager.Instance;
        if (!bee.haveBee || !WouldWatchAd && !CanPayForAnyBoost) return false;

        var point = Sight.CenterOf(bee.bee);
        return Camera.Main.View.Contains(point) && Input.TargetAt(point) == bee.bee && Tap(point);
    }

    bool TapForAd(SceneObject button)
    {
        if (!WouldWatchAd || !Tap(button)) return false;
        nextAd = game.Seconds + SecondsBetweenAds;
        return true;
    }

    /// <summary>Taps a button, unless it is switched off or something covers it.</summary>
    bool Tap(SceneObject? button) =>
        button?.TryGet<UiButton>() is { IsUsable: true } && Spot.Of(button) is { IsInReach: true } spot && Tap(spot.Point);

    bool Tap(Vector2 point)
    {
        game.Tap(InWorld(point));
        return true;
    }
}
