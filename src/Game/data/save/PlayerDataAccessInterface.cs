/*
 * Sets the contract between DataController, which forwards to it, and DataBaseLocal, which keeps
 * the one live PlayerData. GetData comes first because it loads the record, and when it returns
 * null CreateNewData must make one before the other members have anything to work on. None of
 * these calls is a write to disk: that is a separate step, taken by DataController.SaveLocalData.
 */
namespace Garnolt.Game;

/// <summary>Reads and changes the player record in memory.</summary>
/// <remarks>
/// Records are handed out live. A change to a key that no record has does nothing.
/// Of the callbacks only that of <see cref="SavePriceData"/> is ever invoked.
/// </remarks>
public interface PlayerDataAccessInterface
{
    PlayerInfo GetPlayerInfo();
    /// <summary>
    /// Null stands for an empty store only. A stored record with a missing part raises
    /// InvalidDataException in PlayerDataEntry instead, so damage is not mistaken for a new game.
    /// </summary>
    PlayerData? GetData();
    void CreateNewData();

    void SaveMoney(string money);
    string GetMoney();
    void SaveMaxMoney(string maxMoney);
    string GetMaxMoney();
    void SaveSunPerSecond(string sunPerSecond);
    string GetSunPerSecond();
    void SaveTimeOff(ulong ticks);
    ulong GetTimeOff();
    void SaveDateOff(string date);
    string GetDateOff();
    void SaveBoolClaimReward(bool isClaimed);
    bool GetBoolClaimReward();
    void SaveIsFirstTime(bool isNew);
    bool GetIsFirstTime();
    void SaveIsFirstVip(bool isNew);
    bool GetIsFirstVip();
    void SaveMaxLevel(int level);
    int GetMaxLevel();
    void SaveTreeOwn(int count);
    int GetTreeOwn();

    void SaveBonus(BonusData data);
    void CreateBonusSave(int id, int level);
    void SaveBonusInfo(int id, int level, string price, int bonus, Action? callback = null);
    void SaveBonusBought(int id, int level, bool bought, Action? callback = null);
    BonusData? GetBonusData(int id, int level);

    void SaveTree(TreeData data);
    void CreateTreeSave();
    void AddTreeSaveInfo(int id, int level, string money, bool isTree, Action? callback = null);
    void SaveUnlockLocation(int id, bool isUnlock, Action? callback = null);
    void SaveLocationAndActiveInfo(int id, int location, bool isActive);
    void ResetTreeSave(int id, Action? callback = null);
    void ResetTreeSaveAll(Action? callback = null);
    List<TreeData> GetTreeData();

    void SavePrice(PriceData data);
    /// <summary>
    /// Prices are keyed by pot level from 1 and are expected without gaps, so they have to be
    /// created in ascending order.
    /// </summary>
    void CreatePriceSave(int id, string basePrice);
    void SavePriceData(int id, string price, Action? callback = null);
    void SaveGemBonus(int id, float gemBonus);
    void SavePriceHighlight(int id, bool isHighlight);
    PriceData? GetPriceData(int id);

    void SaveName(string name);
    string GetName();
    void SaveLevel(int level);
    int GetLevel();
    void SaveRank(int rank);
    int GetRank();
    void SaveSoundOption(bool isOn);
    bool GetSoundOption();
    void SaveBGMOption(bool isOn);
    bool GetBGMOption();
    void SaveFadeID(string id);
    string GetFadeID();
    void SaveUserID(string id);
    string GetUserID();
    void SaveDiamon(long gems);
    long GetDiamon();
    void SaveShovel(string shovels);
    string GetShovel();
    void SaveExp(int exp);
    int GetExp();
    void SaveVip(bool vip);
    /// <summary>
    /// DataController.GetVip returns false without asking the store, so a change to this method
    /// does not reach its callers.
    /// </summary>
    bool GetVip();
    void SaveMaxPlaceValue(int map);
    int GetMaxPlaceValue();
    void SaveLevelWorkerSlot(int level);
    int GetLevelWorkerSlot();
    void SaveBonusProduct(int percent);
    int GetBonusProduct();
    void SaveBonusDiscount(int percent);
    int GetBonusDiscount();

    void SaveBoost(BoostData data);
    /// <summary>
    /// Boost ids count from 0, unlike slots and prices: a new game passes 4, for ids 0 to 3.
    /// </summary>
    void CreateBoostSave(int num);
    void SaveBoostInfo(int id, ulong time, ulong limitTime, bool bought, Action? callback = null);
    void SaveBoostPrice(int id, long price, Action? callback = null);
    BoostData? GetBoostData(int id);
}
