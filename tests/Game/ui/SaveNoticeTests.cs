/*
 * Checks that a failed save is reported even while the tutorial holds the screen, and that the
 * tutorial can still be completed afterwards. The follower plays a new game up to one of three
 * moments, the disk then refuses a write, the notice is confirmed, and the follower plays on.
 */
namespace Garnolt.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    const double FourMinutes = 240;

    readonly FaultyDisk disk = new();
    readonly HeadlessGame game;

    /// <summary>
    /// The game gets the disk before it starts, and the test keeps a reference so that it can fill
    /// it later.
    /// </summary>
    public SaveNoticeTests() => game = new HeadlessGame { Disk = disk };

    public void Dispose() => game.Dispose();

    public enum Moment { GardenInFocus, NewPotDialog, ShopInFocus }

    [Theory]
    [InlineData(Moment.GardenInFocus)]
    [InlineData(Moment.NewPotDialog)]
    [InlineData(Moment.ShopInFocus)]
    public void A_failed_write_is_told_at_once_over_the_tutorial_which_then_goes_on(Moment moment)
    {
        game.Start();
        // Reaching a step is not enough: the gesture must be visible too, so that the notice
        // really meets a tutorial in focus.
        Func<bool> reached = moment switch
        {
            Moment.GardenInFocus => () => TutorialSteps.IsAt(TutorialSteps.BuySecondPot) && TutorialManager.Instance.VisibleGesture is not null,
            Moment.NewPotDialog => () => game.Shows(DialogIndex.uiNew),
            _ => () => TutorialSteps.IsAt(TutorialSteps.Exchange) && TutorialManager.Instance.VisibleGesture is not null,
        };
        Assert.True(TutorialFollower.Follow(game, FourMinutes, reached));

        disk.IsFull = true;
        // Forces a write now, so that the failure comes at a known moment.
        DataAPIManager.instance.ForceSave();
        game.WaitUntil(() => game.Shows(DialogIndex.uiConfirm), withinSeconds: 3);
        Assert.Equal(Texts.Get("str_save_write_failed"), game.TextOf("uiConfirm/lblContent"));

        // There is room again before the notice is confirmed, so no further failure can bring it
        // back.
        disk.IsFull = false;
        game.Wait(1);
        game.Tap("uiConfirm/btn_confirm");
        game.Wait(1);
        Assert.False(game.Shows(DialogIndex.uiConfirm));
        Assert.True(TutorialFollower.Follow(game, FourMinutes), $"Stuck at step {TutorialManager.Instance.GetCurrentStep()}.");
    }
}
