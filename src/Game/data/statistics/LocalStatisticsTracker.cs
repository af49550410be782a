using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Garnolt.Game;

/// <summary>Keeps the statistics record (flags, quests and achievements) in a file of its own, and gives a new player an id.</summary>
public sealed partial class LocalStatisticsTracker : Singleton_Template<LocalStatisticsTracker>
{
    public const string FileName = "LocalStatisticsTracker";

    const int IdLength = 6;

    /// <summary>Where the clock reading that goes into an id is counted from.</summary>
    static readonly DateTime idEpoch = new(1601, 1, 1);

    public bool encode;
    public string encodePassword = "";
    public SaveFormat format = SaveFormat.JSON;
    public IRecordSerializer? serializer;
    public PassPhraseEncoder? encoder;
    public Encoding? encoding;
    public SaveFolder savePath = SaveFolder.PersistentData;
    TrackingData? trackingData;
    public bool loadOnStart = true;
    public string identifier = FileName;

    /// <summary>Whether the last write of the player record wrote this record too.</summary>
    bool isWrittenAlongside;

    /// <summary>The live record. It is null until <see cref="Load"/>, which the boot runs before anything reads it.</summary>
    public TrackingData Data => trackingData!;

    SaveFile<TrackingData> File => field ??= new SaveFile<TrackingData>(identifier, new SaveFileSettings
    {
        Encode = encode,
        PassPhrase = encodePassword,
        Serializer = serializer!,
        Encoder = encoder!,
        Encoding = encoding!,
        Folder = savePath,
    });

    protected override void Create()
    {
        var defaults = new SaveFileSettings();
        if (string.IsNullOrEmpty(encodePassword)) encodePassword = Run.Current.Host.SavePassPhrase;
        encoder ??= defaults.Encoder;
        encoding ??= defaults.Encoding;
        serializer = format switch
        {
            SaveFormat.XML => new XmlRecordSerializer(),
            SaveFormat.JSON => new JsonRecordSerializer(),
            SaveFormat.Binary => new BinaryRecordSerializer(),
            _ => serializer ?? defaults.Serializer,
        };
    }

    public void Load()
    {
        var player = DataAPIManager.instance;
        if (trackingData is null)
        {
            player.WritingAlongside += SaveAlongside;

            // Statistics of a write whose record failed match no record on disk, as those of a write that a cut ended do not.
            player.RecordNotWritten += () =>
            {
                if (isWrittenAlongside) File.KeepOutOfBackup();
            };
        }

        // A copy from a later write than the player record is from a write that did not finish. A copy from an earlier one may be
        // all that is left after damage, and is taken as before. Later writes are numbered above every copy seen.
        int recordNumber = player.WriteNumber;
        trackingData = File.Load(new TrackingData(), HasPlayableCounts, record =>
        {
            player.NumberWritesAbove(record.writeNumber);
            return record.writeNumber <= recordNumber;
        });
        player.NumberWritesAbove(trackingData.writeNumber);
        Repair(trackingData);
        bool isNewRecord = ++trackingData.playerData.numberOfPlayTime == 1;

        // A lost or deleted file must not bring back the tutorial: it needs an empty garden, and nobody levels up before it is done.
        if (isNewRecord && player.GetLevel() > 1) trackingData.playerData.hasDoneTutorial = true;

        if (player.GetUserID().Length == 0)
        {
            var id = MakeUserID(Device.UniqueId, Clock.Now);
            player.SaveUserID(id);
            player.SaveName("Player " + id);
        }
        trackingData.achievementData.CorrectAchievementDataSize();
        trackingData.PrintData();
    }

    /// <summary>
    /// Writes the record now, in a write of the player record: a copy written alone would carry the number of the last write beside
    /// a record of that write that holds less. The facade's own writes on pause and on quit carry it too.
    /// </summary>
    public void Save()
    {
        if (trackingData is not null) DataAPIManager.instance.ForceSave();
    }

    /// <summary>Writes the record as part of a write of the player record, whose number it takes.</summary>
    void SaveAlongside(int writeNumber)
    {
        if (trackingData is null) return;
        trackingData.writeNumber = writeNumber;
        isWrittenAlongside = File.Save(trackingData);
        trackingData.PrintData();
    }

    internal static string MakeUserID(string deviceId, DateTime localTime)
    {
        var seed = string.Create(CultureInfo.InvariantCulture, $"{deviceId}{(localTime - idEpoch).Ticks}");
        var number = BinaryPrimitives.ReadUInt64LittleEndian(MD5.HashData(Encoding.UTF8.GetBytes(seed)));
        return number.ToString(CultureInfo.InvariantCulture).PadRight(IdLength, '0')[..IdLength];
    }
}
