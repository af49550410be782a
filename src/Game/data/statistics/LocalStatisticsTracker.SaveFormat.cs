namespace Garnolt.Game;

public sealed partial class LocalStatisticsTracker
{
    /// <summary>The forms that the statistics file can take.</summary>
    public enum SaveFormat
    {
        XML = 0,
        JSON = 1,
        Binary = 2,
    }
}
