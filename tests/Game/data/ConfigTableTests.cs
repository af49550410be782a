/*
 * Checks how config tables are loaded, parsed and searched. Two tests go through a real run or a
 * file name, while the others parse short CSV texts with DataAsset.Parse, so that the fault or the
 * row order is in plain sight. Errors must name the line and the column, where the column is the
 * number of the field and not of the character.
 */
namespace Garnolt.Tests;

public sealed class ConfigTableTests
{
    const string BonusHeader = "updateid,level,price,benefit\n";

    [Fact]
    public void EachRunLoadsItsOwnTablesATenthOfASecondIn()
    {
        // The first run changes its own table, and the second must not see the change, so tables
        // may not be kept from one run to the next.
        Boot(tables => tables.UnlockFeatureConfig.GetFeaturesUnlockById(FEATURE_ID.VIP)!.LEVEL_UNLOCK = 1);
        Boot(tables => Assert.NotEqual(1, tables.UnlockFeatureConfig.GetLevelUnlockFeature(FEATURE_ID.VIP)));

        static void Boot(Action<ConfigManager> whenLoaded)
        {
            DirectoryInfo folder = Directory.CreateTempSubdirectory();
            // The run is disposed before its folder is deleted, so that it no longer uses the
            // files in it.
            using (var run = new Run(new Host { DataFolder = folder.FullName, ThrowsOnError = true }))
            {
                int calls = 0;
                ConfigManager tables = ConfigManager.Instance;
                tables.StartRoutine(tables.InitConfig(() => calls++));
                // Two steps of 0.05 make the tenth of a second, and the callback must come with
                // the second step, once.
                run.Step(0.05f);
                Assert.Equal(0, calls);
                run.Step(0.05f);
                Assert.Equal(1, calls);
                whenLoaded(tables);
            }
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void ATableSurvivesWhatASpreadsheetDoesToIt()
    {
        // The text holds a comment, Windows line ends, a blank line, spaces around a number,
        // doubled quotes inside a quoted field, and an empty last field.
        var table = DataAsset.Parse<ACHIEVEMENT_CONFIG>(
            "# a note\r\nunlock_level,achievement_action,target,item_id,reward_amout,description\r\n\r\n"
            + " 5 ,GET_POT_LV2,\"MAX(LVL, LEN(\"\"ab\"\"))\",GEM,3,\r\n",
            "test.csv");

        ACHIEVEMENT_CONFIGData row = Assert.Single(table.dataArray);
        Assert.Equal((5, Achievement_Action.GET_POT_LV2, ITEM_ID.GEM), (row.unlock_level, row.achievement_action, row.item_id));
        Assert.Equal(("MAX(LVL, LEN(\"ab\"))", ""), (row.target, row.description));
    }

    [Theory]
    [InlineData("", "line 1, column 1")]
    [InlineData("updateid,level,cost,benefit", "line 1, column 3")]
    [InlineData("updateid,level,price", "line 1, column 4")]
    [InlineData(BonusHeader + "EARNINGS,1,5,10", "line 2, column 1")]
    [InlineData(BonusHeader + "\nEARNING,1.5,5,10", "line 3, column 2")]
    [InlineData(BonusHeader + "EARNING,1,5E+12,10", "line 2, column 3")]
    [InlineData(BonusHeader + "EARNING,1,\"5,10", "line 2, column 3")]
    [InlineData(BonusHeader + "EARNING,1,5,NaN", "line 2, column 4")]
    [InlineData(BonusHeader + "EARNING,1,5,000,10", "line 2, column 5")]
    public void AMalformedTableNamesThePlace(string text, string place) =>
        Assert.StartsWith($"test.csv, {place}:", Assert.Throws<FatalException>(() => Bonuses(text)).Message);

    [Fact]
    public void AMissingTableNamesTheFile() =>
        Assert.Contains("Nowhere.csv", Assert.Throws<FatalException>(() => DataAsset.Load<TreeConfig>("Config/Nowhere")).Message);

    [Fact]
    public void TheFirstMatchingRowWinsAndAMissGivesNothing()
    {
        var table = Bonuses(BonusHeader + "EARNING,1,5,10\nEARNING,3,6,20\nEARNING,2,7,30\nEARNING,3,8,40");

        // Two rows have level 3, with prices 6 and 8, and the earlier one is returned.
        Assert.Equal("6", table.GetBonusByIdAndLevel((int)UpdateID.EARNING, 3)?.price);
        Assert.Null(table.GetBonusByIdAndLevel((int)UpdateID.DISCOUNT, 3));
        Assert.Equal(3, table.GetLevelMaxOfBonus(UpdateID.EARNING));
        // A bonus without rows gives int.MinValue and not 0, so a caller must be ready for it.
        Assert.Equal(int.MinValue, table.GetLevelMaxOfBonus(UpdateID.DISCOUNT));
    }

    static BONUS_CONFIG Bonuses(string text) => DataAsset.Parse<BONUS_CONFIG>(text, "test.csv");
}
