/*
 * Buys pots with sun, gems and ads, and checks prices, refusals and deliveries. Buy presses the
 * button of a level; Levels then lists what arrived, whether still boxed or already a pot. The ad
 * tests all begin with StartWithAdOnOffer, in a garden without sun, so that only the ad can pay
 * for the pot. FillGarden takes the remaining places, before or during the ad, to see what becomes
 * of a pot that has no room.
 */
namespace Garnolt.Tests;

public sealed class PotBuyingTests : IDisposable
{
    /// <summary>With a best pot of level 5, an ad now and then pays for level 2.</summary>
    static readonly SavedGarden adGarden = SavedGarden.Empty with { MaxPot = 5, Money = "0" };

    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_discount_comes_off_each_price_while_the_full_price_keeps_rising()
    {
        // Two upgrades take a tenth off. The full price goes 100, 120, 144, so the two pots cost
        // 90 and 108, exactly the 198 in hand.
        game.Start(SavedGarden.Empty with { Money = "198", Upgrades = 2 });

        game.Buy(1);
        Assert.Equal("108", game.State.Money);
        game.Buy(1);
        game.Wait(0.2);

        Assert.Equal("0", game.State.Money);
        Assert.Equal("144", DataAPIManager.instance.GetPriceData(1)!.price);
        Assert.Equal([1, 1], Levels());
    }

    [Fact]
    public void A_price_is_grey_only_while_the_sun_falls_short_of_it()
    {
        game.Start(SavedGarden.Empty with { Money = "100" });
        var face = GameplayView.instance.buttonBuyTreeList[0].moneyPrice.Get<UiImage>();

        // Spends all 100, so the next pot is out of reach and the button turns grey.
        game.Buy(1);
        game.Wait(0.2);
        Assert.Equal(Skin.ButtonSprite(Hue.Grey), face.Sprite);

        // Hands over exactly the next price: an equal amount must already be enough.
        GameplayView.instance.UpdateMoney(DataAPIManager.instance.GetPriceData(1)!.price);
        game.Wait(0.2);
        Assert.Equal(Skin.ButtonSprite(Hue.Green), face.Sprite);
    }

    [Fact]
    public void One_sun_short_buys_nothing_and_opens_the_time_offer()
    {
        // The first pot costs 100, so this is the nearest amount that must be refused.
        game.Start(SavedGarden.Empty with { Money = "99" });

        game.Buy(1);

        Assert.True(game.Shows(DialogIndex.uiPromotion_Time_Collect));
        Assert.Equal("99", game.State.Money);
        Assert.Empty(Levels());
    }

    [Fact]
    public void Gem_prices_rise_by_whole_gems_and_a_locked_or_too_dear_pot_is_not_sold()
    {
        game.Start(SavedGarden.Empty with { MaxPot = 4, Gems = 25 });

        var gemsLeft = new List<long>();
        // Level 4 is locked and leaves the 25 gems alone. Level 2 then costs 6, 6 and 7, and the
        // remaining 6 no longer buy a fourth.
        foreach (int level in (int[])[4, 2, 2, 2, 2])
        {
            game.Buy(level);
            gemsLeft.Add(game.State.Gems);
        }

        Assert.Equal([25, 19, 13, 6, 6], gemsLeft);
        Assert.Equal([2, 2, 2], Levels());
    }

    [Fact]
    public void An_ad_pays_for_one_pot_and_then_sun_is_asked_for_again()
    {
        StartWithAdOnOffer();
        string price = DataAPIManager.instance.GetPriceData(2)!.price;

        game.Buy(2);
        game.WaitUntil(() => Levels().Contains(2));

        Assert.DoesNotContain("VIDEO ADS", game.Texts);
        // A pot paid for by an ad does not raise the price in sun.
        Assert.Equal(price, DataAPIManager.instance.GetPriceData(2)!.price);
    }

    [Fact]
    public void An_ad_that_is_not_taken_goes_off_offer_even_if_the_clock_was_set_back()
    {
        StartWithAdOnOffer();
        // With the clock a year back, an end time taken from it would lie far ahead, so the offer
        // must run out by time played.
        game.Time.AdjustTime(game.Time.GetUtcNow().AddYears(-1));
        int secondsOnOffer = ConfigManager.Instance.OfferConfig.dataArray.Last(row => row.boostid == BoostID.ADS_ACTION).timeactive;

        // Checked one second before the end and, after two more, one second past it.
        game.Wait(secondsOnOffer - 1);
        Assert.Contains("VIDEO ADS", game.Texts);
        game.Wait(2);
        Assert.DoesNotContain("VIDEO ADS", game.Texts);
    }

    [Fact]
    public void No_ad_is_played_for_a_full_garden()
    {
        StartWithAdOnOffer();
        // Filled only once the offer stands, so the refusal must come at the press of the button,
        // before an ad is played for nothing.
        FillGarden();

        game.Buy(2);
        game.Wait(0.3);

        Assert.False(AdsManager.Instance.IsShowingAd);
        Assert.Contains("No room for another pot!", game.Texts);
    }

    [Fact]
    public void A_pot_earned_by_an_ad_waits_if_the_garden_filled_up_meanwhile()
    {
        StartWithAdOnOffer();

        game.Buy(2);
        FillGarden();
        // Once no box is left each place holds a pot, and the earned one still has nowhere to go.
        game.WaitUntil(() => game.State.Boxes.Count == 0, withinSeconds: 40);
        game.Wait(1);
        Assert.DoesNotContain(2, Levels());
        // Throwing one pot away frees a place, which the waiting pot must take by itself.
        game.Drag(Slot(1), Bin);

        game.WaitUntil(() => Levels().Contains(2), withinSeconds: 3);
    }

    [Theory]
    [InlineData(1), InlineData(4), InlineData(10)]
    public void A_pot_earned_by_an_ad_outlives_a_power_cut_soon_after(double seconds)
    {
        StartWithAdOnOffer();

        game.Buy(2);
        // Waits for the ad to begin before waiting for its end. Otherwise the second wait would be
        // met at once, before any ad was showing.
        game.WaitUntil(() => AdsManager.Instance.IsShowingAd, withinSeconds: 3);
        game.WaitUntil(() => !AdsManager.Instance.IsShowingAd, withinSeconds: 60);
        game.Wait(seconds);
        // The delays end the game at different moments after the ad. At each of them the pot must
        // already be stored, because a kill does not save.
        game.Kill();
        game.Start();

        game.WaitUntil(() => Levels().Contains(2), withinSeconds: 10);
    }

    [Fact]
    public void Newly_buyable_pots_are_announced_one_after_another_and_only_once()
    {
        game.Start(SavedGarden.Empty with
        {
            MaxPot = 6,
            Edit = (save, _) => { save.SavePriceHighlight(2, false); save.SavePriceHighlight(3, false); },
        });

        game.WaitUntil(() => Announced() == "Level 2");
        game.WaitUntil(() => Announced() == "Level 3");
        game.WaitUntil(() => Stage.IsQuiet);
        Assert.False(GameplayManager.Instance.cutSceneBG.IsActive);

        game.Quit();
        game.Start();
        // The announcements are remembered across a restart, so none may appear within three
        // seconds.
        Assert.False(game.TryWaitUntil(() => Announced() is not null, 3));
    }

    [Fact]
    public void The_bar_rests_on_the_best_pot_that_sun_can_buy()
    {
        game.Start(SavedGarden.Empty with { MaxPot = 30 });
        game.Wait(2);

        // The best pot is level 30, but sun does not buy it yet, so the bar must not simply rest
        // at its end.
        Assert.Contains("Level 26", game.Texts);
    }

    /// <summary>
    /// The offer pays 900 times the income. With none that is nothing, so the 20 gems stay; with 3
    /// it is 2,700 sun for all 20.
    /// </summary>
    [Theory]
    [InlineData("0", 20)]
    [InlineData("3", 0)]
    public void The_offer_of_sun_takes_gems_only_for_something(string income, long gemsLeft)
    {
        game.Start(SavedGarden.Empty with { Gems = 20, Money = "0" });
        GameplayView.instance.UpdateSunPerSecond(income);
        Template.Require("Dialog/NotEnoughMoney").Instantiate(DialogManager.Instance.Owner).Get<BaseDialog>().ShowDialog(null, false, null);

        game.Tap("NotEnoughMoney/btn_buy");
        game.Wait(5);

        Assert.Equal((MathScript.instance.Product(income, "900"), gemsLeft), (game.State.Money, game.State.Gems));
    }

    void StartWithAdOnOffer()
    {
        game.Start(adGarden);
        GameplayManager.Instance.StopRandomBox();
        game.Wait(1);
        // Makes sure the offer is not there from the start, so that the wait below sees it appear.
        Assert.DoesNotContain("VIDEO ADS", game.Texts);
        game.Time.Advance(TimeSpan.FromSeconds(420));
        game.WaitUntil(() => game.Texts.Contains("VIDEO ADS"), withinSeconds: 1);
    }

    void FillGarden()
    {
        int slots = ShelftManager.instance.maxLocation;
        // Asks for as many boxes as there are places, then steps the game so they can land. No
        // place is free afterwards.
        GameplayManager.Instance.CreateBox(slots, isRandom: false, isBoost: false, 1);
        game.Step(slots + 1);
    }

    /// <summary>
    /// Null while no announcement is on screen.
    /// </summary>
    string? Announced() => game.Sees("HighlightBuyButton/lblLevel") ? game.TextOf("HighlightBuyButton/lblLevel") : null;

    int[] Levels() => [.. game.State.Pots.Select(pot => pot.Level), .. game.State.Boxes.Select(box => box.Level)];
}
