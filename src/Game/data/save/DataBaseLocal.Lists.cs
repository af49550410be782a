/*
 * Keeps the lists of the player record: trees, prices, bonuses and boosts. Entries are first
 * created with default values, then changed in place by methods that look them up by key through
 * Find. Adding an entry whose key is present does nothing, so creation can be run again on a
 * loaded record without losing progress. Changing an entry that is absent does nothing either, so
 * creation must come first.
 */
namespace Garnolt.Game;

public sealed partial class DataBaseLocal
{
    /// <summary>
    /// The lists are reached through Record at each use and not kept in fields, so they follow
    /// Record if it comes to hold another object.
    /// </summary>
    List<TreeData> Trees => Record.treeSave.trees;
    List<PriceData> Prices => Record.priceSave.prices;
    List<BonusData> Bonuses => Record.bonusSave.bonus;
    List<BoostData> Boosts => Record.boostSave.boost;

    /// <summary>
    /// This is the record's own list, not a copy: what a caller changes in it is changed in the
    /// record.
    /// </summary>
    public List<TreeData> GetTreeData() => Trees;

    public void SaveTree(TreeData data)
    {
        // The object itself is stored, so later changes that the caller makes to it show in the
        // record.
        if (GetTree(data.id) is null) Trees.Add(data);
    }

    public void CreateTreeSave()
    {
        // Tree ids run from 1 to SlotCount. On a record with trees 1 to 3, only those from 4 on
        // are added.
        for (var id = 1; id <= SlotCount; id++) SaveTree(new TreeData { id = id });
    }

    public void AddTreeSaveInfo(int id, int level, string money, bool isTree, Action? callback = null)
    {
        if (GetTree(id) is { } tree) (tree.level, tree.money, tree.isTree) = (level, money, isTree);
    }

    public void SaveUnlockLocation(int id, bool isUnlock, Action? callback = null) => GetTree(id)?.isUnlock = isUnlock;

    public void SaveLocationAndActiveInfo(int id, int location, bool isActive)
    {
        if (GetTree(id) is { } tree) (tree.saveLocation, tree.isActive) = (location, isActive);
    }

    /// <summary>
    /// Clears level, money and isTree only; the unlock, the location and the active flag stay.
    /// </summary>
    public void ResetTreeSave(int id, Action? callback = null) => AddTreeSaveInfo(id, 0, "0", false);

    public void ResetTreeSaveAll(Action? callback = null)
    {
        // Uses the count as the highest id, which holds while ids run from 1 without gaps, as
        // CreateTreeSave makes them.
        for (var id = 1; id <= Trees.Count; id++) ResetTreeSave(id);
    }

    public PriceData? GetPriceData(int id) => Find(Prices, id, static price => price.id);

    public void SavePrice(PriceData data)
    {
        if (GetPriceData(data.id) is null) Prices.Add(data);
    }

    public void CreatePriceSave(int id, string basePrice)
    {
        // Looks at the last entry only, so prices must be created in rising order of id. After id
        // 5, a call for 3 returns here, even if 3 is absent.
        if (Prices is [.., var last] && last.id >= id) return;
        SavePrice(new PriceData { id = id, basePrice = basePrice });
    }

    public void SavePriceData(int id, string price, Action? callback = null)
    {
        // The callback runs only once a price has been stored, so an unknown id leaves it
        // uncalled.
        if (GetPriceData(id) is not { } data) return;
        data.price = price;
        callback?.Invoke();
    }

    public void SaveGemBonus(int id, float gemBonus) => GetPriceData(id)?.gemBonus = gemBonus;

    public void SavePriceHighlight(int id, bool isHighlight) => GetPriceData(id)?.isHighlight = isHighlight;

    public BonusData? GetBonusData(int id, int level) => Find(Bonuses, (id, level), static bonus => (bonus.id, bonus.level));

    public void SaveBonus(BonusData data)
    {
        if (GetBonusData(data.id, data.level) is null) Bonuses.Add(data);
    }

    public void CreateBonusSave(int id, int level)
    {
        // A shortcut for bonuses created in rising id within a level. After (4, 1), a call for (3,
        // 1) stops here, while (1, 2) goes on to the full search in SaveBonus.
        if (Bonuses is [.., var last] && last.id >= id && last.level == level) return;
        SaveBonus(new BonusData { id = id, level = level, price = "0" });
    }

    public void SaveBonusInfo(int id, int level, string price, int bonus, Action? callback = null)
    {
        if (GetBonusData(id, level) is { } data) (data.price, data.bonus) = (price, bonus);
    }

    public void SaveBonusBought(int id, int level, bool bought, Action? callback = null) => GetBonusData(id, level)?.isBought = bought;

    public BoostData? GetBoostData(int id) => Find(Boosts, id, static boost => boost.id);

    public void SaveBoost(BoostData data)
    {
        if (GetBoostData(data.id) is null) Boosts.Add(data);
    }

    public void CreateBoostSave(int num)
    {
        // Boost ids start at 0, unlike tree ids: a num of 3 makes 0, 1 and 2.
        for (var id = 0; id < num; id++) SaveBoost(new BoostData { id = id });
    }

    public void SaveBoostInfo(int id, ulong time, ulong limitTime, bool bought, Action? callback = null)
    {
        if (GetBoostData(id) is { } boost) (boost.time, boost.limitTime, boost.bought) = (time, limitTime, bought);
    }

    public void SaveBoostPrice(int id, long price, Action? callback = null) => GetBoostData(id)?.gemPrice = price;

    TreeData? GetTree(int id) => Find(Trees, id, static tree => tree.id);

    /// <summary>Takes the key as an argument so that look-ups made every frame need no closure.</summary>
    static T? Find<T, TKey>(List<T> records, TKey key, Func<T, TKey> keyOf) where T : class where TKey : IEquatable<TKey>
    {
        foreach (var record in records)
        {
            // The first match wins, which is enough because the adding methods keep keys unique.
            if (keyOf(record).Equals(key)) return record;
        }
        return null;
    }
}
