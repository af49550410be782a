namespace Garnolt.Playtest;

// Tending the shelves: boxes, merges, workers and the bin.
public sealed partial class Autoplayer
{
    /// <summary>A pot that would add less than this share to the income is sent to work only when there is nothing else to do.</summary>
    const double WorthwhileShare = 0.02;

    /// <summary>The pots that can be handled, from the lowest level up; within a level the idle ones come first.</summary>
    static PlantControl[] Pots => [.. Garden.Pots.Where(pot => !pot.IsDoingMergeAnim).OrderBy(pot => (pot.gradePlant, pot.isActive))];

    static int FreeSlots => ShelftManager.instance.maxLocation - Garden.Owner.Children.Count - Garden.QueuedBoxes.Count();

    static double Income => Number(Garden.moneyPerSec);

    /// <summary>Near enough to compare pots by: their trips differ little in length.</summary>
    static double ShareOfIncome(PlantControl pot) =>
        Number(pot.money) / Garden.Pots.Where(other => other.isActive || other == pot).Sum(other => Number(other.money));

    bool OpenBox() => Garden.Boxes.FirstOrDefault(box => box.coll.Enabled) is { } landed && Tap(Sight.CenterOf(landed.Owner));

    bool Merge()
    {
        var pots = Pots;
        foreach (var (pot, twin) in pots.Zip(pots.Skip(1)))
        {
            if (pot.gradePlant != twin.gradePlant || pot.gradePlant == PlantNormal.HighestLevel) continue;
            return twin.isActive ? Recall(twin) : Carry(pot, Slot(twin.locationID));
        }

        return false;
    }

    /// <summary>Sends the best idle pot to work, in place of a worse one if the mine is full.</summary>
    bool Staff(double leastShare)
    {
        var pots = Pots;
        if (pots.LastOrDefault(pot => !pot.isActive) is not { } best || ShareOfIncome(best) < leastShare) return false;
        if (pots.Count(pot => pot.isActive) < View.MaxWorker) return Carry(best, Mine);

        var worst = pots.First(pot => pot.isActive);
        return worst.gradePlant < best.gradePlant && Recall(worst);
    }

    /// <summary>Sells the lowest pot of a full garden in which nothing merges.</summary>
    bool MakeRoom()
    {
        if (Pots is not [var lowest, ..] pots || pots.Length < ShelftManager.instance.maxLocation) return false;
        if (lowest.gradePlant == PlantNormal.HighestLevel) return false;
        return lowest.isActive ? Recall(lowest) : Carry(lowest, Bin);
    }

    bool Recall(PlantControl pot)
    {
        game.Tap(Slot(pot.locationID));
        return true;
    }

    bool Carry(PlantControl pot, Target to)
    {
        game.Drag(Slot(pot.locationID), to);
        return true;
    }
}
