namespace Garnolt.Game;

/// <summary>Stands between the save facade and the player store: it sets the store up and writes its record.</summary>
public sealed partial class DataController
{
    PlayerDataAccessInterface? playerDataDAO;

    public bool HasStore => playerDataDAO is not null;

    public PlayerDataAccessInterface PlayerDataDAO => playerDataDAO ?? throw new InvalidOperationException("InitData has not run yet.");

    /// <summary>Loads the record, or makes a new game and writes it at once.</summary>
    public void InitData()
    {
        playerDataDAO ??= new DataBaseLocal();
        if (GetData() is not null) return;
        CreateNewData();
        SaveLocalData();
    }

    /// <summary>Writes the record, and tells whether it reached the disk.</summary>
    public bool SaveLocalData() => GetData() is not { } record || PlayerDataEntry.Write(record);
}
