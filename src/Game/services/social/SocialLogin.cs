namespace Garnolt.Game;

/// <summary>What the connect buttons of the profile and the leaderboard both do first.</summary>
static class SocialLogin
{
    const float PopupSeconds = 15;

    /// <summary>Logs in behind the loading popup, which <paramref name="loggedIn"/> is left to hide. A refusal ends in a notice.</summary>
    public static void Begin(Action loggedIn)
    {
        WaitingPopup.ShowFor(PopupSeconds);
        OstrelLeaderBoardServices.Instance.Authenticate(isLoggedIn =>
        {
            if (isLoggedIn) loggedIn();
            else WaitingPopup.GiveUp("str_cancel_login_social");
        });
    }
}
