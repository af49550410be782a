namespace Garnolt.Game;

/// <summary>The upgrade that was just bought.</summary>
public sealed class UpgradeDialogParam : DialogParam
{
    /// <summary>An <see cref="UpdateID"/>.</summary>
    public int id;

    public int level;

    /// <summary>The benefit, in percent.</summary>
    public int bonus;
}
