namespace Garnolt.Game;

/// <summary>Whether the upgrade dialog offers a better machine or more workers.</summary>
public sealed class UpgradeInGameParam : DialogParam
{
    public UpgradeDialog upgradeDialog;
}
