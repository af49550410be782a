/*
 * Opens dialogs over an empty garden and checks that a press, the back key or a time-out takes
 * effect just once. Show opens a dialog and waits until it can be used. Note makes callbacks that
 * add a word to a shared list, so that their number and order can be compared as one text.
 */
namespace Garnolt.Tests;

public sealed class DialogTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly List<string> heard = [];

    public DialogTests() => game.Start(SavedGarden.Empty with { Gems = 0 });

    public void Dispose() => game.Dispose();

    Action Note(string what) => () => heard.Add(what);

    void Show(DialogIndex index, DialogParam? param, Action? shown = null)
    {
        DialogManager.Instance.ShowDialog(index, param, callBack: shown);
        game.Wait(0.5);
    }

    [Fact]
    public void A_double_click_claims_the_gift_once()
    {
        Show(DialogIndex.uiConfirm, new ConfirmPopupParam("str_VIP_REWARD", "str_VIP_REWARD_DETAIL", isVip: true));
        var button = Camera.Main.WorldToScreen(game.Find("btn_confirm").Position);
        // Both clicks arrive without a frame between them, so the dialog has no chance to close
        // after the first.
        for (int click = 0; click < 2; click++)
        {
            game.Run.Input.PointerDown(button);
            game.Run.Input.PointerUp(button);
        }

        // Leaves time for the reward to be counted up; a second claim would make it 20.
        game.Wait(4);
        Assert.Equal(10, game.State.Gems);
    }

    /// <summary>
    /// The answer is heard before the closing, and the back key closes without giving either
    /// answer.
    /// </summary>
    [Theory]
    [InlineData("btn_yes", "shown yes closed")]
    [InlineData("btn_no", "shown no closed")]
    [InlineData(null, "shown closed")]
    public void A_question_is_answered_once_and_not_replaced_while_it_is_up(string? button, string expected)
    {
        Show(DialogIndex.uiConfirm, new ConfirmPopupParam("A", "First?", true, Note("yes"), Note("no"), Note("closed")), Note("shown"));
        // This call must be dropped entirely: if the dialog were replaced or queued, "wrong" would
        // turn up among the words heard.
        Show(DialogIndex.uiConfirm, new ConfirmPopupParam("B", "Second?", true, Note("wrong")), Note("wrong"));
        Assert.Equal("First?", game.TextOf("uiConfirm/lblContent"));

        if (button is null) game.Back();
        else game.Tap(button);
        game.Wait(1);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void The_back_key_asks_before_quitting_and_takes_the_question_back()
    {
        game.Back();
        Assert.True(game.Shows(DialogIndex.uiQuitConfirm));
        game.Back();
        Assert.False(game.Shows(DialogIndex.uiQuitConfirm));

        // The question was withdrawn, so it is asked once more, this time to be answered with yes.
        game.Back();
        game.Wait(0.5);
        game.Tap("uiQuitConfirm/btn_yes");
        Assert.False(game.IsRunning);
    }

    /// <summary>
    /// The popup times out only if it is not cancelable and has a time above 0. In the other two
    /// cases it stays and shows the cancel button, even with cancelable false and a time of 0.
    /// </summary>
    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, 2, false)]
    public void The_loading_popup_either_times_out_or_can_be_cancelled(bool cancelable, float timeOut, bool timesOut)
    {
        Show(DialogIndex.uiLoading, new LoadingPopupParam(cancelable, timeOut, Note("timed out")));
        Assert.Equal(!timesOut, game.Sees("uiLoading/btn_cancel"));
        // With the half second spent in Show this makes 2.5 s, past the time-out of 2 s.
        game.Wait(2);
        Assert.Equal(!timesOut, game.Shows(DialogIndex.uiLoading));
        Assert.Equal(timesOut ? 1 : 0, heard.Count);
    }
}
