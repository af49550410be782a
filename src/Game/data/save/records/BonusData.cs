namespace Garnolt.Game;

/// <summary>One level of one upgrade.</summary>
public sealed class BonusData
{
    /// <summary>A <see cref="GameDefine.UpdateID"/>.</summary>
    public int id = -1;

    public int level = -1;

    /// <summary>In shovels; "0" until the record has been filled from the bonus table.</summary>
    public string price = "99999999999";

    /// <summary>The benefit, in percent.</summary>
    public int bonus;

    public bool isBought;
}
