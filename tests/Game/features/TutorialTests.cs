/*
 * Plays the tutorial in a headless game, with TutorialFollower in the part of the player, and
 * checks that interruptions, ill-fitting saves and stray presses still leave a way to its end.
 * Tests bring the game to a state through PlayedTo or a SavedGarden, disturb it, and mostly end
 * with Finish, which reports the step where the tutorial stuck. AssertFreeToPlay then plays on to
 * show that nothing stayed blocked. Later tests time the mascot's speeches, the spin tutorial and
 * the idle hand to within fractions of a second. The managers are static instances that belong to
 * the running game, so they are read only after Start.
 */
namespace Garnolt.Tests;

public class TutorialTests
{
    /// <summary>
    /// In seconds of game time: the limit for one run of the follower, and the unit for the longer
    /// limits of the loops below.
    /// </summary>
    const double FourMinutes = 240;

    /// <summary>
    /// A property and not a field, so that after a restart it looks up the instance again instead
    /// of keeping one from the earlier run.
    /// </summary>
    static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>Every step at which the tutorial waits, with each way of leaving it.</summary>
    public static TheoryData<int, string> Interruptions
    {
        get
        {
            var cases = new TheoryData<int, string>();
            // Done itself is left out, as nothing waits there; each step before it gives three
            // rows.
            for (int step = 0; step < TutorialSteps.Done; step++)
            {
                foreach (string way in (string[])["quit", "kill", "minimise"]) cases.Add(step, way);
            }

            return cases;
        }
    }

    [Fact]
    public void A_new_player_gets_through_every_step_by_following_the_hand()
    {
        using var game = new HeadlessGame();
        game.Start();
        var seen = new SortedSet<int>();

        // The goal never holds and so cannot end the run early. It only notes the step each time
        // it is asked.
        Assert.True(TutorialFollower.Follow(game, FourMinutes, goal: () =>
        {
            seen.Add(Tutorial.GetCurrentStep());
            return false;
        }));

        // The set of steps seen may hold more than the expected ones, such as Done, but a single
        // missing step fails.
        Assert.Superset(Enumerable.Range(0, TutorialSteps.Done).ToHashSet(), seen.ToHashSet());
        Assert.Equal(3, Assert.Single(game.State.Pots).Level);
        AssertFreeToPlay(game);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void It_can_be_finished_after_an_interruption(int step, string way)
    {
        using var game = PlayedTo(step);
        // "minimise" matches neither line: the game keeps running and only the 600 seconds away
        // apply to it.
        if (way == "quit") game.Quit();
        if (way == "kill") game.Kill();
        game.Away(600);
        // Only a quit or killed game needs a start; a minimised one goes on in the same run.
        if (!game.IsRunning) game.Start();

        Finish(game);
        AssertFreeToPlay(game);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void It_can_be_finished_when_it_is_cut_short_again_and_again_in_the_middle_of_steps(int seed)
    {
        using var game = new HeadlessGame(seed);
        var random = new Random(seed);
        // Start runs before each check of the condition, so IsNeeded is asked of a running game,
        // and the loop also leaves the game running for the last assertion.
        for (game.Start(); TutorialFollower.IsNeeded(game); game.Start())
        {
            // Ends the loop with the step's number after 960 game seconds; without it a step that
            // cannot be passed would repeat forever.
            Assert.True(game.Seconds < 4 * FourMinutes, $"Stuck at step {Tutorial.GetCurrentStep()}.");
            // Cuts the run at a random moment less than 8 seconds ahead: a draw of 0.25 gives 2
            // seconds. The seed makes the same cuts come again.
            double end = game.Seconds + random.NextDouble() * 8;
            TutorialFollower.Follow(game, FourMinutes, goal: () => game.Seconds >= end);
            if (random.Next(2) == 0) game.Quit();
            else game.Kill();
        }

        Assert.Equal(3, game.State.MaxPot);
    }

    /// <summary>
    /// Each row is a saved step, the levels of the pots and the highest level reached. With no
    /// money the missing pots cannot simply be bought: SecondMerge with only { 2 } has nothing to
    /// merge and nothing to pay with, yet must be finished.
    /// </summary>
    [Theory]
    [InlineData(TutorialSteps.BuySecondPot, new int[0], 1)]
    [InlineData(TutorialSteps.FirstMerge, new[] { 1 }, 1)]
    [InlineData(TutorialSteps.FirstMerge, new[] { 2 }, 1)]
    [InlineData(TutorialSteps.RecallWorker, new[] { 2 }, 2)]
    [InlineData(TutorialSteps.SecondMerge, new[] { 2 }, 2)]
    [InlineData(TutorialSteps.SecondMerge, new[] { 3 }, 2)]
    [InlineData(TutorialSteps.SecondMerge, new[] { 1, 2, 2 }, 2)]
    [InlineData(TutorialSteps.BuyUpgrade, new int[0], 1)]
    [InlineData(TutorialSteps.BuyUpgrade, new[] { 3 }, 3)]
    [InlineData(TutorialSteps.Welcome, new[] { 3, 1, 1, 2 }, 3)]
    [InlineData(999, new[] { 3 }, 3)]
    public void It_can_be_finished_when_the_saved_step_does_not_fit_a_penniless_garden(int step, int[] pots, int maxPot)
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with
        {
            Pots = pots,
            Money = "0",
            Edit = (save, statistics) =>
            {
                // The highest level is saved apart from the pots, so a row can have no pots and
                // still a level of 1.
                save.SaveMaxLevel(maxPot);
                (statistics.playerData.hasDoneTutorial, statistics.playerData.tutorialStep) = (false, step);
            },
        });

        Finish(game);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void Pressing_anywhere_between_the_steps_gets_nobody_stuck(int seed)
    {
        using var game = new HeadlessGame(seed);
        game.Start();
        var random = new Random(seed);
        // The upper bounds of Next are exclusive: x runs from 0 to 719 and y from 0 to 1279, and
        // Next(1, 7) below picks slots 1 to 6.
        Target Anywhere() => Point(random.Next(720), random.Next(1280));

        // The loop stops at the end of the tutorial or after 480 game seconds, so the assertion
        // after it has to tell which of the two it was.
        while (TutorialFollower.IsNeeded(game) && game.Seconds < 2 * FourMinutes)
        {
            game.Drag(Anywhere(), Anywhere(), frames: 2);
            game.Drag(Slot(random.Next(1, 7)), Anywhere(), frames: 2);
            game.Tap(Anywhere());
            game.Tap(Slot(random.Next(1, 7)));
            game.Back();
            // One proper move after each round of stray input, so that progress does not depend on
            // a lucky press.
            TutorialFollower.Act(game);
        }

        Assert.False(TutorialFollower.IsNeeded(game), $"Stuck at step {Tutorial.GetCurrentStep()}.");
    }

    [Fact]
    public void The_hand_follows_a_pot_that_was_put_on_another_slot()
    {
        using var game = PlayedTo(TutorialSteps.FirstMerge);
        game.Wait(1);
        var before = Tutorial.VisibleGesture;
        int[] taken = [.. game.State.Pots.Select(pot => pot.Slot)];

        game.Press(Slot(taken[0]));
        // Picks the first free slot of the first three: with pots on 1 and 2 it is slot 3. First
        // throws if all three are taken.
        game.MoveTo(Slot(Enumerable.Range(1, 3).Except(taken).First()));
        // No hand is shown while the pot is held; it returns only after the release.
        Assert.Null(Tutorial.VisibleGesture);
        game.Release();
        game.Wait(0.1);

        // Checked first because null would also differ from the earlier gesture and let the next
        // assertion pass.
        Assert.NotNull(Tutorial.VisibleGesture);
        Assert.NotEqual(before, Tutorial.VisibleGesture);
    }

    [Fact]
    public void The_mascot_finishes_coming_in_before_it_can_be_sent_away_and_comes_back_for_a_speech_as_it_leaves()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty);
        var mascot = MCPopupInstance.Instance;

        mascot.ShowAndSpeak("str_Tutorial_2", 3);
        game.Wait(0.3);
        // Hide comes 0.3 seconds into a 3 second speech. The text must still be there at 3.7
        // seconds and gone at 3.9, so the early call neither cuts the speech short nor gets lost.
        mascot.Hide();
        game.Wait(3.4);
        Assert.Contains(Texts.Get("str_Tutorial_2"), game.Texts);
        game.Wait(0.2);
        Assert.DoesNotContain(Texts.Get("str_Tutorial_2"), game.Texts);

        // Asked for just after the first text has gone, while the mascot is still on its way out.
        mascot.ShowAndSpeak("str_Tutorial_3", 3);
        game.Wait(1);
        Assert.Contains(Texts.Get("str_Tutorial_3"), game.Texts);
    }

    [Theory]
    [InlineData(540, 960), InlineData(1920, 1080), InlineData(1100, 1150), InlineData(360, 640)]
    public void The_mascot_leaves_the_buttons_of_the_wheel_whole_while_it_speaks(int width, int height)
    {
        using var game = new HeadlessGame { WindowSize = new Vector2(width, height) };
        game.Start(SavedGarden.Empty with { Level = 5, Pots = [5, 4, 2], Workers = 1 });
        GameplayManager.Instance.ShowFeatureNofity();
        // The follower stops as soon as the spin step is reached and does not carry it out, so the
        // wheel's buttons and the speech are on screen together.
        Assert.True(TutorialFollower.Follow(game, 60, () => Tutorial.GetCurrentStep() == SpinTutorialSteps.Spin));
        game.Wait(1.5);

        Assert.Contains(Texts.Get("str_Tutorial_Spin_2"), game.Texts);
        var mascot = MCPopupInstance.Instance.Owner;
        // The mascot and its bubble are separate rectangles in world coordinates, and a button
        // must be clear of both.
        Rect[] covers = [mascot.Rect.WorldBounds, mascot.Find("bubble").Rect.WorldBounds];
        var buttons = DialogManager.Instance.VisibleDialogs[^1].Owner.AllInChildren<UiButton>(includeInactive: false);
        // Shows that the right dialog was found; on an empty list of buttons the next assertion
        // would pass without testing anything.
        Assert.Contains(buttons, button => button.Owner.Name == "btn_free");
        Assert.DoesNotContain(buttons, button => covers.Any(cover => cover.Overlaps(button.Owner.Rect.WorldBounds)));
    }

    [Fact]
    public void A_quick_player_still_reads_each_speech_for_its_whole_time()
    {
        using var game = PlayedTo(TutorialSteps.WatchWorker);
        game.Wait(3.9);
        // The new speech begins 3.9 seconds into the step and must still be up 3 seconds later,
        // whatever an earlier speech does when its own time runs out.
        MCPopupInstance.Instance.ShowAndSpeak("str_Tutorial_7", 4);
        game.Wait(3);

        Assert.Contains(Texts.Get("str_Tutorial_7"), game.Texts);
    }

    [Theory]
    [InlineData("a free spin", 20), InlineData("only a spin for an ad", 20), InlineData("no spin", 0), InlineData("no button", 0)]
    public void The_spin_tutorial_always_ends_and_frees_the_screens(string given, long gemsWon)
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Level = given == "no button" ? 1 : 5, Pots = [3], Gems = 0 });
        // The cases build on each other: using up the free spin leaves the one for an ad, and
        // setting the count to 0 as well leaves none. "no button" differs only by its level of 1.
        if (given is "no spin" or "only a spin for an ad") DailyQuestManager.Instance.SaveLastSpinFree();
        if (given is "no spin") LocalStatisticsTracker.Instance.Data.playerData.dialySpinCount = 0;

        Tutorial.StartLuckySpinTutorial();
        Finish(game);

        game.Wait(3);
        // The garden began with 0 gems, so the balance is exactly what the spin paid.
        Assert.Equal(gemsWon, game.State.Gems);
        // The dialog stays open in some cases only, and would cover the garden that
        // AssertFreeToPlay uses.
        if (game.Shows(DialogIndex.uiSpecials)) game.Tap("uiSpecials/btn_cancel");
        AssertFreeToPlay(game);
    }

    [Fact]
    public void The_spin_tutorial_darkens_the_garden_once_its_introduction_is_over()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Level = 5, Pots = [3] });
        var panel = Tutorial.Owner.Get<Spotlight>();

        Tutorial.StartLuckySpinTutorial();
        // Brackets the change: still light at 2.9 seconds, dark at 3.1.
        game.Wait(2.9);
        Assert.False(panel.Enabled && Tutorial.Owner.IsActive);
        game.Wait(0.2);

        Assert.True(panel.Enabled && Tutorial.Owner.IsActive && Tutorial.Owner.Find("TutorialMask").IsActive);
    }

    [Fact]
    public void A_dialog_that_comes_up_during_the_spin_tutorial_only_holds_it_up()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Level = 5, Pots = [3], Workers = 1 });
        Tutorial.StartLuckySpinTutorial();
        game.WaitUntil(() => Tutorial.VisibleGesture is not null);

        game.Away(600);
        game.Wait(1);
        // The hand must be hidden while the dialog is up; Finish then shows that the tutorial
        // picks up again after it.
        Assert.Null(Tutorial.VisibleGesture);

        Finish(game);
    }

    [Fact]
    public void A_player_who_was_signing_in_when_the_spin_unlocked_gets_out_and_through_its_tutorial()
    {
        using var game = new HeadlessGame();
        // The merge of the two pots has to bring the level-up. MaxPot already stands at 4, one
        // above the pots that are merged.
        game.Start(SavedGarden.Empty with { Level = 4, Exp = 77, Pots = [3, 3], MaxPot = 4 });
        game.Drag(Slot(1), Slot(2));
        game.Tap("barName/imgProgressBarBg");
        game.WaitUntil(() => game.Shows(DialogIndex.uiLevel_Up));
        game.Tap("uiLevel_Up/btn_claim");
        game.WaitUntil(() => game.Shows(DialogIndex.uiUnlock));
        game.Tap("uiUnlock/btn_confirm");
        game.WaitUntil(() => Tutorial.IsDoingSpinTuts);
        // Opens the sign-in at the very moment the spin tutorial starts, so that the two compete
        // for the screen.
        game.Tap("social_connect/btn_connect");
        game.WaitUntil(() => game.Sees("btn_sign_in_cancel"));

        Assert.True(game.Shows(DialogIndex.uiGarden_Profile));
        Finish(game);
        game.Wait(3);
        if (game.Shows(DialogIndex.uiSpecials)) game.Tap("uiSpecials/btn_cancel");
        AssertFreeToPlay(game);
    }

    [Fact]
    public void The_idle_hand_waits_for_a_free_worker_and_leaves_at_a_touch()
    {
        using var game = new HeadlessGame();
        game.Start(SavedGarden.Empty with { Pots = [2, 4, 3] });
        var hand = TipManager.Instance.hand;
        // The hand must stay away for 15 seconds and then come within 6 more, so it appears
        // between 15 and 21 seconds of idling.
        game.Wait(15);
        Assert.False(hand.IsActive);

        game.WaitUntil(() => hand.IsActive, withinSeconds: 6);
        // Of the levels 2, 4 and 3 the hand picks the highest.
        Assert.Equal(4, TipManager.Instance.WorkerLocation()!.Get<PlantControl>().gradePlant);
        game.Tap(Slot(1));
        Assert.False(hand.IsActive);

        // Sends pots to the mine slot by slot until no worker is free. The 25 seconds after it are
        // longer than the 21 in which the hand came before.
        for (int slot = 1; GameplayView.instance.NumWorker < GameplayView.instance.MaxWorker; slot++) game.Drag(Slot(slot), Mine);
        Assert.False(game.TryWaitUntil(() => hand.IsActive, 25));
    }

    /// <summary>
    /// Gives back a running game at the given step or a later one; the caller owns it and must
    /// dispose it.
    /// </summary>
    static HeadlessGame PlayedTo(int step)
    {
        var game = new HeadlessGame();
        game.Start();
        Assert.True(TutorialFollower.Follow(game, FourMinutes, goal: () => Tutorial.GetCurrentStep() >= step));
        return game;
    }

    /// <summary>
    /// The message is built after Follow has returned, so it names the step at which the follower
    /// gave up.
    /// </summary>
    static void Finish(HeadlessGame game) =>
        Assert.True(TutorialFollower.Follow(game, FourMinutes), $"Stuck at step {Tutorial.GetCurrentStep()}.");

    /// <summary>
    /// Proves by playing that no input is still blocked: a pot can be dragged to the mine, a tab
    /// opens its panel and the buttons of the top bar are enabled. The garden needs at least one
    /// pot, or Pots[0] throws.
    /// </summary>
    static void AssertFreeToPlay(HeadlessGame game)
    {
        game.Wait(1);
        game.Drag(Slot(game.State.Pots[0].Slot), Mine);
        game.Tap("tab_upgrades");
        game.Wait(0.5);
        Assert.Contains(game.State.Pots, pot => pot.Working);
        Assert.True(game.Sees("panel_upgrade"));
        Assert.All(TopBar.instance.Owner.AllInChildren<UiButton>(), button => Assert.True(button.Enabled));
    }
}
