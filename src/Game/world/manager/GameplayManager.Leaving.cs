namespace Garnolt.Game;

// Leaving and coming back, and what every write of the save takes from the running garden.
public sealed partial class GameplayManager
{
    const double AwayMinutesForEarnings = 2;

    ulong lastTimeOnl;
    DateTime lastDateTimeOnl;
    float currentTimeScale = 1;
    bool isPaused;

    /// <summary>The gems, shovels and experience that the player has in hand, kept while a write adds those still on their way.</summary>
    (long Gems, string Shovels, int Exp)? inHand;

    /// <summary>The experience that merges have yet to bring to the star.</summary>
    public int PromisedExp => (int)Math.Min(mergesInFlight.Sum(pay => (long)pay.Exp), int.MaxValue);

    /// <summary>Opens the offline earnings if the player has been away for long enough, or left some unclaimed.</summary>
    public void CheckAway()
    {
        lastDateTimeOnl = Save.GetLeavingMoment();
        lastTimeOnl = Save.GetTimeOff();
        bool wasAway = (Clock.Now - lastDateTimeOnl).TotalMinutes > AwayMinutesForEarnings && lastTimeOnl != 0;
        if ((wasAway || UnclaimedEarnings.AreWaiting) && Tutorial.HasDoneTutorial()) uiEarning_Offline.Present();
    }

    /// <summary>Saves for the last time. The boxes that still wait, a playing cut-scene's among them, are written as such.</summary>
    public void SaveForQuit() => Leave();

    protected override void OnFocus(bool focus)
    {
        if (hasInitGame && !focus) Leave();
    }

    protected override void OnPause(bool pause)
    {
        if (!hasInitGame) return;
        if (pause) Leave();
        else if (isPaused) Resume();
        isPaused = pause;
    }

    protected override void OnQuit()
    {
        if (hasInitGame) SaveForQuit();
    }

    void Leave()
    {
        if (Clock.TimeScale != 0) currentTimeScale = Clock.TimeScale;
        foreach (var box in Scenes.FindAllWithTag(Tags.Box)) box.Get<ElevatorControl>().ForceOpen();
        TextUpdateIntervalHelper.Instance.CompleteAll();
        SettleRewardsInFlight();
        Save.ForceSave();
    }

    void Resume()
    {
        // An ad holds the game still until it closes, and then lets it go itself.
        if (!AdsManager.Instance.IsShowingAd) (Clock.TimeScale, Audio.Paused) = (currentTimeScale, false);
        allMoney = Save.GetMoney();
        moneyPerSec = Save.GetSunPerSecond();
        View.maxMoney = Save.GetMaxMoney();
        CheckAway();
    }

    /// <summary>Makes the record whole before it is written, so that a crash after any write loses only what came later.</summary>
    void StoreLiveState()
    {
        foreach (var pot in Pots) pot.FinishRestoring();
        foreach (var box in Boxes)
        {
            Save.SaveTreeInfo(box.idLocation, box.level, PlantNormal.MoneyOfLevel(box.level), true);
            if (slotsCountedAhead.Add(box.idLocation)) AchievementActionManager.Instance.CountGetPotAhead(box.level);
        }

        var (gems, shovels, exp) = (Save.GetDiamon(), Save.GetShovel(), Save.GetExp());
        inHand = (gems, shovels, exp);
        Save.SaveMoney(Amounts.Sum(allMoney, Promised(ITEM_ID.SUN)));
        Save.SaveShovel(Amounts.Sum(shovels, Promised(ITEM_ID.SHOVEL)));
        Save.SaveDiamon(gems + WholeNumber(Promised(ITEM_ID.GEM)));
        Save.SaveExp(WithExp(exp, PromisedExp));
        Save.SaveSunPerSecond(moneyPerSec);
        Save.SaveMaxMoney(View.maxMoney);

        // Counted in the record: during a merge the two old pots are still in the garden, beside the new one.
        Save.SaveTreeOwn(Save.GetTreeData().Count(slot => slot.isTree));

        // The time away runs from the pause, whatever is written during it.
        if (isPaused) return;
        lastDateTimeOnl = Clock.Now;
        lastTimeOnl = (ulong)lastDateTimeOnl.Ticks;
        Save.SaveTimeOff(lastTimeOnl);
        Save.SaveDateOff(StoredDate.Print(lastDateTimeOnl));
    }

    /// <summary>The counters and icons will still deliver what the write has counted in.</summary>
    void TakeBackPromisedRewards()
    {
        if (inHand is not var (gems, shovels, exp)) return;
        inHand = null;
        Save.SaveMoney(allMoney);
        Save.SaveShovel(shovels);
        Save.SaveDiamon(gems);
        Save.SaveExp(exp);
    }

    /// <summary>What the player has won of a currency but not yet been handed, by its counter, by flying icons or by a merge.</summary>
    public string Promised(ITEM_ID item)
    {
        string counting = TextUpdateIntervalHelper.Instance.PendingOf(item);
        string flying = Amounts.NumToString(rewardsInFlight.Where(reward => reward.Item == item).Sum(reward => (double)reward.Unpaid));
        string merging = item == ITEM_ID.SUN ? mergesInFlight.Aggregate("0", (sum, pay) => Amounts.Sum(sum, pay.Sun)) : "0";
        return Amounts.Sum(Amounts.Sum(counting, flying), merging);
    }
}
