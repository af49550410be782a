namespace Garnolt.Tests;

public sealed class RewardTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_kind_of_reward_arrives_whether_or_not_an_icon_is_free(bool iconsAreFree)
    {
        game.Start(SavedGarden.Empty with { Money = "0", Gems = 0 });
        GameplayView.instance.UpdateSunPerSecond("12");
        while (!iconsAreFree && BundleRewardMovement.Instance.GetReadySpriteObject(true) is not null) { }

        foreach (var item in Enum.GetValues<ITEM_ID>()) GameplayManager.Instance.GetReward(item, 90);
        game.Wait(6);

        // Sun, and twice ninety seconds of income.
        var (state, garden) = (game.State, GameplayManager.Instance);
        Assert.Equal(("2250", 90, "90", 2), (state.Money, state.Gems, state.Shovels, state.Map));
        Assert.True(garden.isSpeedBoost && garden.isMergeBoost && garden.isTapBoost);
        Assert.InRange(state.Boxes.Count, 4, 5);
    }
}
