namespace Garnolt.Playtest;

/// <summary>What must be true of the current run's garden, whatever the player has done. A rule that is broken throws.</summary>
public static class GardenRules
{
    /// <summary>Amounts keep fifteen digits and four decimals, so two ways to the same sum may differ by this much.</summary>
    const double RelativeRounding = 1e-12, AbsoluteRounding = 0.01;

    const float PlaceTolerance = 0.01f;

    static GameplayManager Garden => GameplayManager.Instance;
    static GameplayView View => GameplayView.instance;
    static DataAPIManager Save => DataAPIManager.instance;
    static MathScript Amounts => MathScript.instance;

    /// <summary>The pots that the player has: the result of a merge counts at once, and the two that make it no longer do.</summary>
    internal static List<PlantControl> OwnedPots =>
        [.. Garden.Owner.Children.Select(child => child.TryGet<PlantControl>()).OfType<PlantControl>().Where(pot => !pot.IsDoingMergeAnim)];

    /// <summary>A box whose VIP slot has locked is hidden, and is the player's only if a write had stored it by then.</summary>
    internal static List<ElevatorControl> OwnedBoxes =>
    [
        .. Garden.Owner.Children.Select(child => child.TryGet<ElevatorControl>()).OfType<ElevatorControl>()
            .Where(box => box.Owner.IsActive || Save.GetTreeData()[box.idLocation - 1].isTree),
    ];

    /// <summary>The rules that hold after every frame.</summary>
    public static void CheckAlways()
    {
        var pots = OwnedPots;
        CheckBalances();
        CheckWork(pots);
        CheckSlots(pots);
        Require(AdsManager.Instance.IsShowingAd || Clock.TimeScale == 1 && !Audio.Paused, "time or sound stands still without an ad");
        Require(Save.GetBoolClaimReward() || DialogManager.Instance.IsDialogVisible(DialogIndex.uiLevel_Up),
            "a level's rewards cannot be claimed");
        Require(pots.All(pot => pot.gradePlant <= Save.GetMaxLevel()) || DialogManager.Instance.IsDialogVisible(DialogIndex.uiNew),
            "a new pot level was neither counted nor announced");
    }

    /// <summary>The rules that hold once the player is back in the garden: nothing is left locked, covered or in the air.</summary>
    public static void CheckAtRest()
    {
        CheckAlways();
        Require(!Garden.plantIsDrag && Scenes.FindWithTag(Tags.TempWorker) is null, "a drag has not ended");
        Require(!Garden.IsLockDrag && !Garden.isTutSpin, "a tutorial has left its lock");
        Require(!Garden.cutSceneBG.IsActive, "the background of a cut-scene has stayed");
        Require(Garden.PromisedExp == 0, "a merge has not paid");
        Require(!OwedSpinPrize.IsOwed, "the wheel owes a prize");
        Require(Garden.isCountdown, "gift boxes have stopped for good");
        Require(OwnedPots.All(pot => pot.Owner.IsActive), "a hidden pot takes up a place");

        foreach (var pot in Garden.Pots)
        {
            var slot = ShelftManager.instance.listLocation[pot.locationID - 1].Owner;
            bool isHome = Vector2.Distance(pot.Owner.Position, slot.Position) < PlaceTolerance;
            Require(isHome && pot is { IsDrag: false, IsDoingMergeAnim: false }, $"the pot of slot {pot.locationID} has not come to rest");
            Require(pot is { LockDrag: false, Collider2D.Enabled: true }, $"the pot of slot {pot.locationID} cannot be picked up");
            Require(pot.isActive == pot.currentWorker is { isMove: true }, $"the worker of slot {pot.locationID} is neither out nor home");
            var cover = Input.TargetAt(Sight.CenterOf(pot.Owner));
            Require(cover is not { HasRect: true }, $"{cover?.Path} covers the pot of slot {pot.locationID}");
        }

        var locked = View.Owner.AllInChildren<UiButton>().Concat(TopBar.instance.Owner.AllInChildren<UiButton>())
            .FirstOrDefault(button => !button.Enabled);
        Require(locked is null, $"{locked?.Owner.Path} has stayed locked");
    }

    internal static void Require(bool holds, string fault)
    {
        if (!holds) throw new PlaytestException($"Broken: {fault}.");
    }

    internal static bool AreClose(double one, double other) =>
        Math.Abs(one - other) <= AbsoluteRounding + RelativeRounding * Math.Max(one, other);

    static void CheckBalances()
    {
        foreach (string amount in (string[])[Garden.allMoney, Garden.moneyPerSec, View.maxMoney, Save.GetShovel()])
        {
            Require(Amounts.IsAmount(amount), $"\"{amount}\" is no amount");
        }

        Require(Save.GetDiamon() >= 0 && Save.GetExp() >= 0, "gems or experience are below zero");
    }

    static void CheckWork(List<PlantControl> pots)
    {
        var working = pots.Where(pot => pot.currentWorker is { isMove: true });
        double shares = working.Sum(pot => Amounts.StringToNum(pot.root.Share));
        Require(AreClose(shares, Amounts.StringToNum(Garden.moneyPerSec)), $"the income is {Garden.moneyPerSec}, not {shares}");

        int workers = pots.Count(pot => pot.currentWorker is not null);
        Require(workers == View.NumWorker, $"{workers} workers are out and {View.NumWorker} are counted");
        Require(workers == Scenes.Roots.Count(root => root.TryGet<WorkerControl>() is not null), "a worker has no pot");
    }

    static void CheckSlots(List<PlantControl> pots)
    {
        var boxes = OwnedBoxes;
        var taken = pots.Select(pot => pot.locationID).Concat(boxes.Select(box => box.idLocation)).ToList();
        Require(taken.Distinct().Count() == taken.Count, $"a slot is taken twice: {string.Join(' ', taken.Order())}");

        foreach (var record in Save.GetTreeData().Take(ShelftManager.instance.listLocation.Count))
        {
            // A write puts a box into the record as its pot.
            bool matches = pots.Find(pot => pot.locationID == record.id) is { } pot
                ? (record.isTree, record.level, record.isActive) == (true, pot.gradePlant, pot.isActive)
                : !record.isActive && (!record.isTree || boxes.Any(box => (box.idLocation, box.level) == (record.id, record.level)));
            Require(matches, $"the record of slot {record.id} is not what stands there");
        }
    }
}
