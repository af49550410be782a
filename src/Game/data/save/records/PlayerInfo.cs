namespace Garnolt.Game;

/// <summary>The player's profile and how far they have come.</summary>
public sealed class PlayerInfo
{
    public string name = "undentify";
    public int level = 1;

    /// <summary>The last leaderboard rank received; the minimum while unranked.</summary>
    public int rank = int.MinValue;

    /// <summary>The number of pots standing on slots.</summary>
    public int treeOwn;

    /// <summary>The number, from 1, of the map shown.</summary>
    public int maxLocation = 4;

    public int maxLevelOfTree = 1;

    /// <summary>Local ticks of the moment the game was last left; 1 until it has been.</summary>
    public ulong lastTimeOnl = 1;

    /// <summary>The same moment as a <see cref="StoredDate"/> text.</summary>
    public string lastDateTimeOnl = StoredDate.PrintDay(Clock.UtcNow);

    public bool soundOption = true;
    public bool BGMOption = true;

    /// <summary>The account id of the social login; "-1" without one.</summary>
    public string faceID = "-1";

    /// <summary>The six-digit leaderboard id; empty until it has been made.</summary>
    public string userID = "";

    /// <summary>All money ever earned: the leaderboard score.</summary>
    public string maxMoney = "0";

    /// <summary>Unused: the live VIP state is in the statistics record.</summary>
    public bool vip;

    /// <summary>Unused; kept for the stored form.</summary>
    public bool userSpecial;

    public int levelWorkerSlot;

    /// <summary>False while a level-up reward waits to be claimed.</summary>
    public bool isClaimReward;

    /// <summary>The time-collect tab is newly unlocked and shows its dot.</summary>
    public bool isFirstTimeMoney;

    /// <summary>The VIP tab is newly unlocked and shows its dot.</summary>
    public bool isFirstVip;

    /// <summary>UTC ticks of the moment the player began.</summary>
    public long startPlayingTime = Clock.UtcNow.Ticks;
}
