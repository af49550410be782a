/*
 * Carries the statistics record through files, starts and writes, and compares what comes back
 * with a JSON text laid down by hand. Most tests put files on disk first and call Start
 * afterwards, because what they examine is what the start makes of those files: load them, fall
 * back to the .bak copy, mend them or begin anew. Notices then tells which of these the player was
 * told about. AsWritten turns the hand-written text into the expected one, so that a lost, renamed
 * or reordered field shows as a difference in the text.
 */
using System.Globalization;
using static Garnolt.Game.LocalStatisticsTracker;

namespace Garnolt.Tests;

public sealed class StatisticsTests : SaveFixture
{
    /// <summary>
    /// Holds its own JSON quotes, so it is inserted bare. There is no Z at the end, because the
    /// default DateTime has no kind.
    /// </summary>
    const string Never = "\"0001-01-01T00:00:00.0000000\"";

    /// <summary>
    /// Three dollar signs leave single and double braces literal, which the closing }} of the JSON
    /// needs. The line breaks are taken out because the comparison is of exact text. Dates with a
    /// single tick and the unsorted list 0, 7, 2 make lost precision or a changed order visible.
    /// </summary>
    static readonly string handWritten = $$$"""
        {"playerData":{"numberOfPlayTime":8,"lastPlayTime":{{{Never}}},"hasDoneTutorial":true,"hasBoughtVIP":false,"tutorialStep":4,
        "dialySpinCount":2,"dialyFreeCount":1,"isVipUser":false,"vipType":-1,"bougthVipTime":{{{Never}}},
        "claimVipTime":"2026-03-04T05:06:07.1000000Z","isRemoveAds":false,"isRemoveBanner":false},
        "luckySpinData":{"numberOfSpinTime":0,"amoutRecieveGift":[0,0,0,0,0,0,0]},
        "adsData":{"AdInterInterval":0,"AdInterFree":0,"AdShowBanner":false,"AdPriority":0,"AdInterLastShow":{{{Never}}},
        "watchIntersialAdsTime":0,"watchRewardAdsTime":0,"finishRewardAdsTime":0},
        "dailyQuestData":{"questStatus":[{{{Goals(8)}}}],"dailyQuestActionList":[0,7,2],"currentDate":"2026-03-04T00:00:00.0000001Z",
        "doneQuest":["MERGE"]},"achievementData":{"achivementStatus":[{{{Goals(45)}}}]}}
        """.ReplaceLineEndings("");

    [Fact]
    public void A_hand_written_record_is_written_back_with_one_more_start()
    {
        // This culture's default calendar is not the Gregorian one, so a date written with the
        // current culture would not match the hand-written text.
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        File.WriteAllText(PathOf(FileName), handWritten);

        Start();
        Quit();

        // The one start takes the 8 in the file to 9.
        Assert.Equal(AsWritten(handWritten, startsAfter: 9, writeNumber: 1), File.ReadAllText(PathOf(FileName)));
    }

    [Fact]
    public void The_id_is_made_once_and_outlives_a_lost_statistics_file()
    {
        var save = Start();
        var id = save.GetUserID();
        // Six digits without a leading zero, so 100000 to 999999.
        Assert.Matches("^[1-9][0-9]{5}$", id);
        Assert.Equal("Player " + id, save.GetName());
        save.SaveName("Rosa");
        save.SaveLevel(3);
        save.ForceSave();
        StepAfter(TimeSpan.FromMinutes(1));

        // The first 200 characters end inside playerData, so the text is no longer valid JSON even
        // though it still contains the tutorial flag.
        File.WriteAllText(PathOf(FileName), handWritten[..200]);
        save = Start();

        Assert.Equal((id, "Rosa", true), (save.GetUserID(), save.GetName(), Statistics.playerData.hasDoneTutorial));
        Assert.Equal(["str_save_statistics_lost"], Notices());
    }

    [Fact]
    public void Deleting_the_statistics_file_does_not_send_an_old_hand_back_to_the_tutorial()
    {
        var save = Start();
        // The saved level is the one sign of progress this test leaves behind once the statistics
        // are deleted.
        save.SaveLevel(3);
        save.ForceSave();

        File.Delete(PathOf(FileName));
        Start();

        Assert.True(Statistics.playerData.hasDoneTutorial);
    }

    /// <summary>
    /// Pins the result for one fixed device and moment: a change in what is digested, or in how the
    /// digest becomes six digits, shows here.
    /// </summary>
    [Fact]
    public void The_id_comes_from_the_digest_of_the_device_and_the_clock() =>
        Assert.Equal("153720", MakeUserID("device", new DateTime(2026, 1, 1)));

    [Fact]
    public void Absurd_and_missing_values_load_as_a_playable_record()
    {
        // The play count stands at the largest int, so adding one for this start without a limit
        // would turn it negative.
        File.WriteAllText(PathOf(FileName), """
            {"playerData":{"numberOfPlayTime":2147483647,"tutorialStep":-5},"luckySpinData":null,
             "dailyQuestData":{"questStatus":[{"level":-3,"actionCount":-1}],"dailyQuestActionList":[8,-1,2,2],"doneQuest":null},
             "achievementData":{"achivementStatus":[{"actionCount":5}]}}
            """);

        Start();

        var (flags, quests, achievements) = (Statistics.playerData, Statistics.dailyQuestData, Statistics.achievementData);
        // A step of -5 is raised to 0, and the missing vipType becomes -1, not the 0 an int would
        // default to.
        Assert.Equal((true, 0, -1), (flags.numberOfPlayTime > 0, flags.tutorialStep, flags.vipType));
        // Of 8, -1, 2, 2 only one 2 is left: the eight quests are numbered 0 to 7, and a repeated
        // quest counts once.
        Assert.Equal([2], quests.GetDailyQuestList());
        // The single stored entry has its level raised from -3 to 1 and its count from -1 to 0,
        // and the list is filled up to eight.
        Assert.Equal(Enumerable.Repeat(new QuestData { level = 1 }, 8), quests.questStatus);
        Assert.False(quests.IsQuestHasClaimed(Quest_Action.MERGE));
        Assert.Equal(5, achievements.GetAchivementActionCount(Achievement_Action.GET_POT_LV1));
        // The one stored entry is filled up to 40. That is no upper limit: the 45 entries of the
        // hand-written record are written back in full.
        Assert.Equal(Enumerable.Repeat(1, 40), achievements.achivementStatus.Select(status => status.level));
        Assert.Equal(["str_save_statistics_mended"], Notices());
    }

    /// <summary>
    /// Each row swaps one sound piece of the text for a damaged one. The level and count pieces
    /// occur among both quests and achievements, so both lists are hit. The last row renames the
    /// achievements away and leaves null in their place.
    /// </summary>
    [Theory]
    [InlineData("\"dialySpinCount\":2", "\"dialySpinCount\":-2")]
    [InlineData("{\"level\":1,\"actionCount\":3}", "{\"level\":0,\"actionCount\":3}")]
    [InlineData("{\"level\":2,\"actionCount\":3}", "{\"level\":2,\"actionCount\":-3}")]
    [InlineData("\"achievementData\":{", "\"achievementData\":null,\"other\":{")]
    public void A_damaged_count_brings_the_backup_and_is_mended_only_when_the_backup_is_damaged_too(string sound, string damaged)
    {
        File.WriteAllText(PathOf(FileName + ".bak"), handWritten);
        File.WriteAllText(PathOf(FileName), handWritten.Replace(sound, damaged));

        Start().ForceSave();

        // The backup also says 8, so the restored record reads 9 after this start, and the forced
        // save gives it write number 1.
        Assert.Equal(AsWritten(handWritten, startsAfter: 9, writeNumber: 1), RecordJson.Print(Statistics));
        Assert.Equal(["str_save_statistics_restored"], Notices());
        // The write after a restore must not replace the good backup with the damaged file it
        // stood in for.
        Assert.Equal(handWritten, File.ReadAllText(PathOf(FileName + ".bak")));

        // With no sound copy left, the record is mended: only the damaged values change, and the
        // flags and the quest list are kept.
        foreach (var file in (string[])[FileName, FileName + ".bak"]) File.WriteAllText(PathOf(file), handWritten.Replace(sound, damaged));
        Start();

        Assert.Equal((9, true), (Statistics.playerData.numberOfPlayTime, Statistics.playerData.hasDoneTutorial));
        Assert.Equal([0, 7, 2], Statistics.dailyQuestData.GetDailyQuestList());
        Assert.Equal(["str_save_statistics_mended"], Notices());
    }

    /// <summary>
    /// Both texts are valid JSON, so parsing alone does not reveal the damage. Without playerData
    /// they must not pass for the record of a new player.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"luckySpinData\":null}")]
    public void A_record_without_its_flags_brings_the_backup_which_stays(string damaged)
    {
        File.WriteAllText(PathOf(FileName + ".bak"), handWritten);
        File.WriteAllText(PathOf(FileName), damaged);

        Start().ForceSave();

        Assert.Equal((9, true, 2), (Statistics.playerData.numberOfPlayTime, Statistics.playerData.hasDoneTutorial, Statistics.playerData.dialySpinCount));
        Assert.Equal(["str_save_statistics_restored"], Notices());
        Assert.Equal(handWritten, File.ReadAllText(PathOf(FileName + ".bak")));
    }

    [Fact]
    public void A_new_draw_forgets_the_claims_and_keeps_levels_and_counts()
    {
        Start();
        var quests = Statistics.dailyQuestData;
        // Before any quests are drawn there is no date, which reads as -1.
        Assert.Equal(-1, quests.GetSaveDateOfQuest());
        quests.UpdateQuestActionCount(Quest_Action.MERGE, 9);
        quests.SetLevelUpQuest(Quest_Action.MERGE);
        quests.UpdateQuestActionCount(Quest_Action.MERGE, 2);
        Assert.True(quests.IsQuestHasClaimed(Quest_Action.MERGE));

        quests.InitNewDailyQuest([0, 1]);

        Assert.False(quests.IsQuestHasClaimed(Quest_Action.MERGE));
        // The level-up took the level from 1 to 2. Of the counts 9 and 2 only the later 2 is left,
        // and the new draw touches neither.
        Assert.Equal((2, 2), (quests.GetLevelQuest(Quest_Action.MERGE), quests.GetQuestActionCount(Quest_Action.MERGE)));
        Assert.Equal(Clock.UtcNow.DayOfYear, quests.GetSaveDateOfQuest());
    }

    [Theory]
    [InlineData(typeof(XmlRecordSerializer), false)]
    [InlineData(typeof(BinaryRecordSerializer), false)]
    [InlineData(typeof(BinaryRecordSerializer), true)]
    [InlineData(typeof(JsonRecordSerializer), true)]
    public void Every_format_keeps_the_record_and_an_encoded_one_needs_its_pass_phrase(Type serializer, bool encode)
    {
        Start();
        // Makes a new SaveFile at each call, so a load gets its values from storage and not from
        // the instance that saved them.
        SaveFile<TrackingData> Open(string passPhrase) => new("other", new SaveFileSettings
        {
            Serializer = (IRecordSerializer)Activator.CreateInstance(serializer)!,
            Encode = encode,
            PassPhrase = passPhrase,
        });

        Open("right").Save(RecordJson.Parse<TrackingData>(handWritten));

        // The record is parsed and saved without being started, so the count stays at 8 and the
        // write number at 0.
        Assert.Equal(AsWritten(handWritten, startsAfter: 8, writeNumber: 0), RecordJson.Print(Open("right").Load(new TrackingData())));
        // Without encoding the pass phrase plays no part and the record loads. With it, a wrong
        // phrase yields the default record passed to Load, whose tutorial flag is false, and no
        // exception.
        Assert.Equal(!encode, Open("wrong").Load(new TrackingData()).playerData.hasDoneTutorial);
    }

    /// <summary>A record of an earlier version as this one writes it: with the number of the write of the player record that it joined.</summary>
    static string AsWritten(string record, int startsAfter, int writeNumber) =>
        record.Replace("\"numberOfPlayTime\":8", $"\"numberOfPlayTime\":{startsAfter}")[..^1] + $",\"writeNumber\":{writeNumber}}}";

    /// <summary>
    /// Goals(2) gives levels 1 and 2, each with count 3. The rising levels reveal entries that
    /// changed places.
    /// </summary>
    static string Goals(int count) => string.Join(',', Enumerable.Range(1, count).Select(n => $$"""{"level":{{n}},"actionCount":3}"""));
}
