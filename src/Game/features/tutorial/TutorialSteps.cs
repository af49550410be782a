/*
 * Numbers the main steps by their position in TutorialManager's list; the number is also saved, so
 * moving a step changes what existing progress means.
 */
namespace Garnolt.Game;

/// <summary>The steps of the main tutorial, each named for what it waits for.</summary>
public static class TutorialSteps
{
    public const int Welcome = 0;
    public const int BuyFirstPot = 1, OpenFirstBox = 2, BuySecondPot = 3, OpenSecondBox = 4, FirstMerge = 5, FirstNewPot = 6;
    public const int SendWorker = 7, WatchWorker = 8, RecallWorker = 9;
    public const int SendGift = 10, OpenGift = 11, SecondMerge = 12, SecondNewPot = 13;
    public const int OpenShop = 14, Exchange = 15, CloseShop = 16;
    public const int IntroduceUpgrades = 17, OpenUpgrades = 18, BuyUpgrade = 19;
    public const int Farewell = 20, Done = 21;

    /// <summary>
    /// The spin's tutorial reuses the counter, so the number counts only while the main tutorial is
    /// unfinished.
    /// </summary>
    public static bool IsAt(int step) => !TutorialManager.Instance.HasDoneTutorial() && TutorialManager.Instance.GetCurrentStep() == step;
}
