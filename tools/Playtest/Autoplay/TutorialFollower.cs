namespace Garnolt.Playtest;

/// <summary>A new player: does by pointer only what the tutorial's hand shows, and closes the dialogs that the tutorial waits on.</summary>
public static class TutorialFollower
{
    const double ReactionSeconds = 0.3;

    /// <summary>The buttons that get a dialog out of the tutorial's way.</summary>
    static readonly string[] waysOut = ["btn_claim", "btn_confirm", "btn_cancel", "btn_close"];

    /// <summary>Whether either tutorial is running.</summary>
    public static bool IsNeeded(HeadlessGame game)
    {
        game.Run.MakeCurrent();
        return !TutorialManager.Instance.HasDoneTutorial() || TutorialManager.Instance.IsDoingSpinTuts;
    }

    /// <summary>Follows until the tutorial is over or the goal is reached, and tells whether that happened in time.</summary>
    public static bool Follow(HeadlessGame game, double withinSeconds, Func<bool>? goal = null)
    {
        for (double end = game.Seconds + withinSeconds; IsNeeded(game) && goal?.Invoke() != true; Act(game, goal))
        {
            if (game.Seconds >= end) return false;
        }

        return true;
    }

    /// <summary>Takes a moment to look, and then does the one thing that is asked for, if any. The goal cuts the moment short.</summary>
    public static void Act(HeadlessGame game, Func<bool>? goal = null)
    {
        if (game.TryWaitUntil(() => !IsNeeded(game) || goal?.Invoke() == true, ReactionSeconds)) return;

        switch (TutorialManager.Instance.VisibleGesture)
        {
            case { To: { } to } drag:
                game.Drag(At(drag.From), At(to));
                break;
            case { } tap:
                game.Tap(At(tap.From));
                break;
            case null when WayOut() is { } button:
                game.Tap(button);
                break;
        }
    }

    static Target At(Vector2 point) => new("the hand", () => new Spot(point));

    /// <summary>The two dialogs that the tutorial guides through are left to the hand.</summary>
    static SceneObject? WayOut() => DialogManager.Instance.VisibleDialogs is [.., var top and not (ShopShovelDialog or SpecialDialog)]
        ? waysOut.Select(name => top.Owner.TryFind(name)).FirstOrDefault(button => button?.TryGet<UiButton>() is { IsUsable: true })
        : null;
}
