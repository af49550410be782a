namespace Garnolt.Game;

/// <summary>Tells whether the garden has the player's attention.</summary>
public static class Stage
{
    /// <summary>No dialog, highlight card or unlock cut-scene lies over the garden.</summary>
    public static bool IsQuiet =>
        !DialogManager.Instance.IsAnyDialogVisible() && !HighlightBuyButton.Instance.isAnim && !UnlockAnimManager.Instance.isCutScene;
}
