/*
 * Breaks off writes at a chosen step and checks that the player record and the statistics still
 * come from the same write. Each of these tests saves a known state on a working disk, swaps in a
 * failing one, makes a change, then puts a working disk back before the last Start, which has to
 * settle on one state for both records. The values compared are spread over both records, so a
 * mixture of old and new fails. The last test covers the grouping that makes this possible:
 * InOneWrite turns a whole deed into a single write.
 */
using Garnolt.Playtest;

namespace Garnolt.Tests;

public sealed class WholeWriteTests : SaveFixture
{
    /// <summary>
    /// The gifts lie a day apart, so the claim time found tells which payment the statistics come
    /// from.
    /// </summary>
    static readonly DateTime firstGift = new(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc), secondGift = firstGift.AddDays(1);

    /// <summary>The statistics' copy and its rename, then the player record's: a cut at any of them, or after them.</summary>
    [Theory]
    [InlineData(0, false), InlineData(1, false), InlineData(2, false), InlineData(3, false), InlineData(4, true)]
    public void A_write_cut_at_any_step_leaves_both_records_as_one_write_left_them(int operations, bool isNew)
    {
        var save = Start();
        // The gems go 400, 390, 410, a different amount for each write, so falling back one write
        // too far would show.
        Pay(save, gems: 400, firstGift);
        save.ForceSave();
        Pay(save, gems: 390, firstGift);
        save.ForceSave();

        var disk = new FaultyDisk { OperationsUntilPowerCut = operations };
        Disk = disk;
        save = Start();
        Pay(save, gems: 410, secondGift);
        save.ForceSave();
        Disk = new Disk(flushes: false);
        save = Start();

        // Only all four operations make the new state count. After two or three the new statistics
        // are already renamed into place, yet the old ones are expected, because the player record
        // did not follow.
        var expected = isNew ? (410L, secondGift, true) : (390L, firstGift, false);
        Assert.Equal(expected, (save.GetDiamon(), Statistics.playerData.claimVipTime, Statistics.dailyQuestData.IsQuestHasClaimed(0)));
    }

    /// <summary>Each step of a deed's write, and then each step of the first write of the start after it.</summary>
    public static TheoryData<int, int> TwoCuts
    {
        get
        {
            var cuts = new TheoryData<int, int>();
            // A write has four operations, so 0 to 3 each cut it short; 4 would let it finish.
            // That makes 16 pairs.
            for (var first = 0; first < 4; first++)
            {
                for (var second = 0; second < 4; second++) cuts.Add(first, second);
            }
            return cuts;
        }
    }

    /// <summary>A VIP plan bought with gems, with a quest, an achievement and the VIP gift claimed in the same write.</summary>
    [Theory, MemberData(nameof(TwoCuts))]
    public void Two_cuts_in_a_row_leave_both_records_as_one_write_left_them(int first, int second)
    {
        var save = Start();
        save.SaveDiamon(5000);
        Statistics.playerData.claimVipTime = firstGift;
        save.ForceSave();
        // Saved twice, so that the last write and the one before it both hold this state.
        save.ForceSave();
        var before = Found(save);

        Disk = new FaultyDisk { OperationsUntilPowerCut = first };
        save = Start();
        save.InOneWrite(() =>
        {
            save.SaveDiamon(4550);
            Statistics.playerData.isVipUser = true;
            Statistics.playerData.claimVipTime = secondGift;
            Statistics.dailyQuestData.SetLevelUpQuest(0);
            Statistics.achievementData.SetLevelUpAchievement(0);
        });
        // Read from memory, so it holds the finished deed whether or not the disk took it.
        var after = Found(save);

        Disk = new FaultyDisk { OperationsUntilPowerCut = second };
        // The write that follows the first cut is itself cut, so recovery may not rely on
        // finishing.
        Start().ForceSave();
        Disk = new Disk(flushes: false);

        // Either state will do, but not a blend such as 4550 gems without the VIP plan they paid
        // for.
        Assert.Contains(Found(Start()), new[] { before, after });
    }

    /// <summary>A disk with room for the statistics but not for the larger player record: each write fails halfway.</summary>
    [Fact]
    public void Writes_whose_record_fails_leave_both_records_as_the_last_whole_write_left_them()
    {
        var save = Start();
        save.SaveDiamon(5000);
        save.ForceSave();
        save.ForceSave();
        var before = Found(save);

        Disk = new FullForTheStore();
        save = Start();
        save.InOneWrite(() =>
        {
            save.SaveDiamon(4550);
            Statistics.playerData.isVipUser = true;
        });
        // Fails like the write before it. The statistics find room both times, so repeated
        // failures must not push out the last whole state.
        save.ForceSave();
        Disk = new Disk(flushes: false);

        Assert.Equal(before, Found(Start()));
    }

    /// <summary>
    /// Refuses each file whose name begins with the player record's, which includes names with a
    /// suffix, before a byte is written.
    /// </summary>
    sealed class FullForTheStore() : Disk(flushes: false)
    {
        public override void Write(string path, ReadOnlySpan<byte> content)
        {
            if (Path.GetFileName(path).StartsWith(Store.FileName, StringComparison.Ordinal)) throw new IOException("No space left on device");
            base.Write(path, content);
        }
    }

    static (long, bool, DateTime, bool, int) Found(DataAPIManager save) => (save.GetDiamon(), Statistics.playerData.isVipUser,
        Statistics.playerData.claimVipTime, Statistics.dailyQuestData.IsQuestHasClaimed(0),
        Statistics.achievementData.GetAchivementLevel(0));

    [Fact]
    public void A_deed_done_in_one_write_holds_back_the_writes_it_forces_until_it_is_done()
    {
        var save = Start();
        List<long> written = [];
        // Reads the gems back from the stored file, so the list gets one entry for each write that
        // happened.
        save.AfterWrite += () => written.Add(RecordJson.Parse<PlayerData>(StoredRecord).playerInventory.diamon);

        save.InOneWrite(() =>
        {
            save.SaveDiamon(77);
            save.ForceSave();
            save.InOneWrite(() => save.SaveBoolClaimReward(false));
            save.SaveBoolClaimReward(true);
        });

        Assert.Equal([77], written);
        // The true is set after the inner deed ended, so finding it stored shows that the write
        // waited for the outer one.
        Assert.True(RecordJson.Parse<PlayerData>(StoredRecord).playerInfo.isClaimReward);
    }

    static void Pay(DataAPIManager save, long gems, DateTime gift)
    {
        save.SaveDiamon(gems);
        Statistics.playerData.claimVipTime = gift;
        // Only the second gift claims a quest, which makes the claim a mark of the third payment.
        if (gift == secondGift) Statistics.dailyQuestData.SetLevelUpQuest(0);
    }
}
