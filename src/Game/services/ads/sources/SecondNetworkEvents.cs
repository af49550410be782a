namespace Garnolt.Game;

/// <summary>The names under which the second network reports.</summary>
public static class SecondNetworkEvents
{
    public const string InterstitialDisplayed = "DISPLAYEDINTER";
    public const string InterstitialHidden = "HIDDENINTER";
    public const string VideoBegan = "VIDEOBEGAN";
    public const string RewardedHidden = "HIDDENREWARDED";
    public const string RewardedLoaded = "LOADEDREWARDED";
    public const string RewardedLoadFailed = "LOADREWARDEDFAILED";

    /// <summary>Comes just before the hidden event of an ad that the player cut short.</summary>
    public const string VideoSkipped = "VIDEOSKIPPED";
}
