namespace Garnolt.Game;

/// <summary>One offer of income for gems.</summary>
public sealed class TimeCollectingConfigData
{
    public int id;

    /// <summary>Seconds of income granted.</summary>
    [Amount] public string time = "";

    /// <summary>In whole gems.</summary>
    [Amount] public string price = "";

    public int Id { get => id; set => id = value; }
    public string Time { get => time; set => time = value; }
    public string Price { get => price; set => price = value; }
}
