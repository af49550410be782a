/*
 * Loads the shipped config tables and checks the relations between them that play depends on,
 * leaving the balance itself free to change. Each test reads its tables through Load, which finds
 * an asset by the name of its type. Small helpers turn text amounts, reward entries and button
 * columns into values that can be compared. The pot row, pot levels and player levels are fields,
 * loaded anew for each test because xUnit creates an instance per test.
 */
using System.Globalization;
using Garnolt.Game.FormulaEngine;

namespace Garnolt.Tests;

/// <summary>What the game relies on in its tables, whatever the balance: run these after every change to assets/Config.</summary>
public sealed class ShippedTablesTests
{
    const int PotLevels = 40;
    /// <summary>
    /// One map needs no reward, so the level rewards must hold Maps - 1 entries of POT_SPACE.
    /// </summary>
    const int Maps = 8;
    const int SunPerShovel = 1000;
    const int TutorialTopPot = 3;
    /// <summary>
    /// Marks a button column that names no level. It is lower than any real level, so comparisons
    /// with &lt;= must rule it out first.
    /// </summary>
    const float Never = -1;

    readonly TreeConfigData pot = Load<TreeConfig>().GetTreeInfoByID(TreeConfig.PotId)!;
    readonly CalculatorTreeConfigData[] potLevels = Load<CalculatorTreeConfig>().dataArray;
    readonly LEVEL_CONFIGData[] playerLevels = Load<LEVEL_CONFIG>().dataArray;

    [Fact]
    public void LevelTablesCountUpFromOne()
    {
        Assert.Equal(PotLevels, potLevels.Length);
        AssertCountsUp(potLevels.Select(row => row.level));
        AssertCountsUp(playerLevels.Select(row => row.level));
        AssertCountsUp(Load<UpgradeWorkerConfig>().dataArray.Select(row => row.level));
        AssertCountsUp(Load<TimeCollectingConfig>().dataArray.Select(row => row.id));
        // Each machine has its own run of levels from 1, so the rows are filtered before counting.
        Assert.All(Enum.GetValues<UpdateID>(), machine =>
            AssertCountsUp(Load<BONUS_CONFIG>().dataArray.Where(row => row.updateid == machine).Select(row => row.level)));
    }

    [Fact]
    public void EveryPotEarnsAndEveryMergePays()
    {
        // Income of one pot per second at each level. With basesun 5, productvalue 2 and time 1 it
        // is 5 * 2 / (2 * 1 + 3) = 2.
        double[] perSecond = [.. potLevels.Select(row => Number(pot.basesun) * Number(row.productvalue) / (2 * row.time + 3))];

        Assert.Equal(1, pot.time);
        Assert.True(perSecond[0] >= 1, "Comparisons drop fractions, so an income below 1 would count as none.");
        // Pairs each level with the next; the last has no partner. A merge turns two pots into
        // one, so the next level must earn strictly more than double: after 3, 6 fails and 6.1
        // passes.
        Assert.All(perSecond.Zip(perSecond.Skip(1)), pair => Assert.True(pair.Second > 2 * pair.First));
    }

    [Fact]
    public void AtEveryStageBoxesHoldKnownPotsAndButtonsHaveAPrice()
    {
        var (boxes, buttons, gemPrices) = (Load<TreeLevelRandom>(), Load<PriceTyceConfig>(), Load<PrivceGemLevelConfig>());
        // Plays through each possible highest pot, since boxes and buttons both depend on it.
        Assert.All(Enumerable.Range(1, PotLevels), highest =>
        {
            TreeLevelRandomData box = boxes.GetValueByLevel(highest)!;
            Assert.InRange(box.leveltreerandom, 1, highest);
            Assert.InRange(box.levelboostrandom, 1, highest);

            for (int level = 1; level <= highest; level++)
            {
                PriceTyceConfigData button = buttons.GetInfoByLevel(level)!;
                Assert.InRange(button.levelunlock, Never, PotLevels);
                // Buttons still locked at this stage need no price, and those that sell for sun or
                // an ad have one. The rest must sell for gems. An unlock level of Never counts as
                // unlocked, as no stage is below -1.
                if (highest < button.levelunlock || SellsForSunOrAd(button, highest)) continue;

                Assert.InRange(button.levelgemprice, 1, highest);
                // A missing row gives null, and null > 0 is false, so it fails here with the
                // message.
                Assert.True(gemPrices.GetGemByLevelAndLevelMax(level, highest)?.gem > 0, $"Pot {level} has no gem price.");
            }
        });
    }

    [Fact]
    public void TheTutorialIsAffordableAndUninterrupted()
    {
        // Order matters: gems come first and sun second, and the checks below read the sun at
        // index 1.
        var start = playerLevels[0].reward_list.Select(Reward).ToArray();
        double firstPot = Number(pot.baseprice) * Number(potLevels[0].newprice);
        // The second pot costs more by the bonus: at a first price of 100 and a bonus of 0.2 it
        // costs 120, so the starting sun must reach 100 + 120 + 1000 = 1220.
        double secondPot = firstPot * (1 + Number(potLevels[0].pricebonus));
        Assert.Equal((ITEM_ID.GEM, ITEM_ID.SUN), (start[0].Item, start[1].Item));
        Assert.True(start[1].Amount >= firstPot + secondPot + SunPerShovel);

        BONUS_CONFIGData firstUpgrade = Load<BONUS_CONFIG>().dataArray[0];
        Assert.Equal((UpdateID.EARNING, 1, "1"), (firstUpgrade.updateid, firstUpgrade.level, firstUpgrade.price));
        // The range covers indexes 1 and 2, which are pot levels 2 and 3. Their experience must
        // stay strictly below the first level's limit.
        Assert.True(potLevels[1..TutorialTopPot].Sum(row => pot.exp * row.exp) < playerLevels[0].maxexp, "A level-up would interrupt.");

        // A highlight card plays for any ad-paid pot, and for any pot but the first that comes on sale for sun.
        PriceTyceConfigData[] buttons = Load<PriceTyceConfig>().dataArray;
        Assert.Equal((1, Never, Never), (buttons[0].levelmoneyprice, buttons[0].levelunlock, buttons[0].leveladsprice));
        Assert.All(Enumerable.Range(1, TutorialTopPot), highest =>
            Assert.DoesNotContain(buttons[1..], button => SellsForSunOrAd(button, highest)));
    }

    [Fact]
    public void FeaturesUnlockInAnOrderThatTheSpinTutorialCanFollow()
    {
        var unlocks = Load<UnlockFeatureConfig>();
        int spin = unlocks.GetLevelUnlockFeature(FEATURE_ID.LUCKYSPIN);

        Assert.All(Below(FEATURE_ID.COUNT), feature => Assert.InRange(unlocks.GetLevelUnlockFeature(feature), 2, playerLevels.Length));
        // The spin may not unlock before level 5 nor before the quests, whichever is later.
        Assert.InRange(spin, Math.Max(5, unlocks.GetLevelUnlockFeature(FEATURE_ID.QUEST_ACHIEVEMENT)), playerLevels.Length);
    }

    [Fact]
    public void OnlyLevelsOpenMapsAndEachFurtherMapOnce()
    {
        Assert.All(playerLevels, row => Assert.InRange(row.maxexp, 1, int.MaxValue));
        // Together with the three checks below, this makes levels the only source of maps, so the
        // count here is the total.
        Assert.Equal(Maps - 1, playerLevels.SelectMany(row => row.reward_list).Count(entry => Reward(entry).Item == ITEM_ID.POT_SPACE));
        Assert.DoesNotContain(Load<LUCKY_SPIN_CONFIG>().dataArray, row => row.item_id == ITEM_ID.POT_SPACE);
        Assert.DoesNotContain(Load<DAILY_QUEST_CONFIG>().dataArray, row => row.item_id == ITEM_ID.POT_SPACE);
        Assert.DoesNotContain(Load<ACHIEVEMENT_CONFIG>().dataArray, row => row.item_id == ITEM_ID.POT_SPACE);
    }

    [Fact]
    public void EveryRowThatTheGameAsksForExists()
    {
        Assert.All(Below(BoostID.ADS_ACTION), boost => Assert.True(Load<BOOST_CONFIG>().GetBoostInfoByID((int)boost)?.price > 0));
        Assert.All(Below(Quest_Action.COUNT), quest => Assert.True(Load<DAILY_QUEST_CONFIG>().GetQuestData(quest)?.target > 0));
        // Two properties are exempt from being positive; a new one is checked as soon as it joins
        // the enum.
        Assert.All(Enum.GetValues<GameProperty>().Except([GameProperty.BANNER_ADS, GameProperty.MoneyOfferTime]), property =>
            Assert.True(Load<GameProperties>().GetValueOfProperties(property) > 0));
        Assert.Contains(Load<OfferConfig>().dataArray, row => row is { boostid: BoostID.ADS_ACTION, timeactive: > 0, timedelay: > 0 });
        // Counts the offers whose price is a whole number; the price of others may be other text.
        Assert.Equal(4, Load<TimeCollectingConfig>().dataArray.Count(offer => long.TryParse(offer.price, out _)));
        Assert.Equal(8, Load<LUCKY_SPIN_CONFIG>().dataArray.Count(cell => cell.ratio > 0));
        Assert.Distinct(Load<RESOURCE_CONFIG>().dataArray.Select(row => (row.data_type, row.file_name)));
    }

    [Fact]
    public void AchievementFormulasGiveWholeNumbersAtEveryLevel()
    {
        var (achievements, engine) = (Load<ACHIEVEMENT_CONFIG>(), new FormulaEngine());
        Assert.All(Below(Achievement_Action.COUNT), action =>
        {
            ACHIEVEMENT_CONFIGData row = achievements.GetAchievementByAction(action)!;
            Assert.InRange(row.unlock_level, 1, playerLevels.Length);
            for (int level = 1; level <= 200; level++)
            {
                engine.Variables["LVL"] = level;
                // int.Parse throws on a fraction such as 2.5 and on anything above int.MaxValue,
                // so a formula that grows too fast fails as well.
                Assert.True(int.Parse(Expression.TextOf(engine.Evaluate(row.target))) > 0);
                Assert.True(int.Parse(Expression.TextOf(engine.Evaluate(row.reward_amout))) > 0);
            }
        });
    }

    static T Load<T>() where T : DataAsset, new() => DataAsset.Load<T>("Config/" + typeof(T).Name);

    static double Number(string amount) => MathScript.instance.StringToNum(amount);

    /// <summary>
    /// Enum.GetValues sorts by value, so this stops at the end marker and leaves out it and
    /// whatever is above it.
    /// </summary>
    static IEnumerable<T> Below<T>(T end) where T : struct, Enum => Enum.GetValues<T>().TakeWhile(value => !value.Equals(end));

    /// <summary>
    /// Reads GEM:20 as 20 gems. An entry without exactly one colon throws.
    /// </summary>
    static (ITEM_ID Item, long Amount) Reward(string entry) =>
        entry.Split(':') is [var item, var amount]
            ? (Enum.Parse<ITEM_ID>(item), long.Parse(amount, CultureInfo.InvariantCulture))
            : throw new FormatException(entry);

    /// <summary>
    /// An ad pays at exactly one stage, sun from its level onwards. With unlock 4, ad 6 and sun 8,
    /// the result is true at 6 and from 8 on, but false at 4, 5 and 7.
    /// </summary>
    static bool SellsForSunOrAd(PriceTyceConfigData button, int highest) =>
        highest >= button.levelunlock
        && (button.leveladsprice == highest || (button.levelmoneyprice != Never && button.levelmoneyprice <= highest));

    /// <summary>
    /// Checks order as well as content. The Max makes an empty table fail, since it is then
    /// compared with a list holding 1.
    /// </summary>
    static void AssertCountsUp(IEnumerable<int> levels) => Assert.Equal(Enumerable.Range(1, Math.Max(1, levels.Count())), levels);
}
