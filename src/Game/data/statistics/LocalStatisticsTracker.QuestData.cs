namespace Garnolt.Game;

public sealed partial class LocalStatisticsTracker
{
    /// <summary>The progress of one kind of daily quest.</summary>
    public struct QuestData()
    {
        public int level = 1;
        public int actionCount;

        public readonly string InfoString() => $"lvl.{level} action: {actionCount}";
    }
}
