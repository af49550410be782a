/*
 * Answers which level unlocks a feature and which features a level unlocks.
 */
namespace Garnolt.Game;

/// <summary>The player level at which each feature unlocks.</summary>
public sealed class UnlockFeatureConfig : ConfigTable<UnlockFeatureConfigData>
{
    /// <summary>
    /// Throws KeyNotFoundException for a feature without a row, where GetFeaturesUnlockById returns
    /// null.
    /// </summary>
    public int GetLevelUnlockFeature(FEATURE_ID id) => Require(id, row => row.feature_id).level_unlock;

    public UnlockFeatureConfigData? GetFeaturesUnlockById(FEATURE_ID id) => Find(id, row => row.feature_id);

    /// <summary>
    /// Matches the exact level, so features unlocked earlier are left out.
    /// </summary>
    public UnlockFeatureConfigData[] GetFeaturesUnlockByLevel(int level) => FindAll(row => row.level_unlock == level);
}
