/*
 * Plays random rows of deeds in a headless game while keeping its own account of what each balance
 * should be. The helpers for deeds return the change that really took place, so a purchase in a
 * full garden or a wheel that does not turn adds nothing to the account. After the last deed the
 * game is quit and started again, and its state is held against the account. Two further tests fix
 * what a crash costs and what is kept when a minimised game is quit.
 */
using System.Globalization;
using CsCheck;

namespace Garnolt.Tests;

/// <summary>Whatever overlaps and whenever the player leaves, no sun, gem, shovel or experience is lost or made twice.</summary>
public sealed class BalanceKeepingTests
{
    /// <summary>
    /// Twenty-five deeds of at most 5,000 each take 125,000 at the worst, so no payment can fail
    /// for want of money.
    /// </summary>
    const long Start = 1_000_000;

    static readonly ITEM_ID[] currencies = [ITEM_ID.SUN, ITEM_ID.GEM, ITEM_ID.SHOVEL];

    /// <summary>
    /// The order counts: the generator draws the deeds up to Spin five times as often as the group
    /// after it, which interrupts the game. A new deed belongs on its proper side of Spin.
    /// </summary>
    enum Deed { RewardByIcons, RewardByCounter, Spend, Merge, Spin, LoseFocus, Minimise, Quit, KillAfterWrite }

    [Fact]
    public void Balance_after_is_balance_before_plus_rewards_plus_earnings_minus_spending()
    {
        var deed = Gen.Frequency(
            (5, Gen.Enum<Deed>().Where(deed => deed <= Deed.Spin)),
            (1, Gen.Enum<Deed>().Where(deed => deed > Deed.Spin)));
        // The pause after a deed is 0 to 60 frames, so the next deed can fall into the middle of
        // what the last one set going.
        var step = Gen.Select(deed, Gen.Int[0, 2].Select(index => currencies[index]), Gen.Int[1, 5000], Gen.Int[0, 60]);

        // The games are reached through static instances such as GameplayManager.Instance, so the
        // samples have to run one after another on a single thread.
        step.Array[25].Sample(iter: 12, threads: 1, assert: steps =>
        {
            using var game = new HeadlessGame();
            // At the level of the wheel, whose experience a handful of merges does not fill, and past the pots they make.
            game.Start(SavedGarden.Empty with
            {
                Level = 5,
                Pots = [1, 1, 1, 1],
                MaxPot = 10,
                Workers = 2,
                Money = $"{Start}",
                Gems = Start,
                Shovels = $"{Start}",
            });
            var expected = currencies.ToDictionary(currency => currency, _ => (decimal)Start);
            int expectedExp = 0;

            foreach (var (deed, currency, amount, frames) in steps)
            {
                switch (deed)
                {
                    // The guard itself performs the merge. When Merge gives null the pattern does
                    // not match, and the deed goes on to the default case, where Do has no branch
                    // for it and returns 0.
                    case Deed.Merge when Merge(game) is var (sun, exp):
                        expected[ITEM_ID.SUN] += sun;
                        expectedExp += exp;
                        break;
                    case Deed.Spin:
                        expected[ITEM_ID.GEM] += Spin(game);
                        break;
                    default:
                        expected[currency] += Do(game, deed, currency, amount);
                        break;
                }

                game.Step(frames);
            }

            // Comparing after a restart tests what was saved, including whatever was still on its
            // way to a counter when the game was quit.
            game.Quit();
            game.Start();

            // Only the workers add to the lifetime money, which starts at the first balance.
            expected[ITEM_ID.SUN] += decimal.Parse(GameplayView.instance.maxMoney, CultureInfo.InvariantCulture) - Start;
            Assert.Equal(
                (Text(expected[ITEM_ID.SUN]), (long)expected[ITEM_ID.GEM], Text(expected[ITEM_ID.SHOVEL]), expectedExp),
                (game.State.Money, game.State.Gems, game.State.Shovels, game.State.Exp));
        });
    }

    [Fact]
    public void A_crash_loses_only_what_was_earned_since_the_timed_write()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Pots = [1, 1], Workers = 2, Money = "0" });

        game.Wait(6 * 60);
        game.Kill();
        game.Start();

        // These workers earn 4 a second, as the next test reads, so 360 seconds bring about 1,440.
        // What remains is worth 275 to 312 seconds: the last write came near the fifth minute, and
        // the rest is lost.
        Assert.InRange(double.Parse(game.State.Money), 1100, 1250);
        Assert.False(game.Shows(DialogIndex.uiEarning_Offline));
    }

    [Fact]
    public void Quitting_while_minimised_keeps_the_time_away_and_the_income_of_workers_not_yet_out()
    {
        using var game = new HeadlessGame();
        game.Launch(SavedGarden.Empty with { Pots = [1, 1], Workers = 2 });
        // Goes on at the first moment the garden is set up, because the income has to be right
        // even before the workers are out.
        game.WaitUntil(() => Scenes.Find<GameplayManager>() is { hasInitGame: true });
        // Taken before the pause, since the time away must count from here and not from the quit
        // an hour later.
        var paused = Clock.Now;

        game.Run.Pause(true);
        game.Time.Advance(TimeSpan.FromHours(1));
        game.Run.Quit();

        Assert.Equal(((ulong)paused.Ticks, "4"), (DataAPIManager.instance.GetTimeOff(), DataAPIManager.instance.GetSunPerSecond()));
        game.Kill();
        game.Start();
        Assert.True(game.Shows(DialogIndex.uiEarning_Offline));
    }

    /// <summary>Gives the change that the deed is worth.</summary>
    static long Do(HeadlessGame game, Deed deed, ITEM_ID currency, int amount)
    {
        game.Run.MakeCurrent();
        switch (deed)
        {
            // This reward and the next differ in the type of the amount: a number and a text pick
            // different overloads of GetReward.
            case Deed.RewardByIcons:
                GameplayManager.Instance.GetReward(currency, amount);
                return amount;
            case Deed.RewardByCounter:
                GameplayManager.Instance.GetReward(currency, $"{amount}");
                return amount;
            // Sun is spent by buying a pot, so the drawn amount plays no part here.
            case Deed.Spend when currency == ITEM_ID.SUN:
                return -BuyAPot(game);
            case Deed.Spend:
                Assert.True(currency == ITEM_ID.GEM ? Payments.TryPayGems(amount) : Payments.TryPayShovels($"{amount}", () => { }));
                return -amount;
            case Deed.LoseFocus:
                game.Run.Focus(false);
                break;
            case Deed.Minimise:
                game.Away(1);
                break;
            case Deed.Quit:
                game.Quit();
                game.Start();
                break;
            case Deed.KillAfterWrite:
                // Without this write the kill would also lose what came in since the last one, and
                // the account would no longer match.
                DataAPIManager.instance.ForceSave();
                game.Kill();
                game.Start();
                break;
        }

        return 0;
    }

    static string Text(decimal amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Turns the wheel for gems unless it turns already, and gives its price and prize. Its dialog then stays open.</summary>
    static long Spin(HeadlessGame game)
    {
        const int Price = 15, FiveGemsCell = 6, FiveGems = 5;

        if (!game.Shows(DialogIndex.uiSpecials))
        {
            game.Tap("btn_specials");
            game.Tap("tab_spin");
        }

        var wheel = game.Find("panelSpin").Get<LuckySpin>();
        // A wheel still turning from an earlier deed was already accounted for then.
        if (wheel.Spinning) return 0;
        wheel.SetPredictReweard(FiveGemsCell);
        game.Tap("panelSpin/btn_gem");
        // The turn is counted only if the tap really started the wheel: 5 won less 15 paid changes
        // the gems by -10.
        return wheel.Spinning ? FiveGems - Price : 0;
    }

    /// <summary>Merges two idle pots of a level, if there are such, and gives the sun and experience that the merge pays.</summary>
    static (decimal Sun, int Exp)? Merge(HeadlessGame game)
    {
        // Only pots that are idle, not merging and open to touch can be dragged. The highest level
        // is left out because its pots do not merge.
        var pair = GameplayManager.Instance.Pots.Where(pot => pot is { isActive: false, IsDoingMergeAnim: false, Collider2D.Enabled: true })
            .GroupBy(pot => pot.gradePlant).FirstOrDefault(level => level.Count() > 1 && level.Key < PlantNormal.HighestLevel)?.ToList();
        if (pair is not [var dragged, var partner, ..]) return null;

        game.Drag(Slot(dragged.locationID), Slot(partner.locationID));
        // The drag can fail to bring about a merge, and then nothing is paid.
        if (!dragged.IsDoingMergeAnim) return null;
        var config = ConfigManager.Instance;
        // The pay goes by the level that results: two pots of level 1 give the money of level 2,
        // and the pot's experience times the value for level 2.
        int next = partner.gradePlant + 1;
        return (decimal.Parse(PlantNormal.MoneyOfLevel(next), CultureInfo.InvariantCulture),
            config.TreeConfig.GetTreeInfoByID(TreeConfig.PotId)!.exp * config.CalculatorTreeConfig.GetValueByLevel(next)!.exp);
    }

    /// <summary>Gives what was paid: nothing if the garden is full. The price is made whole first, to keep the sums exact.</summary>
    static long BuyAPot(HeadlessGame game)
    {
        const long Price = 100;

        var card = GameplayView.instance.buttonBuyTreeList[0];
        DataAPIManager.instance.SavePriceData(1, $"{Price}", card.CheckWayToBuy);
        game.Buy(1);
        // A purchase moves the price of the card, so a price that still reads 100 means that no
        // pot was bought.
        return card.price == $"{Price}" ? 0 : Price;
    }
}
