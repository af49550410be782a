namespace Garnolt.Game;

/// <summary>One level of one machine.</summary>
public sealed class BONUS_CONFIGData
{
    public UpdateID updateid;
    public int level;

    /// <summary>In shovels.</summary>
    [Amount] public string price = "";

    /// <summary>Production bonus or price discount, in percent.</summary>
    public float benefit;

    public UpdateID UPDATEID { get => updateid; set => updateid = value; }
    public int Level { get => level; set => level = value; }
    public string Price { get => price; set => price = value; }
    public float Benefit { get => benefit; set => benefit = value; }
}
