namespace Garnolt.Game;

public sealed partial class LocalStatisticsTracker
{
    /// <summary>The statistics record. The names and the order of the fields, here and in its parts, are the stored form.</summary>
    public sealed class TrackingData
    {
        public PlayerData playerData = new();
        public LuckySpinTrack luckySpinData = new();
        public AdsTrack adsData;
        public DailyQuestData dailyQuestData = new();
        public AchivementDataList achievementData = new();

        /// <summary>That of the write of the player record that this record was written with; 0 in records that predate it.</summary>
        public int writeNumber;

        public string InfoString() => Lines(
        [
            "----------------------Tracking Data----------------------",
            playerData.InfoString(),
            adsData.InfoString(),
            luckySpinData.InfoString(),
            dailyQuestData.InfoString(),
            achievementData.InfoString(),
            "",
            new string('-', 63),
        ]);

        public void PrintData() => LogHandler.Log(InfoString());
    }

    static string Lines(IEnumerable<string> lines) => string.Join('\n', lines);
}
