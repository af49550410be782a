/*
 * Passes calls on the player record to the store behind PlayerDataDAO, so that callers read and
 * change the record through DataController. That property throws until InitData has set the store,
 * and GetVip alone does without it. InitData then loads the record through GetData, or has
 * CreateNewData make one. Values go on unchecked, and a change stays in memory until SaveLocalData
 * hands the whole record to PlayerDataEntry.
 */
namespace Garnolt.Game;

public sealed partial class DataController
{
    public PlayerInfo GetPlayerInfo() => PlayerDataDAO.GetPlayerInfo();
    /// <summary>
    /// The first call reads the key-value store and later ones return the record already held. Null
    /// means that nothing is stored, which InitData takes as the sign to make a new game.
    /// </summary>
    public PlayerData? GetData() => PlayerDataDAO.GetData();
    /// <summary>
    /// Puts a new record in place of the one in memory, so a reference taken earlier from GetData
    /// no longer leads to the live one. The stored entry stays as it was until SaveLocalData runs,
    /// which InitData calls straight afterwards. With "1:500" as the first level's second reward,
    /// money and maximum money both start at "500".
    /// </summary>
    public void CreateNewData() => PlayerDataDAO.CreateNewData();

    /// <summary>
    /// Money travels as text for the big-number arithmetic. A text it cannot take is not refused
    /// here, but makes the stored record count as damaged on the next load, where the balance
    /// becomes "0" if the backup is no better.
    /// </summary>
    public void SaveMoney(string money) => PlayerDataDAO.SaveMoney(money);
    public string GetMoney() => PlayerDataDAO.GetMoney();
    public void SaveMaxMoney(string maxMoney) => PlayerDataDAO.SaveMaxMoney(maxMoney);
    public string GetMaxMoney() => PlayerDataDAO.GetMaxMoney();
    public void SaveSunPerSecond(string sunPerSecond) => PlayerDataDAO.SaveSunPerSecond(sunPerSecond);
    public string GetSunPerSecond() => PlayerDataDAO.GetSunPerSecond();
    public void SaveTimeOff(ulong ticks) => PlayerDataDAO.SaveTimeOff(ticks);
    public ulong GetTimeOff() => PlayerDataDAO.GetTimeOff();
    /// <summary>
    /// Expects the format of StoredDate.Print, as a new game passes it, because the repair on load
    /// reads the text back in the device's current format when the stored ticks are out of range.
    /// </summary>
    public void SaveDateOff(string date) => PlayerDataDAO.SaveDateOff(date);
    public string GetDateOff() => PlayerDataDAO.GetDateOff();
    public void SaveBoolClaimReward(bool isClaimed) => PlayerDataDAO.SaveBoolClaimReward(isClaimed);
    public bool GetBoolClaimReward() => PlayerDataDAO.GetBoolClaimReward();
    public void SaveIsFirstTime(bool isNew) => PlayerDataDAO.SaveIsFirstTime(isNew);
    public bool GetIsFirstTime() => PlayerDataDAO.GetIsFirstTime();
    public void SaveIsFirstVip(bool isNew) => PlayerDataDAO.SaveIsFirstVip(isNew);
    public bool GetIsFirstVip() => PlayerDataDAO.GetIsFirstVip();
    public void SaveMaxLevel(int level) => PlayerDataDAO.SaveMaxLevel(level);
    public int GetMaxLevel() => PlayerDataDAO.GetMaxLevel();
    public void SaveTreeOwn(int count) => PlayerDataDAO.SaveTreeOwn(count);
    public int GetTreeOwn() => PlayerDataDAO.GetTreeOwn();

    public void SaveBonus(BonusData data) => PlayerDataDAO.SaveBonus(data);
    public void CreateBonusSave(int id, int level) => PlayerDataDAO.CreateBonusSave(id, level);
    /// <summary>
    /// The callback is only handed on, and the interface promises to invoke it for SavePriceData
    /// alone. Work that must follow this change belongs after the call.
    /// </summary>
    public void SaveBonusInfo(int id, int level, string price, int bonus, Action? callback = null) =>
        PlayerDataDAO.SaveBonusInfo(id, level, price, bonus, callback);
    public void SaveBonusBought(int id, int level, bool bought, Action? callback = null) =>
        PlayerDataDAO.SaveBonusBought(id, level, bought, callback);
    /// <summary>
    /// Upgrade and level form the key together, so level 2 of an upgrade is a different record from
    /// level 1. Null means that the pair has no record yet.
    /// </summary>
    public BonusData? GetBonusData(int id, int level) => PlayerDataDAO.GetBonusData(id, level);

    public void SaveTree(TreeData data) => PlayerDataDAO.SaveTree(data);
    public void CreateTreeSave() => PlayerDataDAO.CreateTreeSave();
    public void AddTreeSaveInfo(int id, int level, string money, bool isTree, Action? callback = null) =>
        PlayerDataDAO.AddTreeSaveInfo(id, level, money, isTree, callback);
    public void SaveUnlockLocation(int id, bool isUnlock, Action? callback = null) =>
        PlayerDataDAO.SaveUnlockLocation(id, isUnlock, callback);
    public void SaveLocationAndActiveInfo(int id, int location, bool isActive) =>
        PlayerDataDAO.SaveLocationAndActiveInfo(id, location, isActive);
    public void ResetTreeSave(int id, Action? callback = null) => PlayerDataDAO.ResetTreeSave(id, callback);
    public void ResetTreeSaveAll(Action? callback = null) => PlayerDataDAO.ResetTreeSaveAll(callback);
    /// <summary>
    /// The list is the record's own, so adding, removing or editing an entry changes what the next
    /// write stores. After a load it holds slots 1 to 15 in order.
    /// </summary>
    public List<TreeData> GetTreeData() => PlayerDataDAO.GetTreeData();

    public void SavePrice(PriceData data) => PlayerDataDAO.SavePrice(data);
    public void CreatePriceSave(int id, string basePrice) => PlayerDataDAO.CreatePriceSave(id, basePrice);
    public void SavePriceData(int id, string price, Action? callback = null) => PlayerDataDAO.SavePriceData(id, price, callback);
    public void SaveGemBonus(int id, float gemBonus) => PlayerDataDAO.SaveGemBonus(id, gemBonus);
    public void SavePriceHighlight(int id, bool isHighlight) => PlayerDataDAO.SavePriceHighlight(id, isHighlight);
    public PriceData? GetPriceData(int id) => PlayerDataDAO.GetPriceData(id);

    public void SaveName(string name) => PlayerDataDAO.SaveName(name);
    public string GetName() => PlayerDataDAO.GetName();
    public void SaveLevel(int level) => PlayerDataDAO.SaveLevel(level);
    public int GetLevel() => PlayerDataDAO.GetLevel();
    public void SaveRank(int rank) => PlayerDataDAO.SaveRank(rank);
    public int GetRank() => PlayerDataDAO.GetRank();
    public void SaveSoundOption(bool isOn) => PlayerDataDAO.SaveSoundOption(isOn);
    public bool GetSoundOption() => PlayerDataDAO.GetSoundOption();
    public void SaveBGMOption(bool isOn) => PlayerDataDAO.SaveBGMOption(isOn);
    public bool GetBGMOption() => PlayerDataDAO.GetBGMOption();
    public void SaveFadeID(string id) => PlayerDataDAO.SaveFadeID(id);
    public string GetFadeID() => PlayerDataDAO.GetFadeID();
    public void SaveUserID(string id) => PlayerDataDAO.SaveUserID(id);
    public string GetUserID() => PlayerDataDAO.GetUserID();
    public void SaveDiamon(long gems) => PlayerDataDAO.SaveDiamon(gems);
    public long GetDiamon() => PlayerDataDAO.GetDiamon();
    public void SaveShovel(string shovels) => PlayerDataDAO.SaveShovel(shovels);
    public string GetShovel() => PlayerDataDAO.GetShovel();
    public void SaveExp(int exp) => PlayerDataDAO.SaveExp(exp);
    public int GetExp() => PlayerDataDAO.GetExp();
    /// <summary>
    /// Changes the player record only. GetVip does not read it back, so it returns false even after
    /// SaveVip(true).
    /// </summary>
    public void SaveVip(bool vip) => PlayerDataDAO.SaveVip(vip);
    public bool GetVip() => false; // The live VIP state is in the statistics record.
    public void SaveMaxPlaceValue(int map) => PlayerDataDAO.SaveMaxPlaceValue(map);
    public int GetMaxPlaceValue() => PlayerDataDAO.GetMaxPlaceValue();
    public void SaveLevelWorkerSlot(int level) => PlayerDataDAO.SaveLevelWorkerSlot(level);
    public int GetLevelWorkerSlot() => PlayerDataDAO.GetLevelWorkerSlot();
    public void SaveBonusProduct(int percent) => PlayerDataDAO.SaveBonusProduct(percent);
    public int GetBonusProduct() => PlayerDataDAO.GetBonusProduct();
    public void SaveBonusDiscount(int percent) => PlayerDataDAO.SaveBonusDiscount(percent);
    public int GetBonusDiscount() => PlayerDataDAO.GetBonusDiscount();

    public void SaveBoost(BoostData data) => PlayerDataDAO.SaveBoost(data);
    public void CreateBoostSave(int num) => PlayerDataDAO.CreateBoostSave(num);
    /// <summary>
    /// The two times differ in unit: the start is in local ticks, the duration in milliseconds. An
    /// hour's boost has a limitTime of 3,600,000, not the 36,000,000,000 ticks of the same hour.
    /// </summary>
    public void SaveBoostInfo(int id, ulong time, ulong limitTime, bool bought, Action? callback = null) =>
        PlayerDataDAO.SaveBoostInfo(id, time, limitTime, bought, callback);
    public void SaveBoostPrice(int id, long price, Action? callback = null) => PlayerDataDAO.SaveBoostPrice(id, price, callback);
    public BoostData? GetBoostData(int id) => PlayerDataDAO.GetBoostData(id);
}
