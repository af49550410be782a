namespace Garnolt.Playtest;

/// <summary>A new player: does by pointer only what the tutorial's hand shows, and closes the dialogs that the tutorial waits on.</summary>
public static class TutorialFollower
{
    const double ReactionSeconds = 0.3;

    /// <summary>The buttons that get a dialog out of the way. Confirming comes last, since it may cost something.</summary>
    static readonly string[] waysOut = ["btn_claim", "btn_no", "btn_cancel", "btn_close", "btn_confirm"];

    /// <summary>Declines to sign in, which is all that a new player wants of the sheet that asks for a name.</summary>
    const string SignInWayOut = "btn_sign_in_cancel";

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
                game.Drag(InWorld(drag.From), InWorld(to));
                break;
            case { } tap:
                game.Tap(InWorld(tap.From));
                break;
            case null when WayOut() is { } button:
                game.Tap(button);
                break;
        }
    }

    /// <summary>The button that closes a dialog, once it takes a press.</summary>
    internal static SceneObject? WayOutOf(BaseDialog dialog) =>
        waysOut.Select(name => dialog.Owner.TryFind(name)).FirstOrDefault(button => button?.TryGet<UiButton>() is { IsUsable: true });

    /// <summary>The sign-in sheet's first, since it lies over every dialog and is none itself.</summary>
    static SceneObject? WayOut() =>
        Scenes.FindAll<UiButton>().FirstOrDefault(button => button is { Owner.Name: SignInWayOut, IsUsable: true })?.Owner
        ?? (DialogManager.Instance.VisibleDialogs is [.., var top] && !IsGuided(top) ? WayOutOf(top) : null);

    /// <summary>Each tutorial guides through one dialog, which is left to the hand.</summary>
    static bool IsGuided(BaseDialog dialog) =>
        TutorialManager.Instance.IsDoingSpinTuts ? dialog is SpecialDialog : dialog is ShopShovelDialog;
}
