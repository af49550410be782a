/*
 * Checks that amounts counted up in the top bar end in the right balance. A reward waits as
 * pending in TextUpdateIntervalHelper and is moved into the saved balance over the following
 * frames, so balance and pending together must equal the expected sum at any moment.
 */
namespace Garnolt.Tests;

public sealed class CounterTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, because a test may quit the game and start it again.
    /// </summary>
    static DataAPIManager Save => DataAPIManager.instance;

    [Fact]
    public void A_label_stands_for_thirty_frames_and_then_climbs_by_its_step()
    {
        game.Start(SavedGarden.Empty with { Gems = 0 });
        TopBar.instance.AddDiamond(100);
        game.Step(30);
        Assert.Equal("0", game.TextOf("barGem/lblNum"));
        // The step is 3 per frame: frame 33 shows 99, frame 34 stops at 100, and the last two
        // check that it stays there.
        foreach (int expected in Enumerable.Range(1, 36).Select(frame => Math.Min(3 * frame, 100)))
        {
            game.Step();
            Assert.Equal(expected.ToString(), game.TextOf("barGem/lblNum"));
        }
    }

    [Fact]
    public void Rewards_earnings_and_spending_all_count_however_they_overlap()
    {
        game.Start(SavedGarden.Empty with { Gems = 5000 });
        var (random, expected) = (new Random(7), 5000L);
        for (int turn = 0; turn < 200; turn++)
        {
            int amount = random.Next(-50, 200);
            // Amounts above 50 go through the counter; the rest, from -50 to 50, change the
            // balance directly while earlier rewards may still be counting.
            if (amount > 50) TopBar.instance.AddDiamond(amount);
            else Save.SaveDiamon(Save.GetDiamon() + amount);
            expected += amount;
            game.Step(random.Next(40));
            Assert.Equal(expected, Save.GetDiamon() + long.Parse(TextUpdateIntervalHelper.Instance.PendingOf(ITEM_ID.GEM)));
        }

        TopBar.instance.AddDiamond(90);
        // Quits before a single frame has counted any of the 90, so they survive only if pending
        // amounts are paid out or saved.
        game.Quit();
        game.Start();
        Assert.Equal(expected + 90, Save.GetDiamon());
    }

    /// <summary>
    /// About 15 digits are kept: beside 100000000000000000000 a reward of 9000000 still counts,
    /// while 7 disappears.
    /// </summary>
    [Theory]
    [InlineData("0.25", "0.5", "0.75")]
    [InlineData("0", "987654321098765000000000000000", "987654321098765000000000000000")]
    [InlineData("100000000000000000000", "9000000", "100000000000009000000")] // Each step alone is below the last digit kept.
    [InlineData("100000000000000000000", "7", "100000000000000000000")]
    public void A_count_ends_on_the_sum_at_any_size(string balance, string reward, string sum)
    {
        game.Start(SavedGarden.Empty with { Shovels = balance });
        TopBar.instance.AddShovel(reward);
        // Covers the 30 frames of standing still and the whole climb.
        game.Step(75);
        Assert.Equal((sum, "0"), (Save.GetShovel(), TextUpdateIntervalHelper.Instance.PendingOf(ITEM_ID.SHOVEL)));
    }
}
