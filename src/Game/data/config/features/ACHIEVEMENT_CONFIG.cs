/*
 * Selects achievements by player level or by action.
 */
namespace Garnolt.Game;

/// <summary>The achievements, one for each pot level.</summary>
public sealed class ACHIEVEMENT_CONFIG : ConfigTable<ACHIEVEMENT_CONFIGData>
{
    /// <summary>
    /// Level 5 returns the rows with unlock_level 5 or less, in file order.
    /// </summary>
    public ACHIEVEMENT_CONFIGData[] GetAchievementByLevel(int userLevel) => FindAll(row => row.unlock_level <= userLevel);

    public ACHIEVEMENT_CONFIGData? GetAchievementByAction(Achievement_Action action) => Find(action, row => row.achievement_action);
}
