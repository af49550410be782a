namespace Garnolt.Game;

/// <summary>One feature and the player level from which it is available.</summary>
public sealed class UnlockFeatureConfigData
{
    public FEATURE_ID feature_id;
    public int level_unlock;

    public FEATURE_ID FEATURE_ID { get => feature_id; set => feature_id = value; }
    public int LEVEL_UNLOCK { get => level_unlock; set => level_unlock = value; }
}
