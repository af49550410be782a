namespace Garnolt.Game;

public static partial class GameDefine
{
    /// <summary>The kinds of items and rewards.</summary>
    public enum ITEM_ID
    {
        POT_SPACE = 0,
        EARNING_SPEED = 1,
        OFFLINE_EARNING = 2,
        GEM = 3,
        REMOVE_ADS = 4,
        SUN = 5,
        SHOVEL = 6,
        GOLDEN_BOX = 7,
        SUPER_SPEED = 8,
        ULTRA_MERGE = 9,
        MEGA_TAP = 10,
        TIME_COLLECT = 11,
        SUN_TIME = 12,
        NONE = 13,
    }

    /// <summary>The four timed boosts, and the offer that lets an ad pay for a pot.</summary>
    public enum BoostID
    {
        GOLDEN_BOX = 0,
        SUPER_SPEED = 1,
        ULTRA_MERGE = 2,
        MEGA_TAP = 3,
        ADS_ACTION = 4,
    }

    /// <summary>The two machines: one raises production, the other lowers pot prices.</summary>
    public enum UpdateID
    {
        EARNING = 0,
        DISCOUNT = 1,
    }

    /// <summary>What the upgrade-information dialog sells.</summary>
    public enum UpgradeDialog
    {
        BuyMachine = 0,
        BuyWorker = 1,
    }

    /// <summary>The keys of the integer tunables in <see cref="GameProperties"/>.</summary>
    public enum GameProperty
    {
        BeeAppearFrequency = 0,
        LeaderBoardRefeshFrequency = 1,
        LuckySpinWatchAdsTime = 2,
        LuckySpinDiamond = 3,
        BoxDropFrequency = 4,
        BANNER_ADS = 5,
        MoneyOfferTime = 6,
        TipTime = 7,
    }
}
