namespace Garnolt.Game;

// When the player's doings call for the offer of a boost. The rules only keep count: nothing shows these offers at present.
public sealed partial class CheckRuleOffer
{
    /// <summary>The player is short of sun for the best pot that it buys.</summary>
    public bool isCheckMoneyPass;

    /// <summary>A gift box has appeared since the last check.</summary>
    public bool isPlantCreate;

    OfferConfigData boxOffer = null!, mergeOffer = null!;
    int mergeCount;

    // On the cycle's clock: the last gift box, the first merge counted, and the end of the pause between two merge offers.
    double lastBoxAt, mergeWindowStart, mergePauseEnd;

    /// <summary>No gift box has appeared for as long as the table asks.</summary>
    public bool IsBoxOfferDue => seconds >= lastBoxAt + boxOffer.timedelay;

    /// <summary>Enough merges were made in quick succession; it holds for what is left of their window.</summary>
    public bool IsMergeOfferDue => IsMergeWindowOpen && mergeCount >= mergeOffer.valuelimittoactive;

    bool IsMergeWindowOpen => mergeCount > 0 && seconds <= mergeWindowStart + mergeOffer.timeactive;

    /// <summary>Counts a merge. The first one opens the window in which the others must follow.</summary>
    public void BeginCheckMergeOffer()
    {
        if (seconds < mergePauseEnd || GameplayManager.Instance.isMergeBoost || IsMergeOfferDue) return;
        if (!IsMergeWindowOpen) (mergeCount, mergeWindowStart) = (0, seconds);
        mergeCount++;
        if (IsMergeOfferDue) PauseMergeOffer();
    }

    void CheckBoxOffer()
    {
        if (isPlantCreate) (lastBoxAt, isPlantCreate) = (seconds, false);
    }

    void OnBoostEnded(BoostID id)
    {
        if (id == BoostID.ULTRA_MERGE) PauseMergeOffer();
    }

    void PauseMergeOffer() => mergePauseEnd = seconds + mergeOffer.timedelay;
}
