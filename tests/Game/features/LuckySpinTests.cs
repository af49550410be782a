/*
 * Tests the lucky wheel: where it stops, what it pays, when a turn is free, and how a prize
 * survives an interrupted turn. OpenWheel starts a garden and goes to the spin tab; Spin fixes the
 * next prize and taps a button. A turn's prize is stored under "SpinPrize" as item and amount
 * until it is paid, and the next start settles what is still owed. Several tests therefore stop
 * the game in the middle of a turn and compare gems, money or pots after starting again.
 */
namespace Garnolt.Tests;

public sealed class LuckySpinTests : IDisposable
{
    /// <summary>
    /// Price is what a turn by btn_gem costs, and Gems is the starting balance that expected sums
    /// are built on.
    /// </summary>
    const int Price = 15, Gems = 200;
    /// <summary>
    /// These are positions in the wheel's prize table, passed to Spin. Reordering that table means
    /// changing them as well.
    /// </summary>
    const int TwentyGems = 2, GoldenBoxes = 3, LargeSun = 4, FiveGems = 6;

    readonly HeadlessGame game = new();

    /// <summary>
    /// Looked up at each use, so no reference to a wheel from before a restart is kept.
    /// </summary>
    LuckySpin Wheel => game.Find("panelSpin").Get<LuckySpin>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wheel_stops_with_the_granted_cell_under_the_pointer()
    {
        OpenWheel(SavedGarden.Mid with { Gems = Gems });
        List<int> boosts = [];
        GameplayManager.Instance.onGetRewardBoostHandle += boosts.Add;

        // The position is forced as the prize, so each row of the table is granted once and
        // checked against its own cell.
        foreach (var (index, prize) in ConfigManager.Instance.LuckySpinConfig.dataArray.Index())
        {
            var before = game.State;
            boosts.Clear();
            Spin("btn_gem", index);
            game.WaitUntil(() => !Wheel.Spinning);
            // The wheel has stopped by now, but the prize still needs time to arrive.
            game.Wait(6);

            var pointer = game.Find("wheel/pointer").Position;
            var top = game.Find("spinCircle").Children.MinBy(cell => Vector2.Distance(cell.Position, pointer))!;
            // Being the nearest cell is not enough; its centre must line up with the pointer to
            // within 0.01.
            Assert.Equal(pointer.X, top.Position.X, 0.01f);
            Assert.Equal(Texts.Get(prize.description), top.Find<UiText>("txtAmount").Text);

            Assert.Equal(before.Gems - Price + (prize.item_id == ITEM_ID.GEM ? prize.amount : 0), game.State.Gems);
            // An item counts as a boost when its name is also a BoostID. It must then raise the
            // event exactly once, and other prizes must not raise it.
            Assert.Equal(Enum.TryParse($"{prize.item_id}", out BoostID boost) ? [(int)boost] : [], boosts);
            if (prize.item_id != ITEM_ID.SUN_TIME) continue;
            // The amount is in seconds of income. The garden goes on earning during the turn, so
            // the gain may be larger but not smaller.
            Assert.True(Number(game.State.Money) - Number(before.Money) >= Number(before.Income) * prize.amount);
        }
    }

    /// <summary>
    /// The running sums 1, 1, 4 stand for weights 1, 0 and 3, so draws repeat after 4. Draw 1 must
    /// pass over the weightless cell 1 to cell 2. -7 leaves 1 or 3, depending on how the sign is
    /// dropped, and both lie in cell 2. int.MinValue is a multiple of 4 and gives cell 0, but
    /// Math.Abs would throw on it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    [InlineData(-7, 2)]
    [InlineData(-8, 0)]
    [InlineData(int.MinValue, 0)]
    public void A_draw_of_either_sign_follows_the_weights_and_skips_a_cell_without_any(int draw, int cell) =>
        Assert.Equal(cell, LuckySpin.PrizeOfDraw(runningSums: [1, 1, 4], draw));

    [Fact]
    public void A_turn_is_free_every_half_hour_and_costs_one_of_the_days_ads_in_between()
    {
        OpenWheel();
        // Leaves a single ad turn for the day, so the third press below finds nothing left.
        LocalStatisticsTracker.Instance.Data.playerData.dialySpinCount = 1;

        Spin("btn_free", FiveGems);
        Assert.True(Wheel.Spinning);
        // While the wheel turns, neither a paid turn nor closing may work: the dialog stays, and
        // 200 + 5 gems shows that no price was taken.
        game.Tap("panelSpin/btn_gem");
        game.Tap("uiSpecials/btn_cancel");
        game.Wait(5);
        Assert.True(game.Shows(DialogIndex.uiSpecials));
        Assert.Equal(Gems + 5, game.State.Gems);

        Spin("btn_free", FiveGems);
        game.WaitUntil(() => AdsManager.Instance.IsShowingAd);
        game.Wait(12);
        Assert.Equal(Gems + 10, game.State.Gems);

        Spin("btn_free", FiveGems);
        game.Wait(0.5);
        Assert.False(AdsManager.Instance.IsShowingAd || Wheel.Spinning);

        game.Quit();
        // 29 minutes plus the seconds played since the free turn stay below half an hour, and 60
        // seconds more pass it. Time with the game closed must count for this to hold.
        game.Away(TimeSpan.FromMinutes(29));
        game.Start();
        Assert.False(DailyQuestManager.Instance.CanGetFreeSpin());
        game.Wait(60);
        Assert.True(DailyQuestManager.Instance.CanGetFreeSpin());
    }

    [Theory]
    [InlineData("back")]
    [InlineData("quit")]
    [InlineData("quit from another tab")]
    [InlineData("minimise")]
    public void A_paid_turn_gives_its_prize_to_a_player_who_leaves(string way)
    {
        OpenWheel();
        Spin("btn_gem", TwentyGems);
        if (way == "quit from another tab") game.Tap("tab_quest");

        if (way == "back") game.Back();
        else if (way == "minimise") game.Away(1);
        else game.Quit();

        // Going back or minimising may leave the game running. The kill then allows no orderly
        // exit, so the prize must be stored or paid within 0.3 seconds.
        if (game.IsRunning)
        {
            game.Wait(0.3);
            game.Kill();
        }

        game.Start();
        Assert.Equal(Gems - Price + 20, game.State.Gems);
    }

    /// <summary>
    /// A debt is paid only if it matches something the wheel offers: GEM:20 does, GEM:7 does not.
    /// The others probe a number too big for a long, a number in place of an item name, a boost
    /// amount other than 1 and a sum of sun far beyond the income.
    /// </summary>
    [Theory]
    [InlineData("GEM:20", 20, "0", 0)]
    [InlineData("GEM:7", 0, "0", 0)]
    [InlineData("GEM:99999999999999999999", 0, "0", 0)]
    [InlineData("3:20", 0, "0", 0)]
    [InlineData("SUPER_SPEED:1", 0, "0", 1)]
    [InlineData("SUPER_SPEED:2", 0, "0", 0)]
    [InlineData("SUN:6000", 0, "6000", 0)]
    [InlineData("SUN:1000000000000000000000000", 0, "0", 0)]
    public void A_prize_owed_from_the_last_run_is_paid_only_if_the_wheel_can_give_it(string owed, long gems, string sun, int boosts)
    {
        const string Income = "10";
        game.Start(SavedGarden.Empty with
        {
            Level = 5,
            Gems = Gems,
            Money = "0",
            Edit = (save, _) => { save.SaveSunPerSecond(Income); Store.SetString("SpinPrize", owed); },
        });
        game.Wait(3);

        var running = Enumerable.Range(0, DataBaseLocal.BoostCount).Count(id => DataAPIManager.instance.GetBoostData(id)!.bought);
        Assert.Equal((Gems + gems, sun, boosts), (game.State.Gems, game.State.Money, running));
        // Refused debts must be cleared too, or they would be tried again at the next start.
        Assert.False(OwedSpinPrize.IsOwed);
    }

    [Theory]
    [InlineData(0.0), InlineData(2.0)]
    public void Sun_won_by_a_turn_cut_short_by_a_power_cut_is_paid_in_full_at_the_next_start(double awaySeconds)
    {
        OpenWheel(SavedGarden.Mid with { Gems = Gems });
        game.Wait(5);
        Spin("btn_gem", LargeSun);
        game.Wait(0.5);
        // The debt and the money are read just before the kill, so their sum is the least that the
        // next start has to show.
        string prize = OwedSpinPrize.Peek()!.Value.Amount;
        string money = DataAPIManager.instance.GetMoney();
        game.Kill();
        game.Away(awaySeconds);

        game.Start();
        game.Wait(3);

        Assert.False(OwedSpinPrize.IsOwed);
        // Added with the game's own string arithmetic. Income earned since may push the total
        // higher.
        Assert.True(Number(game.State.Money) >= Number(MathScript.instance.Sum(money, prize)), $"{game.State.Money} < {money} + {prize}");
    }

    [Fact]
    public void A_turn_writes_its_price_its_prize_and_what_an_earlier_turn_still_owed_at_once()
    {
        OpenWheel();
        // Planted after the start, which would otherwise have settled it before the turn.
        Store.SetString("SpinPrize", "GEM:5");
        var written = new List<(long Gems, string Owed)>();
        DataAPIManager.instance.AfterWrite += () =>
            written.Add((RecordJson.Parse<PlayerData>(Store.GetString(PlayerDataEntry.Key)).playerInventory.diamon, Store.GetString("SpinPrize")));

        Spin("btn_gem", TwentyGems);

        // The first write alone must hold everything: 200 - 15 + 5 = 190 gems and the new debt. If
        // it took two writes, a kill between them could lose a prize or a price.
        Assert.Equal((Gems - Price + 5, "GEM:20"), written[0]);
    }

    [Fact]
    public void Golden_boxes_won_while_quitting_land_in_the_garden_at_the_next_start()
    {
        OpenWheel();
        Spin("btn_gem", GoldenBoxes);
        game.Quit();

        game.Start();
        // Boxes and pots are counted together, so a box that has already opened still counts.
        Assert.InRange(game.State.Pots.Count + game.State.Boxes.Count, 4, 5);
    }

    [Fact]
    public void A_clock_set_back_a_year_costs_half_an_hour_at_most()
    {
        OpenWheel();
        Spin("btn_free", FiveGems);
        game.Wait(4);

        // Compared only with the stored time of the last turn, the clock would keep the wheel
        // locked for a year. The second of play after it lets the game notice the change.
        game.Time.AdjustTime(game.Time.GetUtcNow().AddYears(-1));
        game.Wait(1);
        game.Away(TimeSpan.FromMinutes(30));

        Assert.True(DailyQuestManager.Instance.CanGetFreeSpin());
    }

    static double Number(string amount) => MathScript.instance.StringToNum(amount);

    /// <summary>
    /// The default garden is at level 5, where the spin tab unlocks.
    /// </summary>
    void OpenWheel(SavedGarden? garden = null)
    {
        game.Start(garden ?? SavedGarden.Empty with { Level = 5, Gems = Gems });
        game.Tap("btn_specials");
        game.Tap("tab_spin");
    }

    void Spin(string button, int prize)
    {
        // Must come before the tap, which starts the turn. Nothing here waits or checks that the
        // wheel moved, so refused presses can use it too.
        Wheel.SetPredictReweard(prize);
        game.Tap("panelSpin/" + button);
    }
}
