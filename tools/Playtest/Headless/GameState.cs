/*
 * Takes a snapshot of the running game from its garden, save and player flags. HeadlessGame.State
 * makes its run current before calling Read, which relies on the game's singletons. The lists are
 * built anew at each reading, and record equality compares them by reference, so two readings of
 * the same garden can differ.
 */
namespace Garnolt.Playtest;

/// <summary>How a game stands. The names and the order are those of the line that the script word <c>state</c> prints.</summary>
public sealed record GameState(
    double Seconds, string Money, string Income, long Gems, string Shovels, int Level, int Exp, int MaxPot, int Map,
    bool TutorialDone, int TutorialStep, IReadOnlyList<string> Dialogs,
    IReadOnlyList<GameState.Pot> Pots, IReadOnlyList<GameState.Box> Boxes, IReadOnlyList<int> WaitingBoxes)
{
    internal static GameState Read(double seconds)
    {
        var (garden, save, flags) = (GameplayManager.Instance, DataAPIManager.instance, LocalStatisticsTracker.Instance.Data.playerData);
        // Arguments go by position, and swapped neighbours of one type would still compile.
        // GetMaxLevel is the highest pot, GetMaxPlaceValue the map.
        return new GameState(
            Math.Round(seconds, 2), garden.allMoney, garden.moneyPerSec, save.GetDiamon(), save.GetShovel(), save.GetLevel(), save.GetExp(),
            save.GetMaxLevel(), save.GetMaxPlaceValue(), flags.hasDoneTutorial, flags.tutorialStep,
            [.. DialogManager.Instance.VisibleDialogs.Select(dialog => dialog.dialogIndex.ToString())],
            [.. garden.Pots.Select(pot => new Pot(pot.locationID, pot.gradePlant, pot.isActive)).OrderBy(pot => pot.Slot)],
            [.. garden.Boxes.Select(box => new Box(box.idLocation, box.level)).OrderBy(box => box.Slot)],
            [.. garden.QueuedBoxes.Select(box => box.level)]);
    }

    public readonly record struct Pot(int Slot, int Level, bool Working = false);

    public readonly record struct Box(int Slot, int Level);
}
