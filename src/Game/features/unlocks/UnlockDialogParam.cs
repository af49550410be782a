namespace Garnolt.Game;

/// <summary>The features still to be presented; the dialog shows the first.</summary>
public sealed class UnlockDialogParam : DialogParam
{
    public List<FEATURE_ID> listUnlockID = [];
}
