/*
 * Plays the worker's round through drags, taps and swipes in a headless game, and checks the money
 * and income that come of it. Each test starts from a saved garden with chosen pots and lets game
 * time run until a state or a payment is reached. The figures hang together: a working pot of
 * level 1 shows an income of 2 a second and pays 12 a round, so its round takes about six seconds.
 */
namespace Garnolt.Tests;

public sealed class WorkerTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// Looked up at each use, so that it finds the present worker after a restart too.
    /// </summary>
    WorkerControl Worker => Scenes.Find<WorkerControl>()!;
    double Money => MathScript.instance.StringToNum(GameplayManager.Instance.allMoney);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pot_dropped_on_the_mine_sends_a_worker_who_runs_digs_carries_and_is_paid_for_pouring()
    {
        game.Start(SavedGarden.Empty with { Pots = [1], Money = "0" });

        game.Drag(Slot(1), Mine);
        Assert.Equal("2", game.State.Income);
        // Money is checked before each wait, the last time while the worker pours, so the pay must
        // fall between the start of pouring and the next run.
        foreach (var state in new FSMState[] { Worker.runState, Worker.digState, Worker.goldState, Worker.pourState, Worker.runState })
        {
            Assert.Equal(0, Money);
            game.WaitUntil(() => Worker.currentState == state, 3);
        }

        Assert.Equal(12, Money);
        game.Quit();
        game.Start();
        // One second is too short for another round, so the money must still be the saved 12.
        game.Wait(1);
        Assert.Equal(("12", "2", true), (game.State.Money, game.State.Income, game.State.Pots.Single().Working));
    }

    [Fact]
    public void A_swipe_halves_what_is_left_of_a_leg_once()
    {
        game.Start(SavedGarden.Empty with { Pots = [40], Workers = 1 });
        game.Wait(1);
        game.WaitUntil(() => Worker.currentState == Worker.goldState);
        double start = game.Seconds;

        game.Drag(Point(700, 470), Point(300, 470), frames: 1);
        // The swipe back must change nothing: if it halved the rest again, the leg would take
        // about a quarter of speedMove, outside the tolerance.
        game.Drag(Point(300, 470), Point(700, 470), frames: 1);
        game.WaitUntil(() => Worker.currentState == Worker.pourState);

        Assert.Equal(Worker.speedMove / 2, game.Seconds - start, 0.12);
    }

    [Fact]
    public void Tapping_twice_during_a_recall_takes_the_pot_s_share_off_the_income_once()
    {
        game.Start(SavedGarden.Empty with { Pots = [1, 1], Workers = 2 });
        game.Wait(1);

        game.Tap(Slot(1));
        game.Tap(Slot(1));
        game.Wait(1);

        // Two pots earn 4, less 2 for the one recalled. Taking its share off twice would leave
        // nothing.
        Assert.Equal(("2", 1), (game.State.Income, GameplayView.instance.NumWorker));
        Assert.Single(Scenes.FindAll<WorkerControl>());
    }

    [Fact]
    public void With_every_place_in_the_mine_taken_a_further_pot_opens_the_worker_upgrade()
    {
        game.Start(SavedGarden.Empty with { Pots = [1, 1, 1], Workers = 2 });

        game.Drag(Slot(3), Mine);
        game.Wait(1);

        Assert.True(game.Shows(DialogIndex.uiUpgrade_Info));
        Assert.Equal(2, game.State.Pots.Count(pot => pot.Working));
        // The pot that was refused must also be back in its place on the shelf.
        Assert.All(GameplayManager.Instance.Pots, pot => Assert.Equal(pot.currentLocation.Position, pot.Owner.Position));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(40)]
    public void Ten_minutes_of_work_earn_the_shown_income(int level)
    {
        game.Start(SavedGarden.Empty with { Pots = [level, level], Workers = 2, Money = "0" });
        game.Wait(10);
        double before = Money;

        game.Wait(600);

        double share = (Money - before) / 600 / MathScript.instance.StringToNum(game.State.Income);
        output.WriteLine($"Level {level} earns {share:P1} of the shown income.");
        // Pay comes in whole rounds, so the ten minutes may catch one more or less. At level 1
        // that is one round in a hundred, well within the three percent.
        Assert.InRange(share, 0.97, 1.03);
    }

    [Fact]
    public void The_speed_and_tap_boosts_survive_a_restart_and_end_on_the_wall_clock()
    {
        game.Start(SavedGarden.Empty with { Pots = [1], Workers = 1, Money = "0" });
        game.Reward(ITEM_ID.SUPER_SPEED, "1");
        game.Reward(ITEM_ID.MEGA_TAP, "1");
        game.Quit();

        game.Start();
        game.WaitUntil(() => Money > 0, 4);
        // The first pay is three times the usual 12 and the label three times 2, while speedMove,
        // the length of a leg in seconds, is half of 1.5.
        Assert.Equal((36, 0.75f, "6/s"), (Money, Worker.speedMove, game.TextOf("lblIncome")));

        game.Away(TimeSpan.FromHours(2));
        Assert.Equal((false, 1.5f, "2/s"), (GameplayManager.Instance.BoostActive, Worker.speedMove, game.TextOf("lblIncome")));
    }
}
