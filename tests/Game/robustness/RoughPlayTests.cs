/*
 * Plays roughly with the game: random input, kills at bad moments, two fingers at once and workers
 * of extreme sizes. The first two tests leave both the play and the checks to Trial; the others
 * drive a HeadlessGame themselves and compare its state before and after.
 */
namespace Garnolt.Tests;

// Short forms of the trials of tools/stress. A trial throws when the game does, breaks a rule of the garden or loses something.
public sealed class RoughPlayTests
{
    [Theory]
    [InlineData("new")]
    [InlineData("mid")]
    [InlineData("end")]
    public void A_monkey_who_quits_and_kills_the_game_leaves_a_garden_that_still_grows(string save)
    {
        // "new" has no arm of its own and falls to the last one, where null stands for no prepared
        // garden.
        using var trial = new Trial(seed: 1, save switch { "mid" => SavedGarden.Mid, "end" => SavedGarden.End, _ => null });

        trial.Rampage(seconds: 200, spellSeconds: 30);
    }

    [Fact]
    public void A_power_cut_at_a_bad_moment_or_in_the_middle_of_a_save_costs_only_what_came_after_the_last_one()
    {
        using var trial = new Trial(seed: 2, SavedGarden.Mid);

        trial.Kills(6);
    }

    [Fact]
    public void Two_fingers_on_the_card_that_the_tutorial_points_at_buy_one_pot()
    {
        using var game = new HeadlessGame();
        game.Start();
        game.WaitUntil(() => TutorialManager.Instance.VisibleGesture is not null);
        var card = game.Aim(BuyCard(1));

        // Both fingers go down on the same point before a frame is stepped, so the game meets the
        // two presses together.
        foreach (int finger in (int[])[0, 1]) game.Run.Input.PointerDown(card, finger);
        game.Step();
        foreach (int finger in (int[])[0, 1]) game.Run.Input.PointerUp(card, finger);
        game.Wait(1);

        Assert.Single(game.State.Boxes);
    }

    [Fact]
    public void Golden_boxes_that_were_paid_for_survive_a_power_cut_once_they_have_fallen()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Gems = 500 });
        game.Tap("tab_boosts");
        game.Tap("boost_0/btn_gem");
        game.Wait(4);
        // Read once the boxes have had 4 seconds to fall, and just before the kill, as the state
        // that must survive.
        var (gems, boxes) = (game.State.Gems, game.State.Boxes.Count);

        game.Kill();
        game.Start();

        // The last write, as the cut-scene began, held them waiting: they fall again.
        Assert.InRange(boxes, 4, 5);
        // A paid box may be waiting, lying or opened into a pot after the restart. The garden
        // began without pots, so the three counts together must equal the boxes from before.
        Assert.Equal((gems, boxes), (game.State.Gems, game.State.Pots.Count + game.State.Boxes.Count + game.State.WaitingBoxes.Count));
    }

    [Fact]
    public void The_vip_gift_survives_a_power_cut_right_after_its_claim()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Gems = 0 });
        VipWatcherManager.Instance.Grant(VIP_TYPE.OneMonth);
        game.Tap("uiConfirm/btn_confirm");

        game.Kill();
        game.Start();

        // From 0 gems, exactly 10 means the gift was paid once, and the absent dialog means it is
        // not offered again.
        Assert.Equal((10, false), (game.State.Gems, game.Shows(DialogIndex.uiConfirm)));
    }

    [Fact]
    public void Recalling_workers_of_very_different_sizes_leaves_no_income_behind()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.End with { Pots = [40, 39, 3], Workers = 3 });
        game.Wait(1);

        game.Tap(Slot(1));
        game.Tap(Slot(2));
        // With the two huge shares gone, the income must equal the small pot's share exactly; a
        // total kept by adding and subtracting rounded numbers could miss it.
        Assert.Equal(GameplayManager.Instance.Pots.Last().root.Share, game.State.Income);
        game.Tap(Slot(3));

        Assert.Equal("0", game.State.Income);
    }
}
