namespace Garnolt.Playtest;

/// <summary>A player who has finished the tutorial and come so far, to be written as real save files. Vary one with <c>with</c>.</summary>
public sealed record SavedGarden
{
    const int Mine = 1;

    /// <summary>Nothing but the starting balances.</summary>
    public static SavedGarden Empty { get; } = new();

    /// <summary>Every feature is unlocked, and there is room, sun and a pair to merge.</summary>
    public static SavedGarden Mid { get; } = new()
    {
        Level = 14, Pots = [14, 13, 12, 11, 10, 9, 9], Workers = 4, Upgrades = 3, Money = "250000000", Gems = 400, Shovels = "20000",
    };

    /// <summary>The last map, full, with every worker out and every upgrade bought.</summary>
    public static SavedGarden End { get; } = new()
    {
        Level = 58, Pots = [40, 39, 38, 37, 36, 35, 34, 33, 32, 31, 30, 29, 29], Workers = 10, Upgrades = 10,
        Money = "4200000000000000000000", Gems = 9000, Shovels = "700000000000000",
    };

    /// <summary>The player's level, which decides the map and the features.</summary>
    public int Level { get; init; } = 1;

    /// <summary>The pots' levels, from slot 1 on; 0 leaves a slot empty.</summary>
    public IReadOnlyList<int> Pots { get; init; } = [];

    /// <summary>The highest pot level ever reached, if that is above all that stand.</summary>
    public int MaxPot { get; init; } = 1;

    /// <summary>So many of the first pots work. The mine gets room for them.</summary>
    public int Workers { get; init; }

    /// <summary>The levels bought of both machines.</summary>
    public int Upgrades { get; init; }

    public int Exp { get; init; }
    public string? Money { get; init; }
    public long? Gems { get; init; }
    public string Shovels { get; init; } = "0";

    /// <summary>Changes anything else, last of all.</summary>
    public Action<DataAPIManager, LocalStatisticsTracker.TrackingData>? Edit { get; init; }

    static ConfigManager Config => ConfigManager.Instance;

    /// <summary>The map of a player who has claimed the rewards of that level.</summary>
    internal static int MapAt(int level) => 1 + Config.LevelConfig.dataArray.Where(row => row.Level <= level)
        .SelectMany(row => row.Reward_list).Count(reward => reward.StartsWith(nameof(ITEM_ID.POT_SPACE), StringComparison.Ordinal));

    internal void Write(Host host)
    {
        string[] records = [Store.FileName, LocalStatisticsTracker.FileName];
        foreach (string file in records.SelectMany(name => Directory.GetFiles(host.DataFolder, name + "*"))) File.Delete(file);

        using var run = new Run(host);
        var save = new SceneObject("Save").Spawn().Add<DataAPIManager>();
        Config.LoadTables();
        save.InitData();
        LocalStatisticsTracker.Instance.Load();
        LocalStatisticsTracker.Instance.Data.playerData.hasDoneTutorial = true;

        WritePlayer(save);
        WritePots(save);
        WriteUpgrades(save);
        Edit?.Invoke(save, LocalStatisticsTracker.Instance.Data);
        save.ForceSave();
    }

    void WritePlayer(DataAPIManager save)
    {
        save.SaveMaxPlaceValue(MapAt(Level));
        save.SaveLevel(Level);
        save.SaveExp(Exp);
        save.SaveMoney(Money ?? save.GetMoney());
        save.SaveMaxMoney(save.GetMoney());
        save.SaveDiamon(Gems ?? save.GetDiamon());
        save.SaveShovel(Shovels);
        save.SaveTimeOff((ulong)Clock.Now.Ticks);
    }

    void WritePots(DataAPIManager save)
    {
        var standing = Pots.Select((level, index) => (Slot: index + 1, Level: level)).Where(pot => pot.Level > 0).ToList();
        foreach (var (slot, level) in standing) save.SaveTreeInfo(slot, level, PlantNormal.MoneyOfLevel(level), isTree: true);
        foreach (var (slot, _) in standing.Take(Workers)) save.SaveLocationAndActiveInfo(slot, Mine, isActive: true);
        save.SaveTreeOwn(standing.Count);
        save.SaveLevelWorkerSlot(Config.UpgradeWorkerConfig.dataArray.First(row => row.Maxworker >= Workers).Level);
        save.SaveMaxLevel(Pots.Append(MaxPot).Max());

        // Such a player has seen the highlight cards long ago.
        string basePrice = Config.TreeConfig.GetTreeInfoByID(TreeConfig.PotId)!.Baseprice;
        foreach (var row in Config.CalculatorTreeConfig.dataArray.Take(save.GetMaxLevel()))
        {
            save.CreatePriceSaveData(row.Level, MathScript.instance.Product(basePrice, row.Newprice));
            save.SavePriceHighlight(row.Level, true);
        }
    }

    void WriteUpgrades(DataAPIManager save)
    {
        foreach (var row in Config.BonusConfig.dataArray)
        {
            bool isBought = row.Level <= Upgrades;
            save.SaveBonus(new BonusData
            {
                id = (int)row.UPDATEID, level = row.Level, price = row.Price, bonus = (int)row.Benefit, isBought = isBought,
            });
            if (isBought && row.UPDATEID == UpdateID.EARNING) save.SaveBonusProduct((int)row.Benefit);
            if (isBought && row.UPDATEID == UpdateID.DISCOUNT) save.SaveBonusDiscount((int)row.Benefit);
        }
    }
}
