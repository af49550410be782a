/*
 * Plays the tutorials and takes a picture of the steps that stay on screen. ShootSteps alternates
 * between photographing a step and letting TutorialFollower carry it out, until no more following
 * is needed. The idle hand needs no follower, only a wait without input.
 */
namespace Garnolt.Playtest;

/// <summary>Every step of both tutorials that shows something, and the idle hand.</summary>
static class TutorialExhibits
{
    const double PatienceSeconds = 60;

    /// <summary>For the light to settle and the mascot to speak.</summary>
    const double SettleSeconds = 1.25;

    [Exhibit]
    static void MainTutorial(Studio studio)
    {
        // No save is given, because writing one marks the tutorial as done.
        studio.Game.Start();
        ShootSteps(studio, "tutorial");
    }

    [Exhibit]
    static void WideTutorial(Studio studio)
    {
        studio.Game.Start();
        Screen.Size = new Vector2(1600, 900);
        foreach (int step in (int[])[TutorialSteps.OpenShop, TutorialSteps.BuyUpgrade])
        {
            TutorialFollower.Follow(studio.Game, PatienceSeconds, () => TutorialSteps.IsAt(step));
            studio.SettledShot($"tutorial_wide_{step}");
        }
    }

    [Exhibit]
    static void SpinTutorial(Studio studio)
    {
        studio.Game.Start(SavedGarden.Empty with { Level = 5, Pots = [5, 4, 2], Workers = 1 });
        GameplayManager.Instance.ShowFeatureNofity();
        ShootSteps(studio, "tutorial_spin");
    }

    [Exhibit]
    static void IdleHand(Studio studio)
    {
        studio.Game.Start(SavedGarden.Empty with { Pots = [3, 2] });
        // Levels 3 and 2 make no pair to merge. The hand may take longer than the usual 30
        // seconds.
        studio.Game.WaitUntil(() => TipManager.Instance.hand.IsActive, PatienceSeconds);
        studio.Game.Wait(0.8);
        studio.Shot("tutorial_idle_hand");
    }

    static void ShootSteps(Studio studio, string name)
    {
        var (game, tutorial) = (studio.Game, TutorialManager.Instance);
        while (true)
        {
            int step = tutorial.GetCurrentStep();
            bool IsOver() => tutorial.GetCurrentStep() != step;

            // A step that passes by itself within 1.25 seconds gets no picture. One that stays,
            // say step 7, gives tutorial_07, and tutorial_07_hand if its gesture appears only
            // later.
            if (!game.TryWaitUntil(IsOver, SettleSeconds))
            {
                studio.Shot($"{name}_{step:00}");
                if (!TutorialFollower.IsNeeded(game)) return;
                if (!game.Shows(DialogIndex.uiNew) && tutorial.VisibleGesture is null) ShootLateHand();
            }

            if (!TutorialFollower.Follow(game, PatienceSeconds, IsOver)) throw new PlaytestException($"{name} is stuck at {step}.");

            void ShootLateHand()
            {
                // The step may end before a hand shows, so either ends the wait.
                game.WaitUntil(() => IsOver() || tutorial.VisibleGesture is not null);
                if (!IsOver()) studio.Shot($"{name}_{step:00}_hand");
            }
        }
    }
}
