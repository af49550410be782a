/*
 * Moves pots by pointer and checks where they end: merged, on another slot, back home or sold in
 * the bin. The tests start from a saved garden, in which the place in Pots is the slot, counted
 * from 1, and 0 means empty. Pots() then gives slot and level in order, so one comparison also
 * shows pots that were lost or doubled. Later tests change the slots themselves, by new maps, by
 * locking or by a damaged save.
 */
namespace Garnolt.Tests;

public sealed class PotTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With one frame the pointer jumps from slot to slot, with 120 it creeps across those between.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(120)]
    public void Two_equal_pots_merge_on_the_slot_of_the_second_however_fast_the_drag(int frames)
    {
        game.Start(SavedGarden.Empty with { Pots = [2, 0, 0, 0, 0, 2], MaxPot = 3, Money = "100" });

        game.Drag(Slot(1), Slot(6), frames);
        game.Wait(2);

        Assert.Equal([(6, 3)], Pots());
        Assert.Equal(MathScript.instance.Sum("100", PlantNormal.MoneyOfLevel(3)), game.State.Money);
        Assert.Equal(3, game.State.Exp);
    }

    [Fact]
    public void A_pot_whose_pointer_the_system_takes_away_goes_home_and_can_be_dragged_again()
    {
        game.Start(SavedGarden.Empty with { Pots = [1] });
        game.Press(Slot(1));
        game.MoveTo(Slot(3));
        // The pot hangs over the free slot 3 at this moment, and a cancelled pointer must not
        // count as a drop there.
        game.Run.Input.PointerCancel(0);
        game.Wait(1);
        Assert.Equal([(1, 1)], Pots());

        game.Drag(Slot(1), Slot(2));
        game.Wait(1);
        Assert.Equal([(2, 1)], Pots());
    }

    [Fact]
    public void The_write_of_a_merge_counts_the_new_pot_alone()
    {
        game.Start(SavedGarden.Empty with { Pots = [2, 2], MaxPot = 3 });
        game.Drag(Slot(1), Slot(2));
        // Killed with no time in between, so the write made by the merge itself must hold the
        // result and neither of the two old pots.
        game.Kill();

        game.Start();

        Assert.Equal(1, DataAPIManager.instance.GetTreeOwn());
        Assert.Equal([(2, 3)], Pots());
    }

    [Fact]
    public void A_pot_far_above_the_saved_highest_level_brings_the_cards_of_all_levels_up_to_its_own()
    {
        // The save claims that level 1 is the highest although a pot of level 4 stands in the
        // garden, so three cards have to be added at once.
        game.Start(SavedGarden.Empty with { Pots = [4], Edit = (save, _) => save.SaveMaxLevel(1) });
        game.WaitUntil(() => game.Shows(DialogIndex.uiNew));

        ((NewDialog)DialogManager.Instance.GetVisibleDialogById(DialogIndex.uiNew)!).UpLevel(4);
        game.Wait(1);

        Assert.Equal(4, GameplayView.instance.buttonBuyTreeList.Count);
    }

    [Fact]
    public void A_held_pot_stays_under_the_pointer_and_stands_still_once_it_is_dropped()
    {
        game.Start(SavedGarden.Empty with { Pots = [1] });
        var pot = GameplayManager.Instance.Pots.Single();

        // A gaming mouse reports many times in each frame.
        game.Press(Slot(1));
        for (int report = 1; report <= 400; report++)
        {
            game.Run.Input.PointerMove(new Vector2(228 + report * 0.66f, 737 + report * 0.37f));
            // Twenty reports go into each frame, so the 400 reports make 20 frames, and the pot is
            // checked after each.
            if (report % 20 != 0) continue;
            game.Step();
            // The pot hangs deltaY below the pointer, not centred on it.
            Assert.True(Vector2.Distance(Input.PointerWorldPoint - new Vector2(0, pot.deltaY), pot.Owner.Position) < 0.01f);
        }

        game.Run.Input.PointerUp(Input.PointerPixel);
        game.Wait(1);

        Assert.Equal([(6, 1)], Pots());
        Assert.Equal(pot.currentLocation.Position, pot.Owner.Position);
    }

    [Theory]
    [InlineData("slot:2")]
    [InlineData("360,120")]
    [InlineData("20,620")]
    public void A_pot_dropped_where_it_cannot_go_slides_home_even_if_it_crossed_a_free_slot(string target)
    {
        game.Start(SavedGarden.Empty with { Pots = [0, 2, 0, 0, 0, 1] });

        game.Press(Slot(6));
        // Passes over the free slot 1 first. If the pot remembered that slot, it would land there
        // instead of going home to slot 6.
        game.MoveTo(Slot(1));
        game.MoveTo(target);
        game.Release();
        game.Wait(0.5);

        Assert.Equal([(2, 2), (6, 1)], Pots());
        Assert.All(GameplayManager.Instance.Pots, pot => Assert.Equal(pot.currentLocation.Position, pot.Owner.Position));
        Assert.Null(Scenes.FindWithTag(Tags.TempWorker));
    }

    [Fact]
    public void Pots_of_the_highest_level_do_not_merge()
    {
        // Level 40 has no next level, so both pots must stay and the player is told why.
        game.Start(SavedGarden.Empty with { Pots = [40, 40] });

        game.Drag(Slot(1), Slot(2));
        game.Wait(0.5);

        Assert.Contains(Texts.Get("str_max_level"), game.Texts);
        Assert.Equal([(1, 40), (2, 40)], Pots());
    }

    [Fact]
    public void The_bin_pays_three_tenths_of_the_price_and_no_drop_on_the_last_slot_sells()
    {
        // The last slot, number 15, is open to a VIP only, hence the edit of the save.
        game.Start(SavedGarden.End with { Pots = [1], Workers = 0, Money = "0", Edit = MakeVip });
        var lastSlot = Camera.Main.WorldToScreen(ShelftManager.instance.listLocation[^1].Owner.Position);

        // Lets go a little off the middle of the slot, where the pot must still land and not be
        // sold.
        game.Drag(Slot(1), Point(lastSlot.X + 34, lastSlot.Y + 18));
        Assert.Equal([(15, 1)], Pots());

        game.Drag(Slot(15), Bin);
        Assert.Empty(Pots());
        // Three tenths of the price of 100 for a pot of level 1.
        Assert.Equal("30", game.State.Money);
    }

    [Fact]
    public void A_dialog_that_opens_during_a_drag_puts_the_pot_back_and_leaves_no_merge_pending()
    {
        game.Start(SavedGarden.Empty with { Pots = [1, 0, 1], MaxPot = 2 });

        game.Press(Slot(1));
        game.MoveTo(Slot(3));
        // Going back in the middle of the drag opens a dialog, while the pot hovers over its
        // equal. The second call, after the release, closes it.
        game.Back();
        game.Release();
        game.Back();
        game.Wait(1);
        game.Tap(Slot(1));
        game.Wait(1);

        Assert.Equal([(1, 1), (3, 1)], Pots());
        Assert.Null(Scenes.FindWithTag(Tags.TempWorker));
    }

    [Fact]
    public void Each_map_adds_a_slot_and_keeps_the_pots_on_their_numbers_and_the_last_one_stays()
    {
        game.Start(SavedGarden.Empty with { Pots = [1, 0, 0, 0, 0, 2] });
        var usable = new List<int>();

        for (int reward = 0; reward < 9; reward++)
        {
            // Noted before each reward: eight rewards lead from 6 to 13 slots in use, and the
            // ninth finds nothing left to add.
            usable.Add(ShelftManager.instance.maxLocation);
            game.Reward(ITEM_ID.POT_SPACE, "1");
            // A new map can move the slots, so each pot must stand where its numbered slot is now.
            // Numbers start at 1, the list at 0.
            Assert.All(GameplayManager.Instance.Pots, pot =>
                Assert.Equal(ShelftManager.instance.listLocation[pot.locationID - 1].Owner.Position, pot.Owner.Position));
        }

        Assert.Equal([6, 7, 8, 9, 10, 11, 12, 13, 13], usable);
        Assert.Equal([(1, 1), (6, 2)], Pots());
    }

    [Fact]
    public void A_working_pot_on_a_slot_that_locks_is_sold_with_its_worker_and_its_income()
    {
        // Fourteen empty slots put the pot on slot 15, which locks as soon as the player is no
        // VIP.
        game.Start(SavedGarden.End with { Pots = [.. new int[14], 5], Workers = 1, Edit = MakeVip });
        game.Wait(2);

        LocalStatisticsTracker.Instance.Data.playerData.isVipUser = false;
        ShelftManager.instance.CheckLockLocation();
        game.Wait(0.2);

        Assert.Empty(Pots());
        Assert.Null(Scenes.FindWithTag(Tags.MiniMiner));
        Assert.Equal(("0", 0), (game.State.Income, GameplayView.instance.NumWorker));
        Assert.DoesNotContain(DataAPIManager.instance.GetTreeData(), record => record.isTree || record.isActive);
    }

    [Fact]
    public void A_saved_pot_whose_slot_or_mine_is_gone_starts_on_a_free_slot_and_idle()
    {
        // This garden has six slots, so the pot saved on slot 12 must move to slot 6, the only
        // free one. The first pot is saved as working at a place that does not exist, and must
        // come back idle.
        game.Start(SavedGarden.Empty with
        {
            Pots = [1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 4],
            Edit = (save, _) => save.SaveLocationAndActiveInfo(1, 7, isActive: true),
        });
        // A second start shows that the repaired places were also saved.
        game.Quit();
        game.Start();

        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 4)], Pots());
        Assert.DoesNotContain(game.State.Pots, pot => pot.Working);
        Assert.Contains("slot 12", File.ReadAllText(Path.Combine(game.DataFolder, "errors.log")));
    }

    [Fact]
    public void A_leaf_grows_and_its_coin_pays_the_pot_s_money_with_the_bonus_when_it_has_faded()
    {
        game.Start(SavedGarden.Empty with { Pots = [1], Money = "0", Edit = (save, _) => save.SaveBonusProduct(50) });
        var leaf = Build.Node("leaf", Build.Drawing("coin", "leaf_coin"))
            .With(new LeafDataBinding(), out var binding)
            .With(new LeafControl { dataBinding = binding }, out var control)
            .Spawn(GameplayManager.Instance.Pots.Single().Owner);
        control.Setup(1, time: 4);

        game.Wait(1.6);
        Assert.Equal(0.5, leaf.Children[0].LocalScale.X, 0.02);
        // At 4.5 seconds the leaf is past its time of 4, but the coin has not faded yet, so
        // nothing is paid until a second later.
        game.Wait(2.9);
        Assert.Equal("0", game.State.Money);
        game.Wait(1);
        Assert.Equal("18", game.State.Money);
    }

    /// <summary>
    /// Fits the Edit of a saved garden, which changes the save before the game starts on it.
    /// </summary>
    static void MakeVip(DataAPIManager save, LocalStatisticsTracker.TrackingData statistics)
    {
        statistics.playerData.isVipUser = true;
        statistics.playerData.vipType = (int)VIP_TYPE.Forever;
        statistics.playerData.claimVipTime = Clock.UtcNow;
    }

    (int Slot, int Level)[] Pots() => [.. game.State.Pots.Select(pot => (pot.Slot, pot.Level)).Order()];
}
