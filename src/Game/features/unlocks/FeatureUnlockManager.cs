namespace Garnolt.Game;

/// <summary>Tells which features the player's level has unlocked.</summary>
public sealed class FeatureUnlockManager : Singleton_Template<FeatureUnlockManager>
{
    static UnlockFeatureConfig Table => ConfigManager.Instance.UnlockFeatureConfig;

    public bool IsFeatureAvailable(FEATURE_ID id) => DataAPIManager.instance.GetLevel() >= Table.GetLevelUnlockFeature(id);

    /// <summary>The features that unlock at exactly this level.</summary>
    public UnlockFeatureConfigData[] GetFeaturesUnlock(int lvl) => Table.GetFeaturesUnlockByLevel(lvl);
}
