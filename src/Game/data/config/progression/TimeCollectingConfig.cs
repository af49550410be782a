namespace Garnolt.Game;

/// <summary>The offers that sell income for gems, numbered from 1.</summary>
public sealed class TimeCollectingConfig : ConfigTable<TimeCollectingConfigData>
{
    public TimeCollectingConfigData? GetTimeInfoByID(int index) => Find(index, row => row.id);
}
