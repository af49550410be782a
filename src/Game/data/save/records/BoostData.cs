namespace Garnolt.Game;

/// <summary>The state of one timed boost.</summary>
public sealed class BoostData
{
    /// <summary>A <see cref="GameDefine.BoostID"/>.</summary>
    public int id = -1;

    /// <summary>Local ticks of the start; 0 while the boost does not run.</summary>
    public ulong time;

    /// <summary>The duration, in milliseconds.</summary>
    public ulong limitTime;

    /// <summary>The boost is running.</summary>
    public bool bought;

    public long gemPrice;
}
