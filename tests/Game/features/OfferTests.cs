/*
 * Covers the offers that sell boosts and sun for gems or an ad: the merge offer, the bee, the
 * running boost's timer, the time promotion and the time tab. Most tests start from the working
 * garden, whose pot and worker earn an income, and compare what was paid with that income times a
 * number of seconds. Income and Money are read afresh from the game's state at each use, so
 * comparisons follow the garden as it earns.
 */
namespace Garnolt.Tests;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// Money starts at 0, so what is there later comes from a sale plus the few seconds played.
    /// Tests vary it by with, which copies the record and leaves this shared one unchanged.
    /// </summary>
    static readonly SavedGarden working = SavedGarden.Empty with { Level = 7, Pots = [6], Workers = 1, Money = "0" };

    readonly HeadlessGame game = new();

    double Income => MathScript.instance.StringToNum(game.State.Income);
    double Money => MathScript.instance.StringToNum(game.State.Money);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_merges_within_one_window_call_for_the_merge_offer_which_then_pauses()
    {
        game.Start(SavedGarden.Empty);
        var row = ConfigManager.Instance.OfferConfig.dataArray.Last(row => row.boostid == BoostID.ULTRA_MERGE);

        // The steps build on each other. With a limit of 5, 4 merges are too few, 4 more after the
        // window are still too few because the first have lapsed, and one more makes 5. The offer
        // then pauses, so even 5 merges after another window do nothing until timedelay has
        // passed.
        Assert.False(IsDueAfter(0, merges: row.valuelimittoactive - 1));
        Assert.False(IsDueAfter(row.timeactive + 1, merges: row.valuelimittoactive - 1));
        Assert.True(IsDueAfter(0, merges: 1));
        Assert.False(IsDueAfter(row.timeactive + 1, merges: row.valuelimittoactive));
        Assert.True(IsDueAfter(row.timedelay, merges: row.valuelimittoactive));

        bool IsDueAfter(int seconds, int merges)
        {
            game.Time.Advance(TimeSpan.FromSeconds(seconds));
            // One step lets the game see the new time before the merges are counted.
            game.Step(1);
            for (int i = 0; i < merges; i++) CheckRuleOffer.Instance.BeginCheckMergeOffer();
            return CheckRuleOffer.Instance.IsMergeOfferDue;
        }
    }
    [Theory]
    [InlineData("btn_gem")]
    [InlineData("btn_free")]
    public void The_bee_sells_a_boost_and_ten_minutes_of_sun(string button)
    {
        game.Start(working with { Gems = 50 });
        List<int> granted = [];
        PromotionDialog.OnBuyBoostHandle += granted.Add;
        GameplayManager.Instance.RandomBeePath();
        game.Wait(4);
        game.Tap(Scenes.FindAll<BeeControl>()[0].Owner);
        game.Wait(1);
        // Read before paying, because the dialog closes with the purchase.
        string name = game.TextOf("uiPromotion/lblName");

        game.Tap("uiPromotion/" + button);
        game.Wait(10);

        // Single proves that one press granted exactly one boost.
        var boost = ConfigManager.Instance.BoostConfig.GetBoostInfoByID(Assert.Single(granted))!;
        Assert.Equal(Texts.Get(boost.name), name);
        Assert.Equal(button == "btn_gem" ? 50 - boost.price : 50, game.State.Gems);
        // Ten minutes are 600 seconds of income. The other 100 leave room for what the garden
        // earns during the waits.
        Assert.InRange(Money, 600 * Income, 700 * Income);
        Assert.Empty(game.State.Dialogs);
    }

    /// <summary>
    /// The price is 8 gems, so 7 must change nothing. One boost runs 180,000, and the offer adds
    /// twice that: 180,000 + 360,000 = 540,000.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void A_running_boosts_timer_opens_its_offer_which_adds_twice_its_length(int gems, bool isSold)
    {
        game.Start(working with { Gems = gems });
        game.Reward(ITEM_ID.SUPER_SPEED, "1");
        game.Wait(5);
        game.Tap(Scenes.FindAll<IconBoostTimeControl>().Single(timer => timer.IsRunning).Owner);

        game.Tap("uiOffer/btn_gem");

        Assert.Equal(isSold ? 0 : gems, game.State.Gems);
        Assert.Equal(isSold ? 540_000ul : 180_000ul, DataAPIManager.instance.GetBoostData((int)BoostID.SUPER_SPEED)!.limitTime);
        Assert.Equal(!isSold, game.Shows(DialogIndex.uiOffer));
    }

    [Fact]
    public void Each_showing_of_the_offer_holds_the_gift_boxes_back_for_a_minute_of_its_own()
    {
        game.Start(working);
        GameplayView.instance.OpenOfferBoost(1);
        // If the first showing's countdown went on after the cancel, it would end during the next
        // wait, as 20 + 59 is more than 60.
        game.Wait(20);
        game.Tap("uiOffer/btn_cancel");
        GameplayView.instance.OpenOfferBoost(1);

        game.Wait(59);
        Assert.True(game.Shows(DialogIndex.uiOffer));
        Assert.Equal(1, game.State.Pots.Count + game.State.Boxes.Count);

        // Once the minute is over, one full drop period and a margin bring exactly one box, so
        // none were saved up meanwhile.
        game.Wait(ConfigManager.Instance.GameProperties.GetValueOfProperties(GameProperty.BoxDropFrequency) + 5);
        Assert.False(game.Shows(DialogIndex.uiOffer));
        Assert.Equal(2, game.State.Pots.Count + game.State.Boxes.Count);
    }

    [Fact]
    public void The_time_promotion_sells_while_gems_last_and_nothing_once_the_income_is_gone()
    {
        game.Start(working with { Gems = 45 });
        game.Wait(1);
        GameplayManager.Instance.ShowMoneyOfferDialog();
        // 45 gems pay for two presses at 20 each and leave 5, so the third must be refused. Two
        // sales give 1800 seconds of income.
        for (int press = 0; press < 3; press++) game.Tap("uiPromotion_Time_Collect/btn_confirm");
        game.Wait(4);
        Assert.Equal(5, game.State.Gems);
        Assert.InRange(Money, 1800 * Income, 1850 * Income);

        game.Back();
        game.Wait(1);
        game.Tap(Slot(1));
        // The tap takes away the only source of income, but the figure may drop a little later.
        game.WaitUntil(() => Income == 0);
        GameplayManager.Instance.ShowMoneyOfferDialog();
        game.Wait(1);
        Assert.True(game.Sees("uiPromotion_Time_Collect/NoWorker"));
        Assert.False(game.Sees("uiPromotion_Time_Collect/btn_confirm"));
    }

    [Theory]
    [InlineData(1, 70, true)]
    [InlineData(1, 69, false)]
    [InlineData(0, 70, false)]
    public void The_time_tab_sells_an_hour_for_enough_gems_if_there_is_an_income(int workers, int gems, bool isSold)
    {
        game.Start(working with { Workers = workers, Gems = gems });
        game.Tap("btn_specials");
        game.Tap("tab_time");
        game.Wait(1);

        game.Tap("offer_2/btn_gem");
        game.Wait(4);

        Assert.Equal(isSold ? 0 : gems, game.State.Gems);
        // Without the first condition an income of 0 would pass as a sale, since 0 >= 3600 * 0.
        Assert.Equal(isSold, Money > 0 && Money >= 3600 * Income);
        Assert.Equal(!isSold, game.Shows(DialogIndex.uiSpecials));
    }

    [Fact]
    public void The_time_tab_last_seen_locked_is_open_when_the_player_is_sent_there_later()
    {
        // Level 6 is one short of the time tab's level, so the tab is first drawn locked. A view
        // that kept that state would fail below.
        game.Start(working with { Level = 6 });
        game.Tap("btn_specials");
        game.Tap("tab_time");
        game.Tap("uiSpecials/btn_cancel");
        game.Wait(1);

        // Saves the level directly, so no level-up dialog stands in the way.
        DataAPIManager.instance.SaveLevel(7);
        DialogManager.Instance.ShowDialog(DialogIndex.uiSpecials, new SpeicalDialogParam(SpecialDialog.TimeTab));
        game.Wait(1);

        Assert.True(game.Sees("offer_1/btn_gem"));
    }
}
