/*
 * Reads and writes the single values of the player record. Those about the player, such as name,
 * level and options, live in PlayerInfo, and those that are earned or spent live in
 * PlayerInventory. Each setter overwrites its field in memory without checking or comparing, so
 * ranges and totals are the caller's duty. Each getter returns what the field holds at that
 * moment.
 */
namespace Garnolt.Game;

public sealed partial class DataBaseLocal
{
    PlayerInfo Info => Record.playerInfo;
    PlayerInventory Inventory => Record.playerInventory;

    /// <summary>
    /// Hands out the record's own object, so a change made to it needs no setter to take effect in
    /// the record.
    /// </summary>
    public PlayerInfo GetPlayerInfo() => Info;

    /// <summary>
    /// A lower value replaces a higher one here, as it does in SaveMaxLevel and SaveMaxPlaceValue,
    /// so compare before calling.
    /// </summary>
    public void SaveMaxMoney(string maxMoney) => Info.maxMoney = maxMoney;
    public string GetMaxMoney() => Info.maxMoney;
    /// <summary>
    /// Stored apart from the date text below; DataAPIManager.GetLeavingMoment needs both to
    /// describe the same moment.
    /// </summary>
    public void SaveTimeOff(ulong ticks) => Info.lastTimeOnl = ticks;
    public ulong GetTimeOff() => Info.lastTimeOnl;
    public void SaveDateOff(string date) => Info.lastDateTimeOnl = date;
    public string GetDateOff() => Info.lastDateTimeOnl;
    public void SaveBoolClaimReward(bool isClaimed) => Info.isClaimReward = isClaimed;
    public bool GetBoolClaimReward() => Info.isClaimReward;
    public void SaveIsFirstTime(bool isNew) => Info.isFirstTimeMoney = isNew;
    public bool GetIsFirstTime() => Info.isFirstTimeMoney;
    public void SaveIsFirstVip(bool isNew) => Info.isFirstVip = isNew;
    public bool GetIsFirstVip() => Info.isFirstVip;
    public void SaveMaxLevel(int level) => Info.maxLevelOfTree = level;
    public int GetMaxLevel() => Info.maxLevelOfTree;
    /// <summary>
    /// A number of its own, not derived from the list of trees, so whoever adds or removes a tree
    /// must update it.
    /// </summary>
    public void SaveTreeOwn(int count) => Info.treeOwn = count;
    public int GetTreeOwn() => Info.treeOwn;
    public void SaveName(string name) => Info.name = name;
    public string GetName() => Info.name;
    public void SaveLevel(int level) => Info.level = level;
    public int GetLevel() => Info.level;
    public void SaveRank(int rank) => Info.rank = rank;
    public int GetRank() => Info.rank;
    public void SaveSoundOption(bool isOn) => Info.soundOption = isOn;
    public bool GetSoundOption() => Info.soundOption;
    public void SaveBGMOption(bool isOn) => Info.BGMOption = isOn;
    public bool GetBGMOption() => Info.BGMOption;
    /// <summary>
    /// The field is faceID although the methods say FadeID.
    /// </summary>
    public void SaveFadeID(string id) => Info.faceID = id;
    public string GetFadeID() => Info.faceID;
    public void SaveUserID(string id) => Info.userID = id;
    public string GetUserID() => Info.userID;
    public void SaveVip(bool vip) => Info.vip = vip;
    public bool GetVip() => Info.vip;
    public void SaveMaxPlaceValue(int map) => Info.maxLocation = map;
    public int GetMaxPlaceValue() => Info.maxLocation;
    public void SaveLevelWorkerSlot(int level) => Info.levelWorkerSlot = level;
    public int GetLevelWorkerSlot() => Info.levelWorkerSlot;

    /// <summary>
    /// An amount as text, in the form that MathScript reads: digits and perhaps decimals, with no
    /// grouping. Store "1000000", never the "1,000 K" that a label shows.
    /// </summary>
    public void SaveMoney(string money) => Inventory.money = money;
    public string GetMoney() => Inventory.money;
    public void SaveSunPerSecond(string sunPerSecond) => Inventory.sunPerSecond = sunPerSecond;
    public string GetSunPerSecond() => Inventory.sunPerSecond;
    public void SaveDiamon(long gems) => Inventory.diamon = gems;
    public long GetDiamon() => Inventory.diamon;
    /// <summary>
    /// A text amount like money, so compare it with MathScript.Compares: an ordinary text
    /// comparison would put "9" above "10".
    /// </summary>
    public void SaveShovel(string shovels) => Inventory.shovel = shovels;
    public string GetShovel() => Inventory.shovel;
    public void SaveExp(int exp) => Inventory.exp = exp;
    public int GetExp() => Inventory.exp;
    /// <summary>
    /// Replaces the percentage and does not add to it: going from 10 to 15 means passing 15, not 5.
    /// </summary>
    public void SaveBonusProduct(int percent) => Inventory.bonusProduct = percent;
    public int GetBonusProduct() => Inventory.bonusProduct;
    public void SaveBonusDiscount(int percent) => Inventory.bonusDiscount = percent;
    public int GetBonusDiscount() => Inventory.bonusDiscount;
}
