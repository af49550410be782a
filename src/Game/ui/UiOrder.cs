namespace Garnolt.Game;

/// <summary>The order of drawing within the UI layer, back to front.</summary>
public static class UiOrder
{
    public const int Views = 0;
    public const int DraggedPot = 101;
    public const int Dialogs = 110;
    public const int CutScenes = 120;
    public const int RewardIcons = 150;
    public const int Tutorial = 160;
    public const int SaveNotice = 165;
    public const int Notices = 170;
    public const int Splash = 180;
    public const int Loading = 190;
    public const int Ads = 200;
}
