namespace Garnolt.Tests;

public sealed class RewardTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Through the way that pays whole numbers icon by icon, and the way that counts an amount of any size up.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Every_kind_of_reward_arrives_whether_or_not_an_icon_is_free(bool iconsAreFree, bool ofAnySize)
    {
        game.Start(SavedGarden.Empty with { Money = "0", Gems = 0 });
        GameplayView.instance.UpdateSunPerSecond("12");
        while (!iconsAreFree && BundleRewardMovement.Instance.GetReadySpriteObject(true) is not null) { }

        foreach (var item in Enum.GetValues<ITEM_ID>())
        {
            if (ofAnySize) GameplayManager.Instance.GetReward(item, "90");
            else GameplayManager.Instance.GetReward(item, 90);
        }

        game.Wait(6);

        // Sun, and twice ninety seconds of income.
        var (state, garden) = (game.State, GameplayManager.Instance);
        Assert.Equal(("2250", 90, "90", 2), (state.Money, state.Gems, state.Shovels, state.Map));
        Assert.True(garden.isSpeedBoost && garden.isMergeBoost && garden.isTapBoost);
        Assert.InRange(state.Boxes.Count, 4, 5);
    }
}
