/*
 * Buys VIP plans with gems and follows their benefits, their end and the daily gift while the
 * clock is moved. xUnit makes a new instance of the class for each test, so each has its own game,
 * which the test starts itself. Benefits is measured before a purchase and compared with later
 * readings, so the tests hold no absolute figures for pot spaces or bonus.
 */
namespace Garnolt.Tests;

public sealed class VipTests : IDisposable
{
    const int Gift = 10;

    /// <summary>On a map with VIP slots, with a machine bonus to raise and nothing that earns while away.</summary>
    static readonly SavedGarden large = SavedGarden.Empty with { Level = 40, Upgrades = 3, Gems = 6000 };

    readonly HeadlessGame game = new();

    static bool IsVip => LocalStatisticsTracker.Instance.Data.playerData.isVipUser;

    /// <summary>The pot spaces, and the machine's bonus on 100 sun.</summary>
    static (int Spaces, int Bonus) Benefits =>
        (ShelftManager.instance.maxLocation, (int)MathScript.instance.StringToNum(GameplayManager.Instance.BonusOn("100")));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(VIP_TYPE.Subscription, 30, 1)]
    [InlineData(VIP_TYPE.OneMonth, 450, 30)]
    [InlineData(VIP_TYPE.OneYear, 3000, 365)]
    public void A_plan_gives_its_benefits_from_the_purchase_to_the_end_of_its_period(VIP_TYPE plan, int price, int days)
    {
        game.Start(large);
        var plain = Benefits;

        Buy(plan);
        // The first day's gift comes with the purchase: 6000 gems less 30 and plus 10 make 5980.
        Assert.Equal(6000 - price + Gift, game.State.Gems);
        Assert.True(game.Sees("panelVip/bought"));
        Assert.True(HasGoldFrameOnTheBoard());
        // Two more spaces and two and a half times the bonus. Multiplying before dividing keeps
        // the half: 30 becomes 150 and then 75.
        Assert.Equal((plain.Spaces + 2, plain.Bonus * 5 / 2), Benefits);

        // A kill gives no chance to save on the way out, so the purchase must already be on disk.
        game.Kill();
        // Returns one minute before the period ends, when the plan must still hold; the end then
        // comes during play.
        game.Away(TimeSpan.FromDays(days) - TimeSpan.FromMinutes(1));
        game.Start();
        Assert.Equal((plain.Spaces + 2, plain.Bonus * 5 / 2), Benefits);

        game.WaitUntil(() => game.Texts.Contains("VIP Profit Has Stop!!"), withinSeconds: 60);
        Assert.False(IsVip);
        Assert.False(HasGoldFrameOnTheBoard());
        Assert.Equal(plain, Benefits);
    }

    [Fact]
    public void Too_few_gems_buy_nothing()
    {
        // One gem short of the cheapest plan, which costs 30.
        game.Start(large with { Gems = 29 });
        OpenPlans();
        game.Tap("plan_Subscription/btn_gem");

        Assert.Equal((29, false), (game.State.Gems, IsVip));
    }

    [Fact]
    public void The_gift_comes_once_a_day_for_good_wherever_the_clock_is_set()
    {
        game.Start(large);
        Buy(VIP_TYPE.Forever);

        // The changes add up. After 23 hours forward and 365 days back, 25 hours forward still
        // leave the clock almost a year before the purchase, and the gift must be offered all the
        // same.
        Assert.False(IsOfferedGiftAfter(TimeSpan.FromHours(23)));
        Assert.False(IsOfferedGiftAfter(TimeSpan.FromDays(-365)));
        Assert.True(IsOfferedGiftAfter(TimeSpan.FromHours(25)));
        Assert.True(IsOfferedGiftAfter(TimeSpan.FromDays(3650)));
    }

    bool HasGoldFrameOnTheBoard()
    {
        var board = OstrelLeaderBoardServices.Instance;
        List<LeaderBoardUserData> players = [];
        // The board is loaded only in the callback of the submission, so that it holds the
        // player's new profile.
        board.SubmitOwnScore((_, _) => board.LoadLeaderBoard(GameDefine.leaderBoardID, 1, players.AddRange));
        game.WaitUntil(() => players.Count > 0);
        return LeaderBoardItemViewHolder.UserProfile.Read(players[0].PlayerProfile).vip;
    }

    /// <summary>
    /// Moves the clock while the game is closed, relative to its present time, and takes the
    /// confirmation dialog at the next start as the offer.
    /// </summary>
    bool IsOfferedGiftAfter(TimeSpan change)
    {
        game.Quit();
        game.Time.AdjustTime(game.Time.GetUtcNow() + change);
        game.Start();
        return game.Shows(DialogIndex.uiConfirm);
    }

    void OpenPlans()
    {
        game.Tap("btn_specials");
        game.Tap("tap_vip");
    }

    void Buy(VIP_TYPE plan)
    {
        OpenPlans();
        game.Tap($"plan_{plan}/btn_gem");
        game.Tap("uiConfirm/btn_confirm");
        game.Wait(3);
    }
}
