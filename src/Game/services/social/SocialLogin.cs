namespace Garnolt.Game;

/// <summary>What the connect buttons of the profile and the leaderboard both do first.</summary>
static class SocialLogin
{
    const float PopupSeconds = 15;

    /// <summary>Logs in behind the loading popup, which <paramref name="loggedIn"/> is left to hide. A refusal ends in a notice.</summary>
    public static void Begin(Action loggedIn)
    {
        DialogManager.Instance.ShowDialog(DialogIndex.uiLoading, new LoadingPopupParam(false, PopupSeconds, null));
        OstrelLeaderBoardServices.Instance.Authenticate(isLoggedIn =>
        {
            if (isLoggedIn) loggedIn();
            else GiveUp("str_cancel_login_social");
        });
    }

    /// <summary>Puts a notice in the place of the loading popup.</summary>
    public static void GiveUp(string noticeKey)
    {
        DialogManager.Instance.HideDialog(DialogIndex.uiLoading);
        ConfirmPopup.ShowMessage("", noticeKey);
    }
}
