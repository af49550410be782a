/*
 * Brings the game to a moment when something is won or paid for but not yet settled, cuts it off
 * there, and starts it again on what was saved. The tests cover golden boxes, merges, turns of the
 * wheel and the count of pots for achievements. Each compares the state after the restart with a
 * figure fixed beforehand, so a loss and a double payment both show.
 */
namespace Garnolt.Tests;

/// <summary>Whenever the game is quit, minimised or killed, what the player has won or paid for arrives, and arrives once.</summary>
public sealed class CutShortTests : IDisposable
{
    const int GoldenLevel = 14;
    const int FillerLevel = 1;
    const int Gems = 200;
    const int GoldenBoxPrice = 10, GoldenBoxLevelGems = 7;
    /// <summary>
    /// FiveGems is the number of the wheel's cell, FiveGemsPrize the gems that it pays.
    /// </summary>
    const int WheelPrice = 15, FiveGems = 6, FiveGemsPrize = 5;

    /// <summary>Before this the experience of a merge has not yet reached the star.</summary>
    const double ExpFlightSeconds = 1;

    readonly HeadlessGame game = new();

    public enum Source { Gems, LevelReward, Bee }

    public static TheoryData<Source, string, double> GoldenCuts
    {
        get
        {
            // As the scene begins, while it plays, and while its boxes wait.
            var cuts = new TheoryData<Source, string, double>();
            // Three sources, two ways to end and three moments make 18 cases.
            foreach (var source in Enum.GetValues<Source>())
            {
                foreach (string way in (string[])["quit", "kill"])
                {
                    foreach (double seconds in (double[])[0.05, 1.5, 4]) cuts.Add(source, way, seconds);
                }
            }

            return cuts;
        }
    }

    static GameplayManager Garden => GameplayManager.Instance;

    LuckySpin Wheel => game.Find("panelSpin").Get<LuckySpin>();

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(GoldenCuts))]
    public void Every_golden_box_lands_once_in_a_garden_that_was_all_but_full(Source source, string way, double seconds)
    {
        // SlotsAt starts and kills a game of its own, so it has to come before the start of the
        // garden under test.
        int slots = SlotsAt(GoldenLevel);
        // One slot is left for the golden boxes. With 12 slots that means 11 fillers; for the
        // level reward it means 10 and a pair, whose merge leaves 11 pots.
        var fillers = Enumerable.Repeat(FillerLevel, slots - (source == Source.LevelReward ? 2 : 1));
        // The saved experience is one short of the limit of the level below GoldenLevel, so for
        // the level reward a single merge is enough to rise.
        game.Start(SavedGarden.Empty with
        {
            Level = source == Source.LevelReward ? GoldenLevel - 1 : GoldenLevel,
            Pots = source == Source.LevelReward ? [1, 1, .. fillers] : [.. fillers],
            MaxPot = GoldenLevel, // so that no golden pot is a new level, whose dialog would stop the selling
            Gems = Gems,
            Edit = (save, _) => save.SaveExp((int)ConfigManager.Instance.LevelConfig.GetValueByLevel(GoldenLevel - 1)!.maxexp - 1),
        });
        // A random box would be counted with the golden ones, so they are stopped here and again
        // after the restart.
        Garden.StopRandomBox();

        var owned = Win(source);
        // Read straight after the win, this is the number of boxes owed, whatever happens next.
        int won = Garden.QueuedBoxes.Count();
        Assert.InRange(won, source == Source.Bee ? 8 : 4, source == Source.Bee ? 10 : 5);
        game.Wait(seconds);
        if (way == "quit") game.Quit();
        else game.Kill();

        game.Start();
        Garden.StopRandomBox();
        // Selling the pots that stood before the win makes room for the waiting boxes, and leaves
        // only golden pots to be counted.
        foreach (int slot in owned) game.Drag(Slot(slot), Bin);
        game.WaitUntil(() => !Garden.QueuedBoxes.Any() && !Garden.Boxes.Any(), withinSeconds: 20);
        game.Wait(3);

        Assert.Equal(won, game.State.Pots.Count);
        // From 200 gems the level reward leads to 207, and a paid golden box to 190.
        Assert.Equal(Gems + (source == Source.LevelReward ? GoldenBoxLevelGems : -GoldenBoxPrice), game.State.Gems);
    }

    [Theory]
    [InlineData("quit", 0.05), InlineData("quit", 0.5), InlineData("quit", 1.5)]
    [InlineData("minimise", 0.05), InlineData("minimise", 1)]
    [InlineData("kill", 0.05), InlineData("kill", 0.5), InlineData("kill", 1), InlineData("kill", 1.5)]
    public void A_merge_pays_its_sun_and_experience_once_however_soon_the_game_ends(string way, double seconds)
    {
        var pair = SavedGarden.Empty with { Pots = [1, 1], Money = "1000" };
        // The same merge, left alone for three seconds, shows the full pay to which the cut game
        // is held.
        using var undisturbed = new HeadlessGame();
        var paid = Merged(undisturbed, 3);

        var cut = Merged(game, seconds);
        if (way == "minimise")
        {
            game.Away(60);
            game.Wait(3);
        }

        // A minimised game is killed here as well, so its pay must have been saved by then.
        if (way == "quit") game.Quit();
        else game.Kill();
        game.Start();
        game.Wait(3);

        Assert.Equal(paid, (game.State.Money, game.State.Exp));
        // Makes sure that the early cuts, at 0.05 and 0.5 seconds, really came before everything
        // was paid. Otherwise the test would prove nothing.
        if (seconds < ExpFlightSeconds) Assert.NotEqual(paid, cut);

        (string Money, int Exp) Merged(HeadlessGame player, double wait)
        {
            player.Start(pair);
            Garden.StopRandomBox();
            player.Drag(Slot(1), Slot(2));
            player.Wait(wait);
            return (player.State.Money, player.State.Exp);
        }
    }

    [Theory]
    [InlineData("btn_free", 0.05), InlineData("btn_free", 1.5)]
    [InlineData("ad", 0.05), InlineData("ad", 1), InlineData("ad", 2.2)]
    [InlineData("btn_gem", 0.05), InlineData("btn_gem", 1), InlineData("btn_gem", 2.2), InlineData("btn_gem", 3)]
    public void A_turn_of_the_wheel_cut_by_a_power_cut_keeps_its_prize_and_its_price_once(string way, double seconds)
    {
        game.Start(SavedGarden.Empty with { Level = 5, Gems = Gems });
        // With the free turn of the day used up, the same button leads to a turn for an ad.
        if (way == "ad") DailyQuestManager.Instance.SaveLastSpinFree();
        // One turn is left in this count. Only the turn for an ad takes it, so it ends at 0 there
        // and stays at 1 otherwise.
        LocalStatisticsTracker.Instance.Data.playerData.dialySpinCount = 1;
        game.Tap("btn_specials");
        game.Tap("tab_spin");

        Wheel.SetPredictReweard(FiveGems);
        game.Tap("panelSpin/" + (way == "ad" ? "btn_free" : way));
        // The seconds count from the moment the wheel turns, not from the tap.
        game.WaitUntil(() => Wheel.Spinning, withinSeconds: 20);
        game.Wait(seconds);
        game.Kill();

        game.Start();
        game.Wait(3);
        var price = way == "btn_gem" ? WheelPrice : 0;
        // The turn for gems ends at 200 - 15 + 5 = 190, the other two at 205.
        Assert.Equal(Gems - price + FiveGemsPrize, game.State.Gems);
        Assert.Equal(way == "ad" ? 0 : 1, LocalStatisticsTracker.Instance.Data.playerData.dialySpinCount);
        Assert.Equal(way == "btn_gem", DailyQuestManager.Instance.CanGetFreeSpin());
    }

    /// <summary>Gets golden boxes by pointer, and gives the slots of the pots that stood before them.</summary>
    List<int> Win(Source source)
    {
        switch (source)
        {
            case Source.Gems:
                game.Tap("tab_boosts");
                break;
            case Source.LevelReward:
                game.Drag(Slot(1), Slot(2));
                game.WaitUntil(() => game.Shows(DialogIndex.uiLevel_Up), withinSeconds: 3);
                game.Wait(1);
                break;
            case Source.Bee:
                // The bee offers a boost at random: it is sent off until it brings the golden box.
                while (!CatchBee()) game.Tap("uiPromotion/btn_cancel");

                break;
        }

        // Read after the merge but before the tap that wins the boxes, so that no golden pot is
        // among the slots to be sold.
        List<int> owned = [.. game.State.Pots.Select(pot => pot.Slot)];
        game.Tap(source switch
        {
            Source.Gems => "boost_0/btn_gem",
            Source.LevelReward => "uiLevel_Up/btn_claim",
            _ => "uiPromotion/btn_gem",
        });
        return owned;

        bool CatchBee()
        {
            game.Wait(1);
            BeeManager.Instance.SetPath(0);
            game.Wait(3);
            game.Tap(BeeManager.Instance.bee);
            game.Wait(1);
            return game.TextOf("uiPromotion/lblName") == Texts.Get("str_Boost_GoldenBox");
        }
    }

    /// <summary>A landed box and a merged pot not yet shown are written as pots: each must be counted in that write, and once.</summary>
    [Theory]
    [InlineData("box", "kill"), InlineData("box", "open")]
    [InlineData("merge", "kill"), InlineData("merge", "show")]
    public void A_pot_is_counted_once_for_its_achievement_by_the_write_that_first_holds_it(string source, string way)
    {
        const int BoxLevel = 3, MergedLevel = 10;
        game.Start(SavedGarden.Mid);
        Garden.StopRandomBox();
        // The achievements for the levels follow one another, so level 3 is two places after the
        // first and level 10 nine.
        var kind = Achievement_Action.GET_POT_LV1 + ((source == "box" ? BoxLevel : MergedLevel) - 1);
        int before = Count();

        if (source == "box")
        {
            Garden.CreateBox(1, isRandom: false, isBoost: false, BoxLevel);
            game.WaitUntil(() => Garden.Boxes.Any(), withinSeconds: 5);
            // Writes the landed box while it is still closed, so the later opening must not count
            // its pot again.
            DataAPIManager.instance.ForceSave();
        }
        else
        {
            game.Drag(Slot(6), Slot(7));
            game.Wait(0.05);
        }

        if (way == "kill")
        {
            game.Kill();
            game.Start();
            Garden.StopRandomBox();
        }
        // Both ways end with the pot open and in sight, so that a second count would have had its
        // chance.
        game.WaitUntil(() => !Garden.Boxes.Any() && Garden.Pots.All(pot => pot.Owner.IsActive), withinSeconds: 40);
        game.Wait(3);

        Assert.Equal(before + 1, Count());

        int Count() => LocalStatisticsTracker.Instance.Data.achievementData.GetAchivementActionCount(kind);
    }

    int SlotsAt(int level)
    {
        game.Start(SavedGarden.Empty with { Level = level });
        int slots = ShelftManager.instance.maxLocation;
        game.Kill();
        return slots;
    }
}
