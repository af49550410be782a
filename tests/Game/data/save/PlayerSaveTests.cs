/*
 * Checks how the player's save is loaded, mended, restored from its backup and written, using real
 * files in a temporary folder. A typical test puts text into store.json or its backup, calls Start
 * to run the data layer on it, and then looks at the save's getters, the files and the notices.
 * Start drops the previous run without quitting it, so whatever a second Start finds had already
 * reached the disk. Notices empties the queue it reads, so each call reports only what came up
 * since the last one.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Garnolt.Tests;

public sealed class PlayerSaveTests : SaveFixture
{
    /// <summary>
    /// Fifteen slots with ids 1 to 15, each at the level of its id, in agreement with treeOwn and
    /// maxLevelOfTree below.
    /// </summary>
    static readonly string slots = string.Join(',', Enumerable.Range(1, 15).Select(id =>
        $$"""{"id":{{id}},"level":{{id}},"money":"1.5","isTree":true,"isUnlock":false,"saveLocation":2,"isActive":false}"""));

    /// <summary>
    /// Both long numbers are beyond what a double holds exactly: 9007199254740993 is 2^53 + 1 and
    /// would come back ending in 992.
    /// </summary>
    static readonly string boosts = string.Join(',', Enumerable.Range(0, 4).Select(id =>
        $$"""{"id":{{id}},"time":640000000000000001,"limitTime":60000,"bought":true,"gemPrice":9007199254740993}"""));

    /// <summary>
    /// Must stay below slots and boosts, because static fields are initialised in textual order and
    /// would still be null here. Members stand in the order and form in which they are written, for
    /// the letter-for-letter test. The accented name and the angle brackets would show any added
    /// escaping, and the rank is the lowest int.
    /// </summary>
    static readonly string handWritten = $$$"""
        {"uuid":"0f8fad5b-d9cb-469f-a165-70867728950e","playerInfo":{"name":"Vườn <1>","level":7,"rank":-2147483648,"treeOwn":15,
        "maxLocation":3,"maxLevelOfTree":15,"lastTimeOnl":639081126000000001,"lastDateTimeOnl":"03/03/2026 05:30:00","soundOption":false,
        "BGMOption":true,"faceID":"-1","userID":"123456","maxMoney":"123456789012345678901234567890","vip":false,"userSpecial":false,
        "levelWorkerSlot":2,"isClaimReward":true,"isFirstTimeMoney":false,"isFirstVip":true,"startPlayingTime":639000000000000003},
        "playerInventory":{"money":"120.5","sunPerSecond":"3.2","diamon":20,"shovel":"4","exp":9,"bonusProduct":10,"bonusDiscount":5},
        "treeSave":{"trees":[{{{slots}}}]},
        "priceSave":{"prices":[{"id":1,"price":"12.25","basePrice":"10","isHighlight":true,"gemBonus":0.1}]},
        "bonusSave":{"bonus":[{"id":0,"level":1,"price":"1","bonus":10,"isBought":true}]},
        "boostSave":{"boost":[{{{boosts}}}]}}
        """.ReplaceLineEndings("");

    /// <summary>
    /// These cultures differ from the invariant one in decimal comma, calendar and minus sign, any
    /// of which could leak into the numbers or dates.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("sv-SE")]
    public void A_hand_written_save_is_written_back_letter_for_letter(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        StoreRecord(handWritten);

        // Nothing has changed since loading, so a difference can only come from reading or
        // printing.
        Start().ForceSave();

        Assert.Equal(handWritten, StoredRecord);
        Assert.Empty(Notices());
    }

    [Fact]
    public void A_new_game_is_on_disk_before_the_boot_goes_on()
    {
        // No save is asked for here: the record read next must have been written during the start.
        var save = Start();

        var stored = RecordJson.Parse<PlayerData>(StoredRecord);
        var info = stored.playerInfo;
        var rewards = ConfigManager.Instance.LevelConfig.GetValueByLevel(1)!.Reward_list;
        Assert.Equal(("No Name", 1ul, true), (info.name, info.lastTimeOnl, info.isClaimReward));
        Assert.Equal((1, 1), (info.maxLocation, info.levelWorkerSlot));
        // Rebuilds the reward entries from the stored balances, so the test follows the level
        // table when its amounts change.
        Assert.Equal((rewards[0], rewards[1]), ($"GEM:{stored.playerInventory.diamon}", $"SUN:{stored.playerInventory.money}"));
        Assert.Equal(save.GetMoney(), info.maxMoney);
        Assert.Equal(Enumerable.Range(1, 15), stored.treeSave.trees.Select(slot => slot.id));
        Assert.Equal([0, 1, 2, 3], stored.boostSave.boost.Select(boost => boost.id));
    }

    [Fact]
    public void Changes_are_written_after_five_minutes_on_pause_and_on_quit_and_not_before()
    {
        var save = Start();
        // Raises the experience first, so that memory and disk differ, and then tells by the
        // stored value whether the happening wrote. Unwritten rises simply add up until the next
        // write.
        void Expect(bool written, Action happening)
        {
            save.SaveExp(save.GetExp() + 1);
            happening();
            Assert.Equal(written, RecordJson.Parse<PlayerData>(StoredRecord).playerInventory.exp == save.GetExp());
        }

        // Exactly five minutes is not enough; the second after it is.
        Expect(false, () => StepAfter(TimeSpan.FromMinutes(5)));
        Expect(true, () => StepAfter(TimeSpan.FromSeconds(1)));
        Expect(false, () => StepAfter(TimeSpan.FromMinutes(4)));
        Expect(true, () => Pause(true));
        Expect(false, () => Pause(false));
        // The pause restarted the interval: counted from the write before it, eight minutes would
        // have passed and this would write.
        Expect(false, () => StepAfter(TimeSpan.FromMinutes(4)));
        // A clock set back makes the elapsed time negative, which must count as due, or nothing
        // would be written for a year.
        Expect(true, () => StepAfter(TimeSpan.FromDays(-365)));
        Expect(true, Quit);
    }

    [Fact]
    public void A_key_value_entry_is_on_disk_by_the_end_of_its_frame()
    {
        Start();
        Store.SetInt("Rated", 1);
        // The clock stands still, so the frame itself must write the entry and not the five-minute
        // interval.
        StepAfter(TimeSpan.Zero);

        Start();

        Assert.Equal(1, Store.GetInt("Rated"));
    }

    [Fact]
    public void Live_values_and_the_statistics_go_out_with_every_write()
    {
        var save = Start();
        var calls = 0;
        // The handler changes the money and asks for another save while one is under way. The
        // change must go out with the current write, and the inner call must not start the handler
        // again, so calls ends at 1.
        save.BeforeWrite += () =>
        {
            calls++;
            save.SaveMoney("777");
            save.ForceSave();
        };
        Statistics.playerData.dialySpinCount = 3;

        save.ForceSave();

        // Start comes first in the tuple, so the statistics are then read from the new run and not
        // from memory left by the old one.
        Assert.Equal(("777", 3, 1), (Start().GetMoney(), Statistics.playerData.dialySpinCount, calls));
    }

    [Fact]
    public void Keyed_changes_touch_only_their_record_and_only_a_price_calls_back()
    {
        var save = Start();
        var calls = 0;
        save.CreatePriceSaveData(5, "50");
        // Level 3 comes after level 5 and gets no record, so saving its price later has nothing to
        // change.
        save.CreatePriceSaveData(3, "30");
        save.SavePriceData(3, "31", () => calls++);
        save.SavePriceData(5, "51", () => calls++);
        save.SaveTreeInfo(4, 2, "8", true, () => calls++);
        save.SaveLocationAndActiveInfo(4, 3, true);
        // Saving an empty tree and the reset below clear level, price and tree flag, yet the
        // location and active flag set just before must survive.
        save.SaveTree(new TreeData { id = 4 });
        save.ResetSaveTree(4, () => calls++);
        save.CreateBonusData(1, 1);
        // Unlike a price, a bonus is created even when a higher id came first.
        save.CreateBonusData(0, 2);

        // Four calls above carry a callback, yet the count must be 1.
        Assert.Equal((1, "51", "0"), (calls, save.GetPriceData(5)!.price, save.GetBonusData(0, 2)!.price));
        Assert.Null(save.GetPriceData(3));
        Assert.Equivalent(new TreeData { id = 4, saveLocation = 3, isActive = true }, save.GetTreeData().Single(slot => slot.id == 4));
    }

    /// <summary>
    /// The rows cover broken syntax, a wrong type, null for a number, a number above the int range,
    /// and a part that is null while its content sits under another name.
    /// </summary>
    [Theory]
    [InlineData("\"boostSave\"", "")]
    [InlineData("\"level\":7", "\"level\":\"seven\"")]
    [InlineData("\"treeOwn\":15", "\"treeOwn\":null")]
    [InlineData("\"exp\":9", "\"exp\":99999999999")]
    [InlineData("\"playerInventory\":", "\"playerInventory\":null,\"other\":")]
    public void An_unreadable_record_is_set_aside_for_the_backup_or_else_a_new_game(string sound, string damaged)
    {
        StoreRecord(handWritten, "store.json.bak");
        StoreRecord(handWritten.Replace(sound, damaged));
        Assert.Equal("120.5", Start().GetMoney());
        Assert.Equal(["str_save_restored"], Notices());

        // Second half: with no backup left, the same damage leads to a new game at level 1 instead
        // of 7.
        File.Delete(PathOf("store.json.bak"));
        StoreRecord(handWritten.Replace(sound, damaged));
        Assert.Equal(1, Start().GetLevel());
        Assert.Equal(["str_save_lost"], Notices());
        // One file from each half, so a later damaged record doesn't overwrite an earlier one.
        Assert.Equal(2, Directory.GetFiles(PathOf(""), "store.json.damaged-*").Length);
    }

    /// <summary>
    /// The last three columns are the balances expected when both files are damaged: only the
    /// damaged one falls to zero. Form counts as well as value, so 2e1 and a quoted 20 are refused
    /// for gems. Damage to maxMoney or sunPerSecond also calls for the backup but leaves the three
    /// balances alone.
    /// </summary>
    [Theory]
    [InlineData("\"money\":\"120.5\"", "\"money\":\"12O.5\"", "0", "4", 20)]
    [InlineData("\"money\":\"120.5\"", "\"money\":\"-120.5\"", "0", "4", 20)]
    [InlineData("\"money\":\"120.5\"", "\"money\":\"\"", "0", "4", 20)]
    [InlineData("\"money\":\"120.5\"", "\"money\":120.5", "0", "4", 20)]
    [InlineData("\"shovel\":\"4\"", "\"shovel\":\"\\u0000\"", "120.5", "0", 20)]
    [InlineData("\"shovel\":\"4\"", "\"shovel\":\"-4\"", "120.5", "0", 20)]
    [InlineData("\"shovel\":\"4\"", "\"shovel\":null", "120.5", "0", 20)]
    [InlineData("\"shovel\":\"4\"", "\"shovel\":\"4e0\"", "120.5", "0", 20)]
    [InlineData("\"diamon\":20", "\"diamon\":-20", "120.5", "4", 0)]
    [InlineData("\"diamon\":20", "\"diamon\":\"\"", "120.5", "4", 0)]
    [InlineData("\"diamon\":20", "\"diamon\":\"20\"", "120.5", "4", 0)]
    [InlineData("\"diamon\":20", "\"diamon\":2e1", "120.5", "4", 0)]
    [InlineData("\"diamon\":20", "\"diamon\":null", "120.5", "4", 0)]
    [InlineData("\"maxMoney\":\"123456789012345678901234567890\"", "\"maxMoney\":\"1,234\"", "120.5", "4", 20)]
    [InlineData("\"sunPerSecond\":\"3.2\"", "\"sunPerSecond\":[3.2]", "120.5", "4", 20)]
    public void A_damaged_balance_brings_the_backup_which_stays_and_is_mended_only_when_the_backup_is_damaged_too(
        string sound, string damaged, string money, string shovels, long gems)
    {
        StoreRecord(handWritten, "store.json.bak");
        var backup = File.ReadAllBytes(PathOf("store.json.bak"));
        StoreRecord(handWritten.Replace(sound, damaged));

        Start().ForceSave();

        Assert.Equal(handWritten, RecordJson.Print(RecordJson.Parse<PlayerData>(StoredRecord)));
        Assert.Equal(["str_save_restored"], Notices());
        // Compared byte for byte after a forced save, because a write following a restore must not
        // replace the good backup.
        Assert.Equal(backup, File.ReadAllBytes(PathOf("store.json.bak")));

        // Now both files carry the same damage, so there is nothing sound to restore and the
        // record is mended in place, keeping level 7.
        StoreRecord(handWritten.Replace(sound, damaged), "store.json.bak");
        StoreRecord(handWritten.Replace(sound, damaged));
        var save = Start();

        Assert.Equal((money, shovels, gems, 7), (save.GetMoney(), save.GetShovel(), save.GetDiamon(), save.GetLevel()));
        Assert.Equal(["str_save_mended"], Notices());
        // One from each start. The pattern matches only copies of store.json itself, not of the
        // backup.
        Assert.Equal(2, Directory.GetFiles(PathOf(""), "store.json.damaged-*").Length);
    }

    /// <summary>Without a backup a missing balance is mended, as a garbled one is, and a missing part costs the record.</summary>
    [Theory]
    [InlineData("playerInventory.money", "str_save_mended")]
    [InlineData("playerInventory.diamon", "str_save_mended")]
    [InlineData("playerInventory.shovel", "str_save_mended")]
    [InlineData("playerInventory", "str_save_lost")]
    [InlineData("treeSave", "str_save_lost")]
    [InlineData("treeSave.trees", "str_save_lost")]
    [InlineData("playerInfo", "str_save_lost")]
    [InlineData("playerInfo.level", "str_save_lost")]
    [InlineData("every member", "str_save_lost")]
    [InlineData("every entry", "str_save_lost")]
    [InlineData("playerInfo.isFirstVip", null)]
    [InlineData("playerInfo.startPlayingTime", null)]
    [InlineData("playerInventory.bonusDiscount", null)]
    public void A_record_without_a_member_that_every_write_holds_brings_the_backup_which_stays(string member, string? aloneNotice)
    {
        StoreRecord(handWritten, "store.json.bak");
        var backup = File.ReadAllBytes(PathOf("store.json.bak"));
        WriteWithout(member);

        var save = Start();
        save.ForceSave();

        // A null notice marks members that may be absent without counting as damage; the record
        // then loads from the main file in silence.
        bool isDamage = aloneNotice is not null;
        Assert.Equal((7, "120.5", 20L), (save.GetLevel(), save.GetMoney(), save.GetDiamon()));
        Assert.Equal(isDamage ? ["str_save_restored"] : [], Notices());
        if (!isDamage) return;
        Assert.Equal(backup, File.ReadAllBytes(PathOf("store.json.bak")));

        File.Delete(PathOf("store.json.bak"));
        WriteWithout(member);
        save = Start();

        // A mended record keeps level 7, while a lost one starts again at 1.
        Assert.Equal(aloneNotice == "str_save_mended" ? 7 : 1, save.GetLevel());
        Assert.Equal([aloneNotice!], Notices());
    }

    /// <summary>No write leaves a store without its record, but one written before the first record may lack it.</summary>
    [Theory]
    [InlineData("""{"Data":""}""")]
    [InlineData("""{"LANG":"de","WriteNumber":3}""")]
    [InlineData("""{"LANG":"de","Data":"","WriteNumber":3}""")]
    public void A_store_emptied_of_its_record_brings_the_backup_which_stays_or_else_a_new_game(string emptied)
    {
        StoreRecord(handWritten, "store.json.bak");
        var backup = File.ReadAllBytes(PathOf("store.json.bak"));
        File.WriteAllText(PathOf("store.json"), emptied);

        Start().ForceSave();
        // Notices is emptied here so that the check after the next start sees only that start's
        // own. Its silence shows that the restored record was written back.
        Assert.Equal(["str_save_restored"], Notices());
        var save = Start();

        Assert.Equal((7, 20L), (save.GetLevel(), save.GetDiamon()));
        Assert.Empty(Notices());
        Assert.Equal(backup, File.ReadAllBytes(PathOf("store.json.bak")));
        // The emptied store is kept unchanged in a single set-aside file.
        Assert.Equal([emptied], Directory.GetFiles(PathOf(""), "store.json.damaged-*").Select(File.ReadAllText));

        File.Delete(PathOf("store.json.bak"));
        File.WriteAllText(PathOf("store.json"), emptied);
        Assert.Equal(1, Start().GetLevel());
        // With no record and no backup there is nothing to report as lost, so the new game begins
        // without a notice.
        Assert.Empty(Notices());
    }

    /// <summary>
    /// Removes one member given as part.name or as a part alone. Two special names go further:
    /// every entry empties the store itself, and every member leaves a record with nothing in it.
    /// Removing a name that isn't in a part does nothing, so a misspelt one would leave the record
    /// whole.
    /// </summary>
    void WriteWithout(string member)
    {
        if (member == "every entry")
        {
            File.WriteAllText(PathOf("store.json"), "{}");
            return;
        }

        var record = JsonNode.Parse(handWritten)!.AsObject();
        if (member == "every member") record.Clear();
        else if (member.Split('.') is [var part, var name]) record[part]!.AsObject().Remove(name);
        else record.Remove(member);
        StoreRecord(record.ToJsonString());
    }

    [Fact]
    public void Unclaimed_earnings_of_the_wrong_kind_in_both_files_are_dropped_alone()
    {
        foreach (var file in (string[])["store.json.bak", "store.json"])
        {
            // The earnings are a number here, where the store holds text; the next test shows the
            // accepted form.
            var store = new JsonObject { ["Data"] = handWritten, ["OfflineEarnings"] = 2400, ["OfflineSeconds"] = 480 };
            File.WriteAllText(PathOf(file), store.ToJsonString());
        }

        var save = Start();

        Assert.Equal((7, "0"), (save.GetLevel(), UnclaimedEarnings.Money));
        Assert.Equal(["str_save_mended"], Notices());

        // Told once: the next write clears the entry.
        save.ForceSave();
        // Two further starts, as a bad entry left in either file could surface again once the
        // files have changed places.
        for (var start = 0; start < 2; start++)
        {
            Start().ForceSave();
            Assert.Empty(Notices());
        }

        // The wider pattern also matches copies of the backup, so this counts one per file and
        // shows that the later starts added none.
        Assert.Equal(2, Directory.GetFiles(PathOf(""), "store.json*.damaged-*").Length);
        Assert.False(JsonNode.Parse(File.ReadAllText(PathOf("store.json")))!.AsObject().ContainsKey("OfflineEarnings"));
    }

    [Fact]
    public void Damaged_unclaimed_earnings_bring_the_backup_as_a_damaged_balance_does()
    {
        // Only the main file is damaged, by a negative amount, so the backup's 2400 is the value
        // to expect.
        foreach (var (file, earnings) in new[] { ("store.json.bak", "2400"), ("store.json", "-2400") })
        {
            var store = new JsonObject { ["Data"] = handWritten, ["OfflineEarnings"] = earnings, ["OfflineSeconds"] = 480 };
            File.WriteAllText(PathOf(file), store.ToJsonString());
        }

        Start();

        Assert.Equal(("2400", 480), (UnclaimedEarnings.Money, UnclaimedEarnings.Seconds));
        Assert.Equal(["str_save_restored"], Notices());
    }

    [Fact]
    public void Absurd_and_missing_values_load_as_a_playable_garden()
    {
        StoreRecord("""
            {"playerInfo":{"name":null,"userID":"123456","level":-4,"maxLevelOfTree":9999,"lastTimeOnl":18446744073709551615,
              "lastDateTimeOnl":null,"maxMoney":"1e400","startPlayingTime":-1},
             "playerInventory":{"money":"lots","shovel":"-3","sunPerSecond":null,"diamon":-1,"bonusDiscount":900},
             "treeSave":{"trees":[null,{"id":2,"level":500,"isTree":true},{"id":2,"level":-1,"isTree":true},
               {"id":77,"level":3,"isTree":true}]},
             "priceSave":{"prices":[{"id":3,"price":"","gemBonus":-2},{"id":2000000000}]},
             "bonusSave":{"bonus":[{"id":1,"level":1,"price":"x"},{"id":9,"level":1}]},
             "boostSave":{"boost":[{"id":1,"time":9000000000000000000,"limitTime":5,"bought":true}]}}
            """);

        var save = Start();

        // Values are brought into range: level -4 becomes 1 and 9999 becomes 40, the highest pot.
        // The missing worker slot becomes 1, and a null name gets a default.
        Assert.Equal((1, 40, 1, "undentify"), (save.GetLevel(), save.GetMaxLevel(), save.GetLevelWorkerSlot(), save.GetName()));
        Assert.All([save.GetMoney(), save.GetMaxMoney(), save.GetShovel(), save.GetSunPerSecond()], amount => Assert.Equal("0", amount));
        Assert.Equal((0, 100, true), (save.GetDiamon(), save.GetBonusDiscount(), save.GetSound()));
        // A leaving moment that can't be read becomes the present, so no time away is counted. The
        // clock doesn't move during the test, which allows an exact comparison.
        Assert.Equal((Clock.Now, Clock.UtcNow.Ticks), (save.GetLeavingMoment(), save.GetPlayerInfo().startPlayingTime));
        Assert.Equal(Enumerable.Range(1, 15), save.GetTreeData().Select(slot => slot.id));
        // Three trees survive although two claim slot 2 and one names slot 77. Levels 500 and -1
        // become 40 and 1. The order 1, 40, 3 fits the first claimant keeping slot 2 while the
        // others take the free slots 1 and 3.
        Assert.Equal([1, 40, 3], save.GetTreeData().Where(slot => slot.isTree).Select(slot => slot.level));
        // Only level 3 was stored in this range; levels 1 and 2 are filled in with defaults, and
        // its empty price and negative bonus are reset.
        Assert.All([1, 2, 3], level => Assert.Equivalent(new PriceData { id = level }, save.GetPriceData(level)));
        Assert.All([0, 1], id => Assert.Equal("0", save.GetBonusData(id, 1)!.price));
        // The stored boost time is beyond the last moment a DateTime can hold, so that boost
        // returns to its defaults, including bought.
        Assert.All([0, 1, 2, 3], id => Assert.Equivalent(new BoostData { id = id }, save.GetBoostData(id)));
        Assert.Equal(["str_save_mended"], Notices());
    }

    [Fact]
    public void A_failing_write_is_told_once_and_made_up_for_by_the_next()
    {
        var save = Start();
        // Folders standing where the temporary files should go make both writes fail.
        DirectoryInfo[] obstacles = [new(PathOf("store.json.tmp")), new(PathOf("LocalStatisticsTracker.tmp"))];
        foreach (var obstacle in obstacles) obstacle.Create();
        save.SaveMoney("555");

        save.ForceSave();
        // Two files fail but one notice appears, and the second failure below adds none.
        Assert.Equal(["str_save_write_failed"], Notices());
        save.ForceSave();
        Assert.Empty(Notices());

        foreach (var obstacle in obstacles) obstacle.Delete();
        save.ForceSave();
        Assert.Equal("555", Start().GetMoney());
    }

    /// <summary>
    /// Day 4 can be mistaken for a month when day and month change places, whereas day 25 can't.
    /// The Thai and Saudi regions also count years by another calendar.
    /// </summary>
    [Theory]
    [InlineData("en-US", "en-US", 25)]
    [InlineData("de-DE", "en-US", 25)]
    [InlineData("en-GB", "en-US", 4)]
    [InlineData("th-TH", "en-GB", 4)]
    [InlineData("en-US", "ar-SA", 4)]
    public void The_leaving_moment_survives_a_change_of_region(string written, string read, int day)
    {
        var save = Start();
        var left = new DateTime(2026, 3, day, 17, 30, 5);
        CultureInfo.CurrentCulture = new CultureInfo(written);
        // The moment is stored twice, as text and as ticks, and both must lead to the same answer
        // after the region changes.
        save.SaveDateOff(StoredDate.Print(left));
        save.SaveTimeOff((ulong)left.Ticks);

        CultureInfo.CurrentCulture = new CultureInfo(read);

        Assert.Equal(left, save.GetLeavingMoment());
    }
}
