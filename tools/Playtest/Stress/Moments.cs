/*
 * Pairs the name of each moment with a test that reads the running game's managers and scene. The
 * tests are delegates, so they look at the game when they are called, not when the list is built.
 */
namespace Garnolt.Playtest;

/// <summary>The worst times to be interrupted.</summary>
static class Moments
{
    /// <summary>
    /// Several can hold at once: a queued box with isBoost set meets both "a waiting box" and
    /// "golden boxes won". The last never comes, so code that waits for it has to give up by
    /// itself.
    /// </summary>
    public static readonly (string Name, Func<bool> HasCome)[] All =
    [
        ("a merge", () => Garden.Pots.Any(pot => pot.IsDoingMergeAnim)),
        ("a drag", () => Garden.plantIsDrag),
        ("a falling box", () => Garden.Boxes.Any()),
        ("a waiting box", () => Garden.QueuedBoxes.Any()),
        ("golden boxes won", () => Garden.QueuedBoxes.Any(box => box.isBoost)),
        ("a merge's pay on its way", () => Garden.PromisedExp > 0),
        ("a prize owed by the wheel", () => OwedSpinPrize.IsOwed),
        ("an ad", () => AdsManager.Instance.IsShowingAd),
        ("a cut-scene", () => Garden.cutSceneBG.IsActive),
        ("a turn of the wheel", () => Shows(DialogIndex.uiSpecials) && Scenes.Find<LuckySpin>() is { Spinning: true }),
        ("a hiding dialog", () => Enum.GetValues<DialogIndex>().Any(IsHiding)),
        ("a level-up", () => Shows(DialogIndex.uiLevel_Up)),
        ("a new pot", () => Shows(DialogIndex.uiNew)),
        ("a reward being counted", () => TextUpdateIntervalHelper.Instance.PendingOf(ITEM_ID.GEM) != "0"),
        ("nothing special", () => false),
    ];

    static GameplayManager Garden => GameplayManager.Instance;

    static bool Shows(DialogIndex dialog) => DialogManager.Instance.IsDialogVisible(dialog);

    /// <summary>
    /// A dialog on its way out is still on screen but no longer counts as visible.
    /// </summary>
    static bool IsHiding(DialogIndex dialog) => DialogManager.Instance.IsDialogOnScreen(dialog) && !Shows(dialog);
}
