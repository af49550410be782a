namespace Garnolt.Game;

/// <summary>The one door to the player record, and the schedule on which that record is written.</summary>
public sealed partial class DataAPIManager : Component
{
    static readonly RunLocal<DataAPIManager> current = new();

    /// <summary>Minutes between timed writes.</summary>
    readonly float frequencySaveDataTime = 5;

    /// <summary>The entry beside the record that counts its writes.</summary>
    public const string WriteNumberKey = "WriteNumber";

    readonly DataController dataController = new();
    DateTime lastSaveDataTime = Clock.UtcNow;
    bool isWriting;

    /// <summary>Deeds whose forced writes are held back, so that each deed reaches the disk in one write.</summary>
    int deedsUnderWay;

    public static DataAPIManager instance => current.Value;

    /// <summary>
    /// The number of the last write of the record, which a record written beside it carries too. A start that finds that record
    /// from a later write than this one takes its backup, if that is not: a power cut fell between the two files.
    /// </summary>
    public int WriteNumber { get; private set; }

    /// <summary>
    /// The highest number that a file on disk carries: a cut can leave the records beside this one from a later write than the
    /// record itself. No write takes a number that another has taken, so that no two different writes can ever be paired.
    /// </summary>
    int highestNumberOnDisk;

    /// <summary>Raised before each write, for storing what lives outside the record. A save forced from here joins that write.</summary>
    public event Action? BeforeWrite;

    /// <summary>
    /// Raised in each write with its number, for records that must stay in step with this one. They are written first, so that the
    /// record on disk is never from a later write than they are.
    /// </summary>
    public event Action<int>? WritingAlongside;

    /// <summary>Raised in a write whose record failed to reach the disk, after the records beside it were written.</summary>
    public event Action? RecordNotWritten;

    /// <summary>Raised after each write.</summary>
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
        WriteNumber = Store.GetInt(WriteNumberKey);
        callback?.Invoke();
    }

    /// <summary>Has every later write take a number above this one, which a file on disk carries.</summary>
    public void NumberWritesAbove(int number) => highestNumberOnDisk = Math.Max(highestNumberOnDisk, number);

    /// <summary>
    /// Does a deed, such as a claim and what it pays, with the writes that it forces held back, and then writes once. A power cut
    /// then leaves all of the deed on disk or none of it.
    /// </summary>
    public void InOneWrite(Action deed)
    {
        deedsUnderWay++;
        try
        {
            deed();
        }
        finally
        {
            deedsUnderWay--;
        }
        ForceSave();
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
        if (!dataController.HasStore || deedsUnderWay > 0) return;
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
            WriteNumber = unchecked(Math.Max(WriteNumber, highestNumberOnDisk) + 1);
            Store.SetInt(WriteNumberKey, WriteNumber);
            WritingAlongside?.Invoke(WriteNumber);
            if (!dataController.SaveLocalData()) RecordNotWritten?.Invoke();
            AfterWrite?.Invoke();
        }
    }
}
