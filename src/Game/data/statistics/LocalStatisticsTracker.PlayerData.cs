using static System.FormattableString;

namespace Garnolt.Game;

public sealed partial class LocalStatisticsTracker
{
    /// <summary>The player's flags: tutorial, spins left today, VIP and ads.</summary>
    public struct PlayerData()
    {
        /// <summary>The number of starts that loaded this record.</summary>
        public int numberOfPlayTime;

        public DateTime lastPlayTime;
        public bool hasDoneTutorial;
        public bool hasBoughtVIP;
        public int tutorialStep;

        /// <summary>Spins for a rewarded ad left today.</summary>
        public int dialySpinCount;

        /// <summary>Free spins left today.</summary>
        public int dialyFreeCount;

        public bool isVipUser;

        /// <summary>A <see cref="GameDefine.VIP_TYPE"/>, or -1 for none.</summary>
        public int vipType = -1;

        /// <summary>The start of the VIP period, in UTC.</summary>
        public DateTime bougthVipTime;

        /// <summary>The last claim of the daily VIP reward, in UTC.</summary>
        public DateTime claimVipTime;

        public bool isRemoveAds;
        public bool isRemoveBanner;

        public readonly string InfoString() => "*****PlayerData ***** \n" + Invariant($"""
            =>Number of play time: {numberOfPlayTime}
            => LastPlayTime: {lastPlayTime:d}
            => HasDoneTutorial: {hasDoneTutorial}
            => Tutorial Step: {tutorialStep}
            => Is VIP User: {isVipUser}
            => Has Bought VIP: {hasBoughtVIP}
            => VIP Type: {vipType}
            => Dialy Spin Count: {dialySpinCount}
            => Dialy Spin Free: {dialyFreeCount}
            => Bought VIP Time: {bougthVipTime:d}
            => Is Remove Ads: {isRemoveAds}
            => Is Remove Banner: {isRemoveBanner}
            """);
    }
}
