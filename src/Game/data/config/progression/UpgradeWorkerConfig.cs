namespace Garnolt.Game;

/// <summary>The worker-slot levels 1 to N in order; the row count is the highest level.</summary>
public sealed class UpgradeWorkerConfig : ConfigTable<UpgradeWorkerConfigData>
{
    public UpgradeWorkerConfigData? GetWorkerDataByLevel(int level) => Find(level, row => row.level);
}
