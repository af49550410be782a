namespace Garnolt.Game;

/// <summary>The one door to the player record, and the schedule on which that record is written.</summary>
public sealed partial class DataAPIManager : Component
{
    static readonly RunLocal<DataAPIManager> current = new();

    /// <summary>Minutes between timed writes.</summary>
    readonly float frequencySaveDataTime = 5;

    readonly DataController dataController = new();
    DateTime lastSaveDataTime = Clock.UtcNow;
    bool isWriting;

    public static DataAPIManager instance => current.Value;

    /// <summary>Raised before each write, for storing what lives outside the record. A save forced from here joins that write.</summary>
    public event Action? BeforeWrite;

    /// <summary>Raised after each write, for records that must stay in step with this one.</summary>
    public event Action? AfterWrite;

    protected override void Create()
    {
        current.Value = this;
        PlayerDataEntry.Guard();
        UnclaimedEarnings.Guard();
    }

    public void InitData(Action? callback = null)
    {
        dataController.InitData();
        callback?.Invoke();
    }

    /// <summary>The local moment at which the game was last left, even if the device's date format has changed since.</summary>
    public DateTime GetLeavingMoment()
    {
        var ticks = GetTimeOff();
        var hasEverLeft = ticks > 1;
        return hasEverLeft ? StoredDate.ParseBeside(GetDateOff(), new DateTime((long)ticks)) : StoredDate.Parse(GetDateOff(), Clock.Now);
    }

    public void ForceSave()
    {
        if (!dataController.HasStore) return;
        lastSaveDataTime = Clock.UtcNow;
        Write();
    }

    protected override void LateTick()
    {
        if (Clock.DistanceTo(lastSaveDataTime).TotalMinutes > frequencySaveDataTime) ForceSave();
    }

    protected override void OnPause(bool pause)
    {
        if (pause) ForceSave();
    }

    protected override void OnQuit()
    {
        if (dataController.HasStore) Write();
    }

    void Write()
    {
        if (isWriting) return;
        isWriting = true;
        try
        {
            BeforeWrite?.Invoke();
        }
        finally // A listener's failure must not cost the player the save.
        {
            isWriting = false;
            dataController.SaveLocalData();
            AfterWrite?.Invoke();
        }
    }
}
