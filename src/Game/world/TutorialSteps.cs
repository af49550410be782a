namespace Garnolt.Game;

/// <summary>The steps of the main tutorial at which the garden behaves differently.</summary>
public static class TutorialSteps
{
    public const int FirstNewPot = 6;
    public const int SendWorker = 7;
    public const int WatchWorker = 8;
    public const int SecondNewPot = 13;

    public static bool IsAt(int step) => !TutorialManager.Instance.HasDoneTutorial() && TutorialManager.Instance.GetCurrentStep() == step;
}
