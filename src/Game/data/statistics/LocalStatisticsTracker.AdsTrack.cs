/*
 * Groups the ad settings, the last interstitial time and the running ad counts as one value inside
 * the statistics record. Being a struct, it is copied on assignment, so updates must go through
 * the record's own field to be kept.
 */
namespace Garnolt.Game;

public sealed partial class LocalStatisticsTracker
{
    /// <summary>Counters and pacing of the ads.</summary>
    public struct AdsTrack
    {
        public int AdInterInterval;
        public int AdInterFree;
        public bool AdShowBanner;
        public int AdPriority;
        public DateTime AdInterLastShow;
        public int watchIntersialAdsTime;
        public int watchRewardAdsTime;
        public int finishRewardAdsTime;

        public readonly string InfoString() => Lines(
        [
            "*****AdsTrack ***** ",
            $"=>Watch Intersial Time: {watchIntersialAdsTime}",
            $"=>Watch Reward Time: {watchRewardAdsTime}",
            $"=>Finish Reward Time: {finishRewardAdsTime}",
        ]);
    }
}
