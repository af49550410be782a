namespace Garnolt.Game;

public static partial class GameDefine
{
    /// <summary>The kinds of VIP membership.</summary>
    public enum VIP_TYPE
    {
        Subscription = 0,
        OneMonth = 1,
        OneYear = 2,
        Forever = 3,
    }

    /// <summary>The size of a benefit's tile on the VIP panel.</summary>
    public enum Vip_Profit
    {
        Big = 0,
        Small = 1,
    }

    /// <summary>Whether a VIP benefit is an amount or a percentage.</summary>
    public enum Reward_Type
    {
        ADD_AMOUNT = 0,
        SET_PERCENT = 1,
    }

    /// <summary>How often a VIP benefit is paid.</summary>
    public enum Reward_Interval
    {
        NORMAL = 0,
        DAILY = 1,
        WEEKLY = 2,
        MONTHLY = 3,
    }
}
