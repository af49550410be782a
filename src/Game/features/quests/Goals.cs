namespace Garnolt.Game;

/// <summary>What daily quests and achievements have in common.</summary>
static class Goals
{
    const float BannerSeconds = 5;

    public static bool AreAvailable => FeatureUnlockManager.Instance.IsFeatureAvailable(FEATURE_ID.QUEST_ACHIEVEMENT);

    /// <summary>Shows the banner of a goal that has been reached.</summary>
    public static void Announce(string headlineKey, string description, ITEM_ID reward, int amount) =>
        UINotify.Instance.Show(null, Texts.Get(headlineKey) + description, GetIconSpriteByItemId(reward), amount, BannerSeconds);
}
