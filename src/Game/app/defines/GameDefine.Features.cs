namespace Garnolt.Game;

public static partial class GameDefine
{
    /// <summary>The features that player levels unlock.</summary>
    public enum FEATURE_ID
    {
        VIP = 0,
        LUCKYSPIN = 1,
        QUEST_ACHIEVEMENT = 2,
        TIME_COLLECT = 3,
        LEADERBOARD = 4,
        RANDOM_BOOST = 5,
        COUNT = 6,
    }

    /// <summary>The kinds of daily quest; also the index of a quest's slot in the statistics record.</summary>
    public enum Quest_Action
    {
        MERGE = 0,
        WATCH_ADS = 1,
        EXCHANGE_SHOVEL = 2,
        SPIN_LUCKY_WHEEL = 3,
        USE_GOLDEN_BOX_BOOST = 4,
        USE_SPEED_BOOST = 5,
        USE_ULTRAL_MERGE_BOOST = 6,
        USE_MEGA_TAP_BOOST = 7,
        COUNT = 8,
    }

    /// <summary>One achievement per pot level; also the index of its slot in the statistics record.</summary>
    public enum Achievement_Action
    {
        GET_POT_LV1 = 0,
        GET_POT_LV2 = 1,
        GET_POT_LV3 = 2,
        GET_POT_LV4 = 3,
        GET_POT_LV5 = 4,
        GET_POT_LV6 = 5,
        GET_POT_LV7 = 6,
        GET_POT_LV8 = 7,
        GET_POT_LV9 = 8,
        GET_POT_LV10 = 9,
        GET_POT_LV11 = 10,
        GET_POT_LV12 = 11,
        GET_POT_LV13 = 12,
        GET_POT_LV14 = 13,
        GET_POT_LV15 = 14,
        GET_POT_LV16 = 15,
        GET_POT_LV17 = 16,
        GET_POT_LV18 = 17,
        GET_POT_LV19 = 18,
        GET_POT_LV20 = 19,
        GET_POT_LV21 = 20,
        GET_POT_LV22 = 21,
        GET_POT_LV23 = 22,
        GET_POT_LV24 = 23,
        GET_POT_LV25 = 24,
        GET_POT_LV26 = 25,
        GET_POT_LV27 = 26,
        GET_POT_LV28 = 27,
        GET_POT_LV29 = 28,
        GET_POT_LV30 = 29,
        GET_POT_LV31 = 30,
        GET_POT_LV32 = 31,
        GET_POT_LV33 = 32,
        GET_POT_LV34 = 33,
        GET_POT_LV35 = 34,
        GET_POT_LV36 = 35,
        GET_POT_LV37 = 36,
        GET_POT_LV38 = 37,
        GET_POT_LV39 = 38,
        GET_POT_LV40 = 39,
        COUNT = 40,
    }
}
