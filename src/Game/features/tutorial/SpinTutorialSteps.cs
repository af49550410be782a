namespace Garnolt.Game;

/// <summary>The steps of the lucky spin's tutorial, each named for what it waits for.</summary>
public static class SpinTutorialSteps
{
    public const int Welcome = 0, OpenSpecials = 1, OpenSpinTab = 2, Spin = 3, Done = 4;

    public static bool IsAt(int step) => TutorialManager.Instance.IsDoingSpinTuts && TutorialManager.Instance.GetCurrentStep() == step;
}
