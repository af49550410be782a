/*
 * Requests ads from three local ad sources and checks what the requester is told, how often an ad
 * pays and that the game goes on afterwards. The constructor starts a garden at an unusual speed;
 * FirstReadyIs or a test's own settings decide which source serves. Request collects the answers
 * in order, and AssertGameGoesOn checks that speed, sound and screen are back. Time passes only
 * through the game's waits, so each wait is chosen to end before, during or after an ad.
 */
using Garnolt.LocalServices;
using static Garnolt.Game.AdsManager;

namespace Garnolt.Tests;

public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// The values serve as indexes into Sources, so both must keep the same order.
    /// </summary>
    public enum Source { First, Mediation, Second }

    /// <summary>
    /// Seconds after which an ad has certainly ended and answered; at 4.8 it is still playing.
    /// </summary>
    const double WholeAd = 5.5;

    /// <summary>Not 1, so that a scale that was merely reset is told from one that was restored.</summary>
    const float GameSpeed = 1.5f;

    readonly HeadlessGame game = new();
    readonly List<AdError> answers = [];

    public AdsTests()
    {
        game.Start(SavedGarden.Mid);
        // Set after the start, so that it is the speed an ad finds and has to give back.
        Clock.TimeScale = GameSpeed;
    }

    static AdsManager Ads => AdsManager.Instance;

    /// <summary>
    /// Looked up in the current run at each use, in the order of Source.
    /// </summary>
    static LocalAdSource[] Sources =>
    [
        (LocalAdSource)Run.Current.Service<IVardoNetwork>(),
        (LocalAdSource)Run.Current.Service<IAdMediation>(),
        (LocalAdSource)Run.Current.Service<ISecondAdNetwork>(),
    ];

    static int AdsPlayed => Sources.Sum(source => source.Played);

    public static TheoryData<Source> EverySource => [Source.First, Source.Mediation, Source.Second];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(EverySource))]
    public void A_watched_ad_holds_the_game_then_pays_once_and_counts_for_the_quest(Source source)
    {
        var serving = FirstReadyIs(source);
        DailyQuestsAre(Quest_Action.WATCH_ADS);

        // The second round shows that the first ad left nothing behind that stops or doubles the
        // next.
        for (int round = 1; round <= 2; round++)
        {
            Request();
            game.Wait(4.8);
            // While the ad plays, time stands still, sound is paused and only the earlier rounds
            // have been answered.
            Assert.Equal((0, true, true, round - 1), (Clock.TimeScale, Audio.Paused, Ads.IsShowingAd, answers.Count));
            game.Wait(0.7);
            AssertGameGoesOn();
        }

        Assert.Equal([AdError.NONE, AdError.NONE], answers);
        // Equal counts mean that no other source played an ad as well.
        Assert.Equal((2, 2), (serving.Played, AdsPlayed));
        Assert.Equal(2, WatchedForQuest());
    }

    [Theory, MemberData(nameof(EverySource))]
    public void The_cross_and_the_back_key_skip_an_ad_and_do_nothing_else(Source source)
    {
        FirstReadyIs(source);
        DailyQuestsAre(Quest_Action.WATCH_ADS);

        Request();
        game.Wait(1);
        game.Tap("btn_skip_ad");
        game.Wait(1);
        Request();
        game.Wait(1);
        game.Back();
        // Long enough for the skipped ad to have run out, so a late second answer would show up.
        game.Wait(WholeAd);

        Assert.Equal([AdError.SKIP_AD, AdError.SKIP_AD], answers);
        // The back key must be used up by the ad and not also open a dialog in the game.
        Assert.Empty(game.State.Dialogs);
        Assert.Equal(0, WatchedForQuest());
        AssertGameGoesOn();
    }

    [Theory]
    [InlineData(Source.First, AdConduct.FailsToShow)]
    [InlineData(Source.First, AdConduct.StaysSilent)]
    [InlineData(Source.Mediation, AdConduct.FailsToShow)]
    [InlineData(Source.Mediation, AdConduct.StaysSilent)]
    [InlineData(Source.Second, AdConduct.StaysSilent)]
    public void An_ad_that_never_appears_fails_its_request_and_blocks_no_other(Source source, AdConduct conduct)
    {
        var serving = FirstReadyIs(source);
        serving.Rewarded = conduct;
        Request();
        // A reported failure is answered almost at once, while a silent source is noticed only by
        // waiting, within the time of a whole ad.
        game.Wait(conduct == AdConduct.FailsToShow ? 0.1 : WholeAd);
        AssertGameGoesOn();

        serving.Rewarded = AdConduct.Plays;
        Request();
        game.Wait(WholeAd);

        Assert.Equal([AdError.SHOW_FAIL, AdError.NONE], answers);
    }

    [Theory]
    [InlineData(Source.First, AdConduct.Plays, AdError.NONE)]
    [InlineData(Source.Mediation, AdConduct.Plays, AdError.NONE)]
    [InlineData(Source.Second, AdConduct.Plays, AdError.NONE)]
    [InlineData(Source.Mediation, AdConduct.FailsToShow, AdError.SHOW_FAIL)]
    [InlineData(Source.Second, AdConduct.NotReady, AdError.SHOW_FAIL)]
    public void An_interstitial_stands_in_for_a_rewarded_ad_when_the_pacing_allows(Source source, AdConduct conduct, AdError answer)
    {
        // With no rewarded ad ready anywhere, the request has to fall back on an interstitial, and
        // the sources before the chosen one are taken out of that choice too.
        foreach (var each in Sources) each.Rewarded = AdConduct.NotReady;
        foreach (var earlier in Sources[..(int)source]) earlier.Interstitial = AdConduct.NotReady;
        Sources[(int)source].Interstitial = conduct;

        Request();
        game.Wait(WholeAd);
        // Comes right after the first, too soon for another interstitial, so it must fail within
        // the call itself; no wait follows.
        Request();

        Assert.Equal([answer, AdError.SHOW_FAIL], answers);
        AssertGameGoesOn();
    }

    [Fact]
    public void A_mediation_video_that_closes_before_it_pays_counts_as_skipped()
    {
        ((LocalAdMediation)FirstReadyIs(Source.Mediation)).ClosesBeforeRewarding = true;
        Request();
        game.Wait(WholeAd);

        Assert.Equal([AdError.SKIP_AD], answers);
        AssertGameGoesOn();
    }

    [Theory, MemberData(nameof(EverySource))]
    public void Further_requests_and_a_minimised_window_change_nothing_under_an_ad(Source source)
    {
        FirstReadyIs(source);
        Request();
        game.Wait(1);

        game.Away(90);
        Ads.ShowInterstitial();
        // This request gets no answer at all: the count stays at 0 here and reaches only 1 at the
        // end, for the first request.
        Request();
        game.Wait(1);
        Assert.Equal((0, true, 0), (Clock.TimeScale, Audio.Paused, answers.Count));

        game.Wait(WholeAd);
        Assert.Equal([AdError.NONE], answers);
        Assert.Equal(1, AdsPlayed);
        AssertGameGoesOn();
    }

    [Fact]
    public void A_quit_under_an_ad_skips_it()
    {
        Request();
        game.Wait(1);
        game.Quit();

        Assert.Equal([AdError.SKIP_AD], answers);
    }

    [Fact]
    public void A_result_from_another_thread_is_paid_and_saved_even_if_the_next_thing_is_a_quit()
    {
        long gems = game.State.Gems;
        var ads = Ads;
        ads.ShowRewardedAds((_, _) => GameplayManager.Instance.GetReward(ITEM_ID.GEM, 7));
        // The result arrives on another thread. Join makes sure that it has been handed over
        // before the quit, and no frame runs in between to deal with it.
        var network = new Thread(() => ads.AdCallbackhandler(ShowResult.Finished));
        network.Start();
        network.Join();

        game.Quit();
        game.Start();

        Assert.Equal(gems + 7, game.State.Gems);
    }

    [Fact]
    public void A_requester_that_throws_does_not_freeze_the_game()
    {
        Ads.ShowRewardedAds((_, _) => throw new InvalidOperationException());

        // The requester's exception comes out of the frame that answers it, and by then the speed
        // must be restored and the ad closed.
        Assert.Throws<InvalidOperationException>(() => game.Wait(WholeAd));
        Assert.Equal((GameSpeed, false), (Clock.TimeScale, Ads.IsShowingAd));
    }

    [Fact]
    public void Interstitials_keep_more_than_a_minute_from_any_ad_but_not_from_a_request_made_offline()
    {
        var network = (FixedNetworkStatus)game.Run.Service<INetworkStatus>();
        network.Reachability = Reachability.NotReachable;
        Request();
        Ads.ShowInterstitial();
        Assert.Equal([AdError.NO_INTERNET], answers);
        Assert.Equal(0, AdsPlayed);

        network.Reachability = Reachability.ByCarrierData;
        // Plays at once, as the request made offline showed no ad to keep a distance from.
        Ads.ShowInterstitial();
        game.Wait(30);
        Request();
        game.Wait(60);
        // Exactly 60 seconds after the request is still too early, even when forced, so the count
        // stays at 2. One more frame crosses the minute and makes it 3.
        Ads.ShowInterstitial(force: true);
        Assert.Equal(2, AdsPlayed);

        game.Step();
        Ads.ShowInterstitial();
        Assert.Equal(3, AdsPlayed);
    }

    [Theory, InlineData(AdsDisplayType.VARDO), InlineData(AdsDisplayType.SECOND_NETWORK)]
    public void The_banner_comes_and_goes(AdsDisplayType network)
    {
        // Selects which network serves the banner.
        m_iAdsType = network;
        Ads.ShowBanner();
        game.Step();
        Assert.True(Ads.IsShowingBannerAds && game.Sees("ad_banner/strip"));

        Ads.HideBanner();
        Assert.False(Ads.IsShowingBannerAds || game.Sees("ad_banner/strip"));
    }

    /// <summary>
    /// Makes the sources before the given one unready for rewarded ads and returns the given one;
    /// the later ones stay as they are. For First the range is empty and nothing changes.
    /// </summary>
    static LocalAdSource FirstReadyIs(Source source)
    {
        foreach (var earlier in Sources[..(int)source]) earlier.Rewarded = AdConduct.NotReady;
        return Sources[(int)source];
    }

    /// <summary>
    /// Replaces the day's quests, so that the count of watched ads begins anew with a quest that
    /// needs them.
    /// </summary>
    static void DailyQuestsAre(Quest_Action quest) =>
        LocalStatisticsTracker.Instance.Data.dailyQuestData.InitNewDailyQuest([(int)quest, (int)Quest_Action.MERGE]);

    static int WatchedForQuest() => LocalStatisticsTracker.Instance.Data.dailyQuestData.GetQuestActionCount(Quest_Action.WATCH_ADS);

    /// <summary>
    /// Each answer is also checked in itself: success must be true exactly when the error is NONE.
    /// </summary>
    void Request() => Ads.ShowRewardedAds((success, error) =>
    {
        Assert.Equal(error == AdError.NONE, success);
        answers.Add(error);
    });

    /// <summary>
    /// Compares all four at once, so a failure shows which of speed, sound, ad state and skip
    /// button was left behind.
    /// </summary>
    void AssertGameGoesOn() =>
        Assert.Equal((GameSpeed, false, false, false), (Clock.TimeScale, Audio.Paused, Ads.IsShowingAd, game.Sees("btn_skip_ad")));
}
