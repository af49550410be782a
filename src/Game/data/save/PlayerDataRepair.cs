/*
 * Checks and mends player records in two separate steps. HasPlayableBalances serves the store's
 * guard, which prefers a backup to a record with unplayable balances. Apply runs afterwards, when
 * DataBaseLocal has read a record, and changes that object in place: profile and inventory first,
 * then slots, prices, upgrades and boosts. The upper limits for levels come from the config
 * tables, the others from SavedValue and the constants here. Mended values reach the disk only
 * with the next write of the record.
 */
namespace Garnolt.Game;

/// <summary>Brings a loaded player record within what the game can play. A sound record is left exactly as it is.</summary>
static class PlayerDataRepair
{
    const int MaxMap = 10_000;
    const int MaxBonusPercent = 1_000_000;
    const int MaxDiscountPercent = 100;
    /// <summary>
    /// 366 days are 31,622,400,000 milliseconds, too many for a 32-bit integer.
    /// </summary>
    const ulong MaxBoostMilliseconds = 366 * TimeSpan.MillisecondsPerDay;

    /// <summary>Whether the balances can be played as they stand. Mending one would lose what the backup may still hold.</summary>
    public static bool HasPlayableBalances(PlayerData record)
    {
        var (info, inventory) = (record.playerInfo, record.playerInventory);
        string?[] amounts = [info.maxMoney, inventory.money, inventory.sunPerSecond, inventory.shovel];
        // A balance is playable when mending would return it unchanged. Gems of -1, the mark for a
        // misshapen balance, would become 0 and so fail, while a true 0 passes.
        return amounts.All(amount => SavedValue.Amount(amount) == amount) && SavedValue.Gems(inventory.diamon) == inventory.diamon;
    }

    public static void Apply(PlayerData record, ConfigManager tables)
    {
        // Printed before the first repair, since the objects are changed in place and the
        // comparison at the end needs their earlier state.
        var stored = RecordJson.Print(record.playerInfo) + RecordJson.Print(record.playerInventory);
        var topPot = tables.CalculatorTreeConfig.dataArray.Length;

        record.uuid ??= new DataObject().uuid;
        RepairInfo(record.playerInfo, tables, topPot);
        RepairInventory(record.playerInventory);
        record.treeSave.trees = RepairSlots(Present(record.treeSave.trees), topPot);
        // Unlike the slots and upgrades, priceSave and boostSave may be null after parsing, so
        // both get a new holder.
        record.priceSave = new PriceSave { prices = RepairPrices(Present(record.priceSave?.prices), topPot) };
        record.bonusSave.bonus = RepairUpgrades(Present(record.bonusSave.bonus), tables.BonusConfig);
        record.boostSave = new BoostSave { boost = RepairBoosts(Present(record.boostSave?.boost)) };

        if (stored != RecordJson.Print(record.playerInfo) + RecordJson.Print(record.playerInventory))
            Log.Incident($"The save held values that cannot be played, and they were corrected: {stored}");
    }

    /// <summary>
    /// Dropping null entries here lets the repairs below read each entry's id without a check.
    /// </summary>
    static List<T> Present<T>(List<T>? records) => records?.FindAll(record => record is not null) ?? [];

    static void RepairInfo(PlayerInfo info, ConfigManager tables, int topPot)
    {
        var fresh = new PlayerInfo();
        info.name ??= fresh.name;
        info.faceID ??= fresh.faceID;
        info.userID ??= fresh.userID;
        info.lastDateTimeOnl ??= "";
        // Math.Clamp throws when the upper bound is below the lower one, so each table used as a
        // limit needs at least one row.
        info.level = Math.Clamp(info.level, 1, tables.LevelConfig.dataArray.Length);
        info.levelWorkerSlot = Math.Clamp(info.levelWorkerSlot, 1, tables.UpgradeWorkerConfig.dataArray.Length);
        info.maxLevelOfTree = Math.Clamp(info.maxLevelOfTree, 1, topPot);
        info.maxLocation = Math.Clamp(info.maxLocation, 1, MaxMap);
        info.treeOwn = Math.Clamp(info.treeOwn, 0, DataBaseLocal.SlotCount);
        info.maxMoney = SavedValue.Amount(info.maxMoney);
        if (!SavedValue.IsMoment(info.lastTimeOnl)) info.lastTimeOnl = (ulong)StoredDate.Parse(info.lastDateTimeOnl, Clock.Now).Ticks;
        // A negative count of ticks wraps to a huge unsigned number, beyond the latest moment, so
        // one test catches both ends.
        if (!SavedValue.IsMoment(unchecked((ulong)info.startPlayingTime))) info.startPlayingTime = fresh.startPlayingTime;
    }

    static void RepairInventory(PlayerInventory inventory)
    {
        inventory.money = SavedValue.Amount(inventory.money);
        inventory.sunPerSecond = SavedValue.Amount(inventory.sunPerSecond);
        inventory.shovel = SavedValue.Amount(inventory.shovel);
        inventory.diamon = SavedValue.Gems(inventory.diamon);
        inventory.exp = SavedValue.Count(inventory.exp);
        inventory.bonusProduct = Math.Clamp(inventory.bonusProduct, 0, MaxBonusPercent);
        inventory.bonusDiscount = Math.Clamp(inventory.bonusDiscount, 0, MaxDiscountPercent);
    }

    static List<TreeData> RepairSlots(List<TreeData> stored, int topPot)
    {
        // The first stored entry with an id keeps its slot; later duplicates and ids outside 1 to
        // 15 become strays.
        var slots = Enumerable.Range(1, DataBaseLocal.SlotCount)
            .Select(id => stored.Find(slot => slot.id == id) ?? new TreeData { id = id })
            .ToList();

        // Pots with ids 3, 3 and 20 on an otherwise empty board end up in slots 3, 1 and 2. Once
        // no slot is free, the remaining strays are left out.
        foreach (var stray in stored.Except(slots).Where(slot => slot.isTree).ToList())
        {
            var free = slots.FindIndex(slot => !slot.isTree);
            if (free < 0) break;
            Log.Incident($"The saved pot of slot {stray.id} had no slot of its own and was moved to slot {slots[free].id}.");
            stray.id = slots[free].id;
            slots[free] = stray;
        }

        foreach (var slot in slots)
        {
            slot.money = SavedValue.Amount(slot.money);
            slot.isActive &= slot.isTree;
            // A pot has at least level 1, but an empty slot may have level 0.
            var nearest = Math.Clamp(slot.level, slot.isTree ? 1 : 0, topPot);
            if (nearest != slot.level) Log.Incident($"The saved pot of slot {slot.id} had level {slot.level} and now has level {nearest}.");
            slot.level = nearest;
        }
        return slots;
    }

    /// <summary>Closes gaps as well, since the store only ever adds a price above the last one.</summary>
    static List<PriceData> RepairPrices(List<PriceData> stored, int topPot)
    {
        // The appended 0 keeps Max from throwing on an empty list. Stored ids 1, 2 and 5 give 5,
        // so 3 and 4 are created.
        var highest = stored.Select(price => price.id).Where(id => id <= topPot).Append(0).Max();
        var prices = Enumerable.Range(1, highest).Select(id => stored.Find(price => price.id == id) ?? new PriceData { id = id }).ToList();
        foreach (var price in prices)
        {
            price.price = SavedValue.Amount(price.price);
            price.basePrice = SavedValue.Amount(price.basePrice);
            // The negated range also catches NaN, which fails both comparisons.
            if (price.gemBonus is not (>= 0 and <= SavedValue.MaxCount)) price.gemBonus = 0;
        }
        return prices;
    }

    static List<BonusData> RepairUpgrades(List<BonusData> stored, BONUS_CONFIG table)
    {
        var upgrades = stored.Where(upgrade => table.GetBonusByIdAndLevel(upgrade.id, upgrade.level) is not null)
            .DistinctBy(upgrade => (upgrade.id, upgrade.level))
            .ToList();
        foreach (var upgrade in upgrades)
        {
            // A price of zero has the record filled from the table again.
            upgrade.price = upgrade.bonus is >= 0 and <= MaxBonusPercent ? SavedValue.Amount(upgrade.price) : "0";
        }

        // The store takes the last record as proof that the lower ids of its level exist, and would never make them.
        if (upgrades is not [.., var last]) return upgrades;
        // If the last record is id 3 of level 2 and id 1 is missing there, id 1 is inserted just
        // before it, so the last record stays last.
        for (var id = 0; id < last.id; id++)
        {
            var isMissing = !upgrades.Exists(upgrade => upgrade.id == id && upgrade.level == last.level);
            if (isMissing && table.GetBonusByIdAndLevel(id, last.level) is not null)
                upgrades.Insert(upgrades.Count - 1, new BonusData { id = id, level = last.level, price = "0" });
        }
        return upgrades;
    }

    static List<BoostData> RepairBoosts(List<BoostData> stored)
    {
        var boosts = Enumerable.Range(0, DataBaseLocal.BoostCount)
            .Select(id => stored.Find(boost => boost.id == id) ?? new BoostData { id = id })
            .ToList();
        foreach (var boost in boosts)
        {
            boost.gemPrice = SavedValue.Gems(boost.gemPrice);
            // All three fields are reset together, so that a stopped boost keeps no start or
            // duration.
            if (!SavedValue.IsMoment(boost.time) || boost.limitTime > MaxBoostMilliseconds)
                (boost.time, boost.limitTime, boost.bought) = (0, 0, false);
        }
        return boosts;
    }
}
