/*
 * Sends the bee along its paths and checks who may catch it, where it faces and how often a flight
 * is reported as ended. The constructor starts a garden with one pot and counts those reports in
 * endedFlights. The last test watches the board that asks the player to put a pot to work.
 */
namespace Garnolt.Tests;

public sealed class BeeTests : IDisposable
{
    readonly HeadlessGame game = new();
    int endedFlights;

    public BeeTests()
    {
        game.Start(SavedGarden.Empty with { Pots = [1] });
        Bees.OnEndPathHandle += () => endedFlights++;
    }

    static BeeManager Bees => BeeManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bee_is_caught_by_a_tap_but_not_through_a_dialog()
    {
        Bees.SetPath(0);
        game.Wait(5);
        ConfirmPopup.ShowMessage("Title", "Text");
        var pixel = Camera.Main.WorldToScreen(Bees.bee.Position);
        // The dialog lies over the bee at this pixel, so the tap must stop there.
        game.Tap(Point(pixel.X, pixel.Y));
        Assert.True(Bees.haveBee);

        game.Wait(1);
        game.Back();
        game.Wait(1);
        game.Tap(Bees.bee);

        Assert.True(game.Shows(DialogIndex.uiPromotion));
        game.Wait(20);
        // The long wait would let a second report of the same flight show up.
        Assert.Equal((false, 1), (Bees.bee.IsActive, endedFlights));
    }

    [Fact]
    public void A_second_flight_replaces_the_first_and_the_bee_faces_where_it_flies()
    {
        Bees.SetPath(0);
        game.Wait(10);
        Bees.SetPath(1);
        Assert.False(Bees.beePath.lsPath[0].Owner.IsActive);

        var bee = Bees.bee.Get<BeeControl>();
        game.WaitUntil(() => bee.indexWaypoint == 1);
        Assert.Equal("Left", bee.dataBinding.skeleton.TrackAt(0)?.Clip.Name);
        game.WaitUntil(() => bee.indexWaypoint == 3);
        Assert.Equal("Right", bee.dataBinding.skeleton.TrackAt(1)?.Clip.Name);
        // The flight that was replaced must not count as ended, so the total after the second one
        // is 1.
        Assert.Equal(0, endedFlights);

        game.WaitUntil(() => !Bees.haveBee);
        game.Wait(20);
        Assert.Equal((1, Bees.beePath.lsPath[1].lsPoint[^1]), (endedFlights, Bees.bee.Position));
    }

    [Fact]
    public void The_board_stands_only_while_nobody_works_also_after_a_restart()
    {
        game.Wait(1);
        Assert.StartsWith("Drag a pot", game.TextOf("Board/stand"));

        game.Drag(Slot(1), Mine);
        game.Wait(1);
        Assert.False(game.Sees("Board/stand"));

        game.Quit();
        game.Start();
        game.Wait(2);
        Assert.False(game.Sees("Board/stand"));

        // A tap on the slot of the working pot calls it back, and the board returns.
        game.Tap(Slot(1));
        game.WaitUntil(() => game.Sees("Board/stand"), 10);
    }
}
