using System.Globalization;

namespace Garnolt.Game;

/// <summary>Holds the one live player record, read once from the key-value store or made new.</summary>
public sealed partial class DataBaseLocal : PlayerDataAccessInterface
{
    public const int SlotCount = 15;
    public const int BoostCount = 4;

    PlayerData? playerData;

    PlayerData Record => playerData ?? throw new InvalidOperationException("The player record has not been loaded yet.");

    /// <summary>The live record, loaded on first use; null when nothing is stored.</summary>
    public PlayerData? GetData() => playerData ??= LoadData();

    public void CreateNewData()
    {
        // The first level's rewards are the starting balances, gems first, whatever items they name.
        var rewards = ConfigManager.Instance.LevelConfig.GetValueByLevel(1)!.Reward_list;
        var startGems = int.Parse(AmountOf(rewards[0]), CultureInfo.InvariantCulture);
        var startMoney = AmountOf(rewards[1]);

        playerData = new PlayerData();
        SaveName("No Name");
        SaveMoney(startMoney);
        SaveMaxMoney(startMoney);
        SaveDiamon(startGems);
        CreateTreeSave();
        SaveMaxPlaceValue(1);
        SaveDateOff(StoredDate.Print(Clock.Now));
        CreateBoostSave(BoostCount);
        SaveLevelWorkerSlot(1);
        SaveBoolClaimReward(true);

        static string AmountOf(string reward) => reward.Split(':')[1];
    }

    static PlayerData? LoadData()
    {
        if (PlayerDataEntry.Read() is not { } record) return null;
        PlayerDataRepair.Apply(record, ConfigManager.Instance);
        return record;
    }
}
