/*
 * Sends the player away from a garden with a known income and checks what the dialog offers on
 * return, what a claim pays and what survives an interruption. BackAfter does the leaving and
 * returning, so most tests begin with the dialog open and no money, and Money then equals what was
 * paid out. The offer follows one rule: the seconds away, less two minutes, times the income, up
 * to a limit set by pot prices.
 */
namespace Garnolt.Tests;

public class OfflineEarningsTests
{
    const double TenMinutes = 600;

    /// <summary>Ten minutes at five a second, less the two that are never paid.</summary>
    const double TenMinutesPay = 2400;

    /// <summary>
    /// The game keeps its money as text, which has to become a number before it can be compared.
    /// </summary>
    static double Money => MathScript.instance.StringToNum(GameplayManager.Instance.allMoney);

    /// <summary>
    /// Of the 50 gems only tripling takes any, namely 10. Leaving by the back key pays the same as
    /// a plain claim.
    /// </summary>
    [Theory]
    [InlineData("btn_claim", 1, 50), InlineData("btn_claim_x2", 2, 50), InlineData("btn_claim_x3", 3, 40), InlineData("back", 1, 50)]
    public void Time_away_pays_once_twice_or_three_times_and_never_again(string way, int factor, long gemsLeft)
    {
        using var game = BackAfter(TenMinutes);
        Assert.Equal(("+ 2,400", "0h 08m 00s"), (game.TextOf("uiEarning_Offline/lblMoney"), game.TextOf("uiEarning_Offline/lblTime")));

        if (way == "back") game.Back();
        else game.Tap(way);
        game.WaitUntil(() => Money > 0);
        // Killed as soon as the money arrives, so payment and the end of the offer must both be
        // stored by then, or the restart would offer it again.
        game.Kill();
        game.Start();

        Assert.False(game.Shows(DialogIndex.uiEarning_Offline));
        Assert.Equal((factor * TenMinutesPay, gemsLeft), (Money, game.State.Gems));
    }

    [Theory]
    [InlineData("quit"), InlineData("kill"), InlineData("write and kill"), InlineData("glance away")]
    public void Unclaimed_earnings_are_kept(string interruption)
    {
        using var game = BackAfter(TenMinutes);
        if (interruption == "write and kill") DataAPIManager.instance.ForceSave();
        // "write and kill" saved above and falls through to Kill here. A glance of five seconds
        // leaves the game running, which is why the start below is conditional.
        if (interruption == "glance away") game.Away(5);
        else if (interruption == "quit") game.Quit();
        else game.Kill();
        if (!game.IsRunning) game.Start();

        game.Tap("btn_claim");
        // The glance adds nothing, being shorter than the two minutes that are never paid.
        Assert.Equal(TenMinutesPay, Money);
    }

    [Fact]
    public void An_absence_with_the_game_closed_is_counted_once_however_often_it_is_started()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Pots = [3], Workers = 1 });
        game.Wait(5);
        game.Quit();
        game.Away(TenMinutes);
        game.Start();
        string offered = game.TextOf("uiEarning_Offline/lblMoney");
        int gifts = Gifts();

        // Killed without claiming: the second start must repeat the same offer, neither losing it
        // nor counting the absence again.
        game.Kill();
        game.Start();

        Assert.NotEqual("+ 0", offered);
        Assert.Equal(offered, game.TextOf("uiEarning_Offline/lblMoney"));
        Assert.True(gifts > 0);
        Assert.Equal(gifts, Gifts());

        // Gifts may be waiting, lying as boxes or already opened, so all three are counted, less
        // the one pot the garden began with.
        int Gifts() => game.State.Boxes.Count + game.State.WaitingBoxes.Count + game.State.Pots.Count - 1;
    }

    [Fact]
    public void A_second_absence_adds_to_the_first()
    {
        using var game = BackAfter(TenMinutes);
        GameplayManager.Instance.moneyPerSec = "1";
        game.Away(TenMinutes);

        Assert.Equal("0h 16m 00s", game.TextOf("uiEarning_Offline/lblTime"));
        game.Tap("btn_claim");
        // Each absence loses its own two minutes and is paid at its own income: 480 seconds at 5
        // make 2,400, and 480 at 1 make 480 more.
        Assert.Equal(TenMinutesPay + 480, Money);
    }

    [Fact]
    public void Ten_minutes_minimised_earn_as_ten_played_and_only_a_real_absence_opens_the_dialog()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Mid);

        // Boxes that fall meanwhile become pots and add to the income.
        double income = MathScript.instance.StringToNum(GameplayManager.Instance.moneyPerSec), before = Money;

        game.Minimise(TenMinutes);
        Assert.False(game.Shows(DialogIndex.uiEarning_Offline));
        // Taking two minutes off would leave 480 of 600 seconds, or 0.8 of the income, so the
        // bound of 0.9 catches it.
        Assert.True(Money - before > 0.9 * income * TenMinutes, $"Ten minutes minimised earned {Money - before}.");

        game.Quit();
        game.Away(TenMinutes);
        game.Start();
        Assert.True(game.Shows(DialogIndex.uiEarning_Offline));
    }

    [Theory]
    [InlineData(false, 8), InlineData(true, 20)]
    public void A_long_absence_is_capped_at_the_price_of_some_pots(bool isVip, int pots)
    {
        using var game = BackAfter(TimeSpan.FromDays(3).TotalSeconds, isVip: isVip);
        var dialog = (uiEarning_Offline)DialogManager.Instance.GetVisibleDialogById(DialogIndex.uiEarning_Offline)!;

        // Uncapped, 259,080 seconds at 5 would pay 1,295,400. The cap is 8 or 20 pots at the price
        // of 1,000 set in BackAfter, while the time shown stays uncapped.
        Assert.Equal(("+ " + pots + ",000", "2d 23h 58m 00s"), (dialog.moneyOffline.Text, dialog.timeOffline.Text));
        // Boxes fill every place but the one the saved pot stands on.
        Assert.Equal(ShelftManager.instance.maxLocation - 1, game.State.Boxes.Count());
    }

    [Fact]
    public void Without_income_the_dialog_only_closes_and_without_gems_it_does_not_triple()
    {
        using var idle = BackAfter(TenMinutes, income: "0");
        Assert.Equal("CLOSE", idle.TextOf("btn_claim"));
        Assert.False(idle.Sees("btn_claim_x2"));

        using var poor = BackAfter(TenMinutes);
        // One gem short of the 10 that tripling costs, so nothing is paid and the dialog stays
        // open.
        DataAPIManager.instance.SaveDiamon(9);
        poor.Tap("btn_claim_x3");
        Assert.Equal((0, true), (Money, poor.Shows(DialogIndex.uiEarning_Offline)));
    }

    /// <summary>
    /// 599.6 and 600.4 seconds must both count as 600. Cutting the first would show 7 minutes 59,
    /// and paying the fraction of the second would give 2,402.
    /// </summary>
    [Theory]
    [InlineData(TenMinutes - 0.4), InlineData(TenMinutes + 0.4)]
    public void The_time_shown_is_the_time_paid_for(double away)
    {
        using var game = BackAfter(away);

        Assert.Equal(("+ 2,400", "0h 08m 00s"), (game.TextOf("uiEarning_Offline/lblMoney"), game.TextOf("uiEarning_Offline/lblTime")));
    }

    /// <summary>
    /// The long value is 372 days and 3,661 seconds. Less a week and a day, 364 days remain for
    /// year and month, which fits months of four weeks and twelve of them to a year: 336 + 28.
    /// </summary>
    [Theory]
    [InlineData(59.6, "0h 00m 59s"), InlineData(3599.9, "0h 59m 59s"), InlineData(32_144_461, "1y 1m 1w 1d 1h 01m 01s")]
    public void The_time_away_never_reads_sixty_seconds(double seconds, string text) => Assert.Equal(text, AbsenceText.Of(seconds));

    /// <summary>The saved pot is idle, so that all the money in the test is what the dialog paid.</summary>
    static HeadlessGame BackAfter(double seconds, string income = "5", bool isVip = false)
    {
        var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Pots = [1], Money = "0", Gems = 50 });
        DataAPIManager.instance.SavePriceData(1, "1000");
        LocalStatisticsTracker.Instance.Data.playerData.isVipUser = isVip;
        // Set after the start and before leaving, so that the absence is paid at this income and
        // not at that of the idle pot.
        GameplayManager.Instance.moneyPerSec = income;
        game.Away(seconds);
        game.Wait(1);
        return game;
    }
}
