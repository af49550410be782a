using Garnolt.Playtest;

namespace Garnolt.Tests;

public sealed class WholeWriteTests : SaveFixture
{
    static readonly DateTime firstGift = new(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc), secondGift = firstGift.AddDays(1);

    /// <summary>The statistics' copy and its rename, then the player record's: a cut at any of them, or after them.</summary>
    [Theory]
    [InlineData(0, false), InlineData(1, false), InlineData(2, false), InlineData(3, false), InlineData(4, true)]
    public void A_write_cut_at_any_step_leaves_both_records_as_one_write_left_them(int operations, bool isNew)
    {
        var save = Start();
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

        var expected = isNew ? (410L, secondGift, true) : (390L, firstGift, false);
        Assert.Equal(expected, (save.GetDiamon(), Statistics.playerData.claimVipTime, Statistics.dailyQuestData.IsQuestHasClaimed(0)));
    }

    [Fact]
    public void A_deed_done_in_one_write_holds_back_the_writes_it_forces_until_it_is_done()
    {
        var save = Start();
        List<long> written = [];
        save.AfterWrite += () => written.Add(RecordJson.Parse<PlayerData>(StoredRecord).playerInventory.diamon);

        save.InOneWrite(() =>
        {
            save.SaveDiamon(77);
            save.ForceSave();
            save.InOneWrite(() => save.SaveBoolClaimReward(false));
            save.SaveBoolClaimReward(true);
        });

        Assert.Equal([77], written);
        Assert.True(RecordJson.Parse<PlayerData>(StoredRecord).playerInfo.isClaimReward);
    }

    static void Pay(DataAPIManager save, long gems, DateTime gift)
    {
        save.SaveDiamon(gems);
        Statistics.playerData.claimVipTime = gift;
        if (gift == secondGift) Statistics.dailyQuestData.SetLevelUpQuest(0);
    }
}
