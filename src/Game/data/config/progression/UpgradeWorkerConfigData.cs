namespace Garnolt.Game;

/// <summary>One worker-slot level.</summary>
public sealed class UpgradeWorkerConfigData
{
    public int level;

    /// <summary>Pots that may work at once.</summary>
    public int maxworker;

    /// <summary>Shovels that the step up to this level costs.</summary>
    [Amount] public string price = "";

    public int Level { get => level; set => level = value; }
    public int Maxworker { get => maxworker; set => maxworker = value; }
    public string Price { get => price; set => price = value; }
}
