/*
 * Follows gift boxes from the queue through fall, waiting and opening to the pot on their slot.
 * Drop creates one box and returns it while it still falls, and the tests then let time pass, tap,
 * quit or kill. The constructor places one pot on slot 1, which the counts of pots include.
 */
namespace Garnolt.Tests;

public sealed class GiftBoxTests : IDisposable
{
    readonly HeadlessGame game = new();

    public GiftBoxTests()
    {
        game.Start(SavedGarden.Empty with { Pots = [1] });
        GameplayManager.Instance.isCountdown = false;
    }

    int Pots => game.State.Pots.Count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_more_boxes_wait_at_a_start_than_the_game_can_owe()
    {
        game.Kill();
        // Five times as many boxes as the game may owe are put into the save, and the start has to
        // cut them down.
        string waiting = string.Join(' ', Enumerable.Repeat("2:0:1", 5 * WaitingBoxes.MostOwed));
        game.Start(SavedGarden.Empty with { Pots = [1], Edit = (_, _) => Store.SetString("WaitingBoxes", waiting) });

        // The pot that the garden began with is taken off, so each box counts once whether it is
        // queued, landed or opened.
        Assert.Equal(WaitingBoxes.MostOwed, Pots - 1 + game.State.Boxes.Count + game.State.WaitingBoxes.Count);
    }

    [Fact]
    public void A_box_ignores_a_tap_while_it_falls_and_then_opens_into_one_pot_on_its_slot()
    {
        var box = Drop(level: 3);
        game.Tap(box.Owner);
        Assert.Equal(1, Pots);

        game.Wait(1);
        game.Tap(box.Owner);
        // Waits past the 30 seconds after which a box opens by itself, so that a second opening
        // would show as another pot.
        game.Wait(31);

        Assert.True(box.IsDestroyed);
        Assert.Equal(new GameState.Pot(box.idLocation, 3), Assert.Single(game.State.Pots, pot => pot.Slot != 1));
    }

    [Fact]
    public void A_flick_opens_the_box_that_it_crosses_but_a_dragged_pot_does_not()
    {
        var box = Drop();
        game.Wait(1);

        game.Drag(Slot(1), box.Owner);
        game.Wait(1);
        Assert.Equal(1, Pots);

        var pixel = Camera.Main.WorldToScreen(box.coll.WorldBounds.Center);
        // The pointer crosses the whole width in one frame, so no report need lie on the box: the
        // way between the two ends has to count.
        game.Drag(Point(5, pixel.Y), Point(715, pixel.Y), frames: 1);
        game.Wait(0.1);
        Assert.Equal(2, Pots);
    }

    [Theory]
    [InlineData(true, false, "box_1", 30)]
    [InlineData(false, false, "box_2", 30)]
    [InlineData(true, true, "box_3", 10)]
    public void Each_kind_has_its_skin_and_opens_by_itself_in_its_own_time(bool isDrop, bool isBoost, string skin, int seconds)
    {
        var box = Drop(isDrop: isDrop, isBoost: isBoost);

        // Looks half a second before the time is up and half a second after it.
        game.Wait(seconds - 0.5);
        Assert.Equal((skin, isBoost, 1), (box.dataBinding.skeleton.Figure.Name, box.dataBinding.legendEffect.IsActive, Pots));
        game.Wait(1);
        Assert.Equal(2, Pots);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_falling_a_waiting_and_an_opening_box_give_one_pot_each_on_quitting_or_levelling_up(bool quits)
    {
        // Brings three boxes to three stages: the first is tapped and opening, the second has
        // landed and waits, the third has only just begun to fall.
        var opening = Drop();
        Drop();
        game.Wait(1);
        Drop();
        game.Tap(opening.Owner);
        Assert.True(opening.isOpening);

        if (quits)
        {
            game.Quit();
            game.Start();
        }
        else
        {
            LevelUpDialog.OnOpenLevelUpHandle!();
        }

        game.Wait(1);
        // The pot from the start and one from each of the three boxes make four.
        Assert.Equal((4, 0), (Pots, game.State.Boxes.Count));
        // No box may stay subscribed once it has given its pot.
        Assert.Null(LevelUpDialog.OnOpenLevelUpHandle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Boxes_that_wait_for_a_slot_come_back_after_a_quit_or_a_kill_in_their_order_and_land_once(bool quits)
    {
        // The number of slots is read from the running game before it is killed, to build a garden
        // in which slot 1 alone is free.
        int slots = ShelftManager.instance.maxLocation;
        game.Kill();
        Start(SavedGarden.Empty with { Pots = [0, .. Enumerable.Repeat(1, slots - 1)], MaxPot = 3 });
        GameplayManager.Instance.CreateBox(1, isRandom: false, isBoost: false, 3);
        GameplayManager.Instance.CreateBox(2, isRandom: true, isBoost: true, 0);
        GameplayManager.Instance.CreateBox(1, isRandom: true, isBoost: false, 0);
        var waiting = Queued();
        // In this frame the first box takes the free slot, so the write below holds it as a pot
        // and the others as waiting.
        game.Step();
        DataAPIManager.instance.ForceSave();

        if (quits) game.Quit();
        else game.Kill();
        Start();
        Assert.Equal(waiting[1..], Queued());
        Assert.Equal(new GameState.Pot(1, 3), game.State.Pots[0]);

        // Landed after the last write, so still waiting in it: after a power cut the box comes back once, and so does the pot.
        game.Drag(Slot(2), Bin);
        game.Wait(1);
        Assert.Equal(waiting[2..], Queued());
        game.Kill();
        Start();
        Assert.Equal(waiting[1..], Queued());
        Assert.Equal(slots, Pots);

        void Start(SavedGarden? garden = null)
        {
            game.Start(garden);
            GameplayManager.Instance.isCountdown = false;
        }

        (int Level, bool IsDrop, bool IsBoost)[] Queued() =>
            [.. GameplayManager.Instance.QueuedBoxes.Select(box => (box.level, box.isDrop, box.isBoost))];
    }

    ElevatorControl Drop(int level = 1, bool isDrop = false, bool isBoost = false)
    {
        GameplayManager.Instance.CreateBox(1, isDrop, isBoost, level);
        // The box leaves the queue in this frame and becomes the last child, which needs a free
        // slot.
        game.Step();
        return GameplayManager.Instance.Owner.Children[^1].Get<ElevatorControl>();
    }
}
