/*
 * Lets the rest of the game read and change the player record through the manager, without
 * reaching the data controller behind it. Each member passes its arguments on unchanged and adds
 * no check, sum or save of its own. A caller that changes several values for one event should do
 * so inside InOneWrite, or a timed write may store some of them without the rest. A change that
 * cannot wait for the schedule needs ForceSave.
 */
namespace Garnolt.Game;

// These change memory only; the record reaches the disk with the next write.
public sealed partial class DataAPIManager
{
    public PlayerInfo GetPlayerInfo() => dataController.GetPlayerInfo();

    /// <summary>
    /// Takes the new total, not a difference. To pay out "50", read GetMoney, add with
    /// MathScript.Sum and pass the result back. A float or double must go through
    /// MathScript.NumToString first, since its own text may have an exponent.
    /// </summary>
    public void SaveMoney(string money) => dataController.SaveMoney(money);
    public string GetMoney() => dataController.GetMoney();
    /// <summary>
    /// Nothing here compares the value with the stored maximum, so the caller must do that, for
    /// instance with MathScript.Compares.
    /// </summary>
    public void SaveMaxMoney(string maxMoney) => dataController.SaveMaxMoney(maxMoney);
    public string GetMaxMoney() => dataController.GetMaxMoney();
    public void SaveSunPerSecond(string sunPerSecond) => dataController.SaveSunPerSecond(sunPerSecond);
    public string GetSunPerSecond() => dataController.GetSunPerSecond();
    /// <summary>
    /// GetLeavingMoment casts this to a long and builds a DateTime from it, so it must be a valid
    /// tick count of local time. Values of 0 and 1 mean that the game has never been left.
    /// </summary>
    public void SaveTimeOff(ulong ticks) => dataController.SaveTimeOff(ticks);
    public ulong GetTimeOff() => dataController.GetTimeOff();
    /// <summary>
    /// Set this together with SaveTimeOff: GetLeavingMoment reads the text beside the ticks, and
    /// relies on the text and the current time when the ticks are 0 or 1.
    /// </summary>
    public void SaveDateOff(string date) => dataController.SaveDateOff(date);
    public string GetDateOff() => dataController.GetDateOff();
    public void SaveBoolClaimReward(bool isClaimed) => dataController.SaveBoolClaimReward(isClaimed);
    public bool GetBoolClaimReward() => dataController.GetBoolClaimReward();
    public void SaveIsFirstTime(bool isNew) => dataController.SaveIsFirstTime(isNew);
    public bool GetIsFirstTime() => dataController.GetIsFirstTime();
    public void SaveIsFirstVip(bool isNew) => dataController.SaveIsFirstVip(isNew);
    public bool GetIsFirstVip() => dataController.GetIsFirstVip();
    public void SaveMaxLevel(int level) => dataController.SaveMaxLevel(level);
    public int GetMaxLevel() => dataController.GetMaxLevel();
    public void SaveTreeOwn(int count) => dataController.SaveTreeOwn(count);
    public int GetTreeOwn() => dataController.GetTreeOwn();

    public void SaveBonus(BonusData data) => dataController.SaveBonus(data);
    /// <summary>
    /// A bonus is known by its id and level together, so the same id at another level is a separate
    /// entry.
    /// </summary>
    public void CreateBonusData(int id, int level) => dataController.CreateBonusSave(id, level);
    public void SaveBonusInfo(int id, int level, string price, int bonus, Action? callback = null) =>
        dataController.SaveBonusInfo(id, level, price, bonus, callback);
    public void SaveBonusBought(int id, int level, bool bought, Action? callback = null) =>
        dataController.SaveBonusBought(id, level, bought, callback);
    /// <summary>
    /// The result may be null, so check it before use; the same holds for GetPriceData and
    /// GetBoostData.
    /// </summary>
    public BonusData? GetBonusData(int id, int level) => dataController.GetBonusData(id, level);

    public void SaveTree(TreeData data) => dataController.SaveTree(data);
    /// <summary>
    /// Goes to AddTreeSaveInfo, whose namesake in DataBaseLocal changes a tree that exists and adds
    /// none. A new tree has to go through SaveTree first.
    /// </summary>
    public void SaveTreeInfo(int id, int level, string money, bool isTree, Action? callback = null) =>
        dataController.AddTreeSaveInfo(id, level, money, isTree, callback);
    public void SaveUnlockLocation(int id, bool isUnlock, Action? callback = null) =>
        dataController.SaveUnlockLocation(id, isUnlock, callback);
    /// <summary>
    /// Both values are set in one call, so a caller that changes only one must pass the other's
    /// present value again.
    /// </summary>
    public void SaveLocationAndActiveInfo(int id, int location, bool isActive) =>
        dataController.SaveLocationAndActiveInfo(id, location, isActive);
    public void ResetSaveTree(int id, Action? callback = null) => dataController.ResetTreeSave(id, callback);
    public void ResetTreeSaveAll(Action? callback = null) => dataController.ResetTreeSaveAll(callback);
    public List<TreeData> GetTreeData() => dataController.GetTreeData();

    /// <summary>
    /// Create prices in rising order of id: CreatePriceSave in DataBaseLocal skips an id that is
    /// not above the last one in its list.
    /// </summary>
    public void CreatePriceSaveData(int id, string basePrice) => dataController.CreatePriceSave(id, basePrice);
    public void SavePriceData(int id, string price, Action? callback = null) => dataController.SavePriceData(id, price, callback);
    public void SaveGemBonus(int id, float gemBonus) => dataController.SaveGemBonus(id, gemBonus);
    public void SavePriceHighlight(int id, bool isHighlight) => dataController.SavePriceHighlight(id, isHighlight);
    public PriceData? GetPriceData(int id) => dataController.GetPriceData(id);

    public void SaveName(string name) => dataController.SaveName(name);
    public string GetName() => dataController.GetName();
    public void SaveLevel(int level) => dataController.SaveLevel(level);
    public int GetLevel() => dataController.GetLevel();
    public void SaveRank(int rank) => dataController.SaveRank(rank);
    public int GetRank() => dataController.GetRank();
    public void SaveSound(bool isOn) => dataController.SaveSoundOption(isOn);
    public bool GetSound() => dataController.GetSoundOption();
    public void SaveBGM(bool isOn) => dataController.SaveBGMOption(isOn);
    public bool GetBGM() => dataController.GetBGMOption();
    /// <summary>
    /// The player's choice is held in PlayerInfo.faceID, so look for that name when tracing the
    /// value.
    /// </summary>
    public void SaveFadeID(string id) => dataController.SaveFadeID(id);
    public string GetFadeID() => dataController.GetFadeID();
    public void SaveUserID(string id) => dataController.SaveUserID(id);
    public string GetUserID() => dataController.GetUserID();
    /// <summary>
    /// Gems are a long, so ordinary arithmetic works on them, unlike money and shovels, which are
    /// texts and need MathScript.
    /// </summary>
    public void SaveDiamon(long gems) => dataController.SaveDiamon(gems);
    public long GetDiamon() => dataController.GetDiamon();
    public void SaveShovel(string shovels) => dataController.SaveShovel(shovels);
    public string GetShovel() => dataController.GetShovel();
    public void SaveExp(int exp) => dataController.SaveExp(exp);
    public int GetExp() => dataController.GetExp();
    public void SaveVip(bool vip) => dataController.SaveVip(vip);
    public bool GetVip() => dataController.GetVip();
    public void SaveMaxPlaceValue(int map) => dataController.SaveMaxPlaceValue(map);
    public int GetMaxPlaceValue() => dataController.GetMaxPlaceValue();
    public void SaveLevelWorkerSlot(int level) => dataController.SaveLevelWorkerSlot(level);
    public int GetLevelWorkerSlot() => dataController.GetLevelWorkerSlot();
    /// <summary>
    /// Only stores the percentage; whoever computes a product or a discount has to read it and
    /// apply it.
    /// </summary>
    public void SaveBonusProduct(int percent) => dataController.SaveBonusProduct(percent);
    public int GetBonusProduct() => dataController.GetBonusProduct();
    public void SaveBonusDiscount(int percent) => dataController.SaveBonusDiscount(percent);
    public int GetBonusDiscount() => dataController.GetBonusDiscount();

    public void SaveBoost(BoostData data) => dataController.SaveBoost(data);
    public void SaveBoostInfo(int id, ulong time, ulong limitTime, bool bought, Action? callback = null) =>
        dataController.SaveBoostInfo(id, time, limitTime, bought, callback);
    /// <summary>
    /// A long, like the gem balance, so the two can be compared directly.
    /// </summary>
    public void SaveBoostPrice(int id, long price, Action? callback = null) => dataController.SaveBoostPrice(id, price, callback);
    public BoostData? GetBoostData(int id) => dataController.GetBoostData(id);
}
