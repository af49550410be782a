/*
 * Submits the player's score, at once or on a timer, and shows the rank that comes back. Both
 * paths meet in SubmitScore, whose callback passes a successful result to UpdateRank.
 */
namespace Garnolt.Game;

// The weekly rank, which is kept fresh by submitting the score.
public sealed partial class TopBar
{
    SceneObject barLeaderBoard = null!;
    UiButton btnLeaderBoard = null!;
    UiText txtUserRank = null!;

    static bool HasLeaderboard => FeatureUnlockManager.Instance.IsFeatureAvailable(FEATURE_ID.LEADERBOARD);

    /// <summary>
    /// The label gets a shortened form, while the save keeps the full number.
    /// </summary>
    public void UpdateRank(int rank)
    {
        txtUserRank.Text = Shortened(rank);
        DataAPIManager.instance.SaveRank(rank);
    }

    public void ShowRankButton()
    {
        barLeaderBoard.SetActive(HasLeaderboard);
        SubmitScore();
    }

    public void SubmitScore()
    {
        // The open leaderboard submits for itself, and the client keeps only one callback.
        if (DialogManager.Instance.IsDialogVisible(DialogIndex.uiLeaderBoard)) return;
        OstrelLeaderBoardServices.Instance.SubmitOwnScore((success, record) =>
        {
            // A failure changes only the label; the saved rank stays.
            if (success && record is not null) UpdateRank(record.PlayerRank);
            else txtUserRank.Text = "Unranked";
        });
    }

    /// <summary>
    /// Waits before each submission, so the first comes one full interval after the start. The
    /// interval is read once.
    /// </summary>
    IEnumerable<Wait> WatchUserRank()
    {
        int seconds = ConfigManager.Instance.GameProperties.GetValueOfProperties(GameProperty.LeaderBoardRefeshFrequency);
        while (true)
        {
            yield return Wait.Seconds(seconds);
            SubmitScore();
        }
    }
}
