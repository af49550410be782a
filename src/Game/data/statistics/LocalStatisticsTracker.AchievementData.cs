/*
 * Holds a level and its action count; `new` starts at level 1, whereas `default` would leave 0.
 */
namespace Garnolt.Game;

public sealed partial class LocalStatisticsTracker
{
    /// <summary>The progress of one achievement.</summary>
    public struct AchievementData()
    {
        public int level = 1;
        public int actionCount;

        public readonly string InfoString() => $"lvl.{level} action: {actionCount}";
    }
}
