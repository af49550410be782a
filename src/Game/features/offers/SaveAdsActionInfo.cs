namespace Garnolt.Game;

/// <summary>Where one pot level stands in its cycle of being paid for by an ad. It lasts for the run only.</summary>
public sealed class SaveAdsActionInfo
{
    public int level;

    // When the ad last came on offer and last went off it, in seconds of play.
    public double timeOnAdsSave, timeOffAdsSave;

    public bool isAds;
}
