/*
 * Keeps achievement progress in one array, where the enum value is the index. Counting and
 * levelling up write to the array's elements, while the getters read from a copied struct, so
 * changing that copy stores nothing. After a load, the size correction must run before any lookup,
 * since a shorter stored array would make the newer kinds throw.
 */
namespace Garnolt.Game;

public sealed partial class LocalStatisticsTracker
{
    /// <summary>The level and count of every achievement.</summary>
    public sealed class AchivementDataList
    {
        const int KindCount = (int)Achievement_Action.COUNT;

        /// <summary>Indexed by <see cref="Achievement_Action"/>.</summary>
        public AchievementData[] achivementStatus = Padded<AchievementData>([], KindCount);

        /// <summary>Extends a record that was stored when there were fewer achievements.</summary>
        public void CorrectAchievementDataSize()
        {
            if (achivementStatus.Length >= KindCount) return;
            // Stored entries keep their index and new ones follow at level 1, so kinds must be
            // added just before COUNT.
            achivementStatus = Padded(achivementStatus, KindCount);
            LogHandler.LogError(InfoString());
        }

        public AchievementData GetAchievementData(Achievement_Action action) => achivementStatus[(int)action];

        public void UpdateAchivementActionCount(Achievement_Action action, int count) => achivementStatus[(int)action].actionCount += count;

        /// <summary>
        /// The count restarts at 0 and any surplus is dropped: level 2 with 37 actions becomes
        /// level 3 with 0.
        /// </summary>
        public void SetLevelUpAchievement(Achievement_Action action) =>
            achivementStatus[(int)action] = new AchievementData { level = GetAchivementLevel(action) + 1 };

        public int GetAchivementLevel(Achievement_Action action) => GetAchievementData(action).level;

        public int GetAchivementActionCount(Achievement_Action action) => GetAchievementData(action).actionCount;

        public string InfoString() => Lines(
        [
            "*****ACHIEVEMENT DATA ***** ",
            .. achivementStatus.Take(KindCount).Select((status, kind) => $"=> {(Achievement_Action)kind} {status.InfoString()}"),
        ]);
    }
}
