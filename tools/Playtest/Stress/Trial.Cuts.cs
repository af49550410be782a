using static Garnolt.Playtest.GardenRules;

namespace Garnolt.Playtest;

// Power cuts inside the write of a claim, at each step of putting either file in place, and again in the next start's first write.
public sealed partial class Trial
{
    /// <summary>The steps of a write, in their order, each named for where a cut at it falls. The last is the kill after the write.</summary>
    public static readonly string[] CutPoints =
    [
        "the statistics' copy", "the statistics' rename", "the record's copy", "the record's rename", "the end of the write",
    ];

    /// <summary>The renames, at which a second cut falls in the first write of the start after the first cut.</summary>
    public static readonly int[] SecondCutPoints = [1, 3];

    /// <summary>The claims that pay in the player record and are marked in the statistics.</summary>
    public static readonly Claim[] ClaimsInBothRecords = [Claim.VipForGems, Claim.Quest, Claim.Achievement, Claim.VipGift];

    const int VipPrice = 450;

    /// <summary>More than any goal asks for.</summary>
    const int Plenty = 1_000_000;

    /// <summary>A player for whom the claim is a step away.</summary>
    public static SavedGarden GardenFor(Claim claim) => claim switch
    {
        Claim.VipForGems => SavedGarden.Mid with { Gems = 5000 },
        Claim.LevelUp11 => LevelledUpTo(11),
        Claim.LevelUp14 => LevelledUpTo(14),
        Claim.LevelUp17 => LevelledUpTo(17),
        _ => SavedGarden.Mid,
    };

    /// <summary>
    /// Cuts the power after so many operations of the claim's write and starts again. The player must have all of the claim or
    /// none of it, and in the second case the claim must still be offered, and pay as much as the first would have.
    /// </summary>
    /// <param name="secondCut">Also cuts the first write of the start after, so many operations into it.</param>
    public void CutClaim(Claim claim, int cutPoint, int? secondCut = null)
    {
        Start();
        Ready(claim);
        Save.ForceSave();
        var before = Paid.Read();

        disk.OperationsUntilPowerCut = cutPoint;
        Make(claim);
        var after = Paid.Read();
        Require(after != before, $"{Described(claim)} pays nothing");
        game.Kill();
        string moment = $"{Described(claim)}, cut at {CutPoints[cutPoint]}";
        if (secondCut is { } operations)
        {
            disk.OperationsUntilPowerCut = operations;
            Start();
            Save.ForceSave();
            game.Kill();
            moment += $" and the next start at {CutPoints[operations]}";
        }
        disk.OperationsUntilPowerCut = long.MaxValue;

        Start();
        var found = Paid.Read();
        bool isOffered = IsOffered(claim, found, before);
        if (found == after)
        {
            Require(!isOffered, $"{moment} offers the claim again");
            Count($"{moment}, kept whole");
            return;
        }

        Require(found == before, $"{moment} left{Environment.NewLine}{found}, neither{Environment.NewLine}{before} nor{Environment.NewLine}{after}");
        Require(isOffered, $"{moment} lost the claim");
        Ready(claim);
        Make(claim);

        // How many boxes a golden box brings is drawn anew.
        var (again, once) = claim == Claim.LevelUp14 ? (Paid.Read() with { Pots = 0 }, after with { Pots = 0 }) : (Paid.Read(), after);
        Require(again == once, $"{moment} pays{Environment.NewLine}{again} the second time, not{Environment.NewLine}{once}");
        Count($"{moment}, undone and claimed again");

        void Count(string outcome) => Interruptions[outcome] = Interruptions.GetValueOrDefault(outcome) + 1;
    }

    static string Described(Claim claim) => claim switch
    {
        Claim.VipForGems => "VIP status bought with gems",
        Claim.Quest => "a quest claimed",
        Claim.Achievement => "an achievement claimed",
        Claim.VipGift => "the VIP gift claimed",
        Claim.LevelUp11 => "a level-up claimed at 11",
        Claim.LevelUp14 => "a level-up claimed at 14",
        _ => "a level-up claimed at 17",
    };

    static SavedGarden LevelledUpTo(int level) => SavedGarden.Empty with
    {
        Level = level - 1,
        Pots = [1, 1],
        MaxPot = 3,
        Gems = 0,
        Edit = (save, _) => save.SaveExp((int)ConfigManager.Instance.LevelConfig.GetValueByLevel(level - 1)!.maxexp - 1),
    };

    /// <summary>Brings the game to the moment just before the claim.</summary>
    void Ready(Claim claim)
    {
        var statistics = LocalStatisticsTracker.Instance.Data;
        switch (claim)
        {
            case Claim.Quest:
                for (var kind = 0; kind < LocalStatisticsTracker.DailyQuestData.KindCount; kind++)
                    statistics.dailyQuestData.UpdateQuestActionCount((Quest_Action)kind, Plenty);
                ShowGoals();
                break;
            case Claim.Achievement:
                for (var kind = 0; kind < statistics.achievementData.achivementStatus.Length; kind++)
                    statistics.achievementData.UpdateAchivementActionCount((Achievement_Action)kind, Plenty);
                ShowGoals();
                break;
            case Claim.VipGift:
                if (!VipWatcherManager.IsVip) VipWatcherManager.Instance.Grant(VIP_TYPE.OneMonth);
                statistics.playerData.claimVipTime = Clock.UtcNow.AddDays(-2);
                if (!game.Shows(DialogIndex.uiConfirm)) VipWatcherManager.Instance.CheckVipReward();
                game.WaitUntil(() => game.Sees("uiConfirm/btn_confirm"), withinSeconds: 5);
                game.Wait(1);
                break;
            case Claim.LevelUp11 or Claim.LevelUp14 or Claim.LevelUp17:
                if (!game.Shows(DialogIndex.uiLevel_Up)) game.Drag(Targets.Slot(1), Targets.Slot(2));
                game.WaitUntil(() => game.Shows(DialogIndex.uiLevel_Up), withinSeconds: 5);
                game.Wait(1);
                break;
        }

        void ShowGoals()
        {
            if (!game.Shows(DialogIndex.uiSpecials)) DialogManager.Instance.ShowDialog(DialogIndex.uiSpecials);
            game.Wait(1);
            foreach (var row in Scenes.FindAll<GoalRow>()) row.UpdateUI();
        }
    }

    /// <summary>Does what the claim's button does.</summary>
    static void Make(Claim claim)
    {
        switch (claim)
        {
            case Claim.VipForGems:
                new VipPlan(VIP_TYPE.OneMonth, VipPrice).Buy();
                break;
            case Claim.Quest:
                Scenes.FindAll<DailyQuestItemUIController>().First().ClaimReward();
                break;
            case Claim.Achievement:
                Scenes.FindAll<AchievementItemUIController>().First().ClaimReward();
                break;
            case Claim.VipGift:
                Scenes.Find<ConfirmPopup>()!.OnClaimVip();
                break;
            default:
                Scenes.Find<LevelUpDialog>()!.OnClaim();
                break;
        }
    }

    /// <summary>Whether the game, just started, offers the claim again.</summary>
    bool IsOffered(Claim claim, Paid found, Paid before) => claim switch
    {
        Claim.VipForGems => !VipWatcherManager.IsVip,
        Claim.VipGift => game.TryWaitUntil(() => game.Shows(DialogIndex.uiConfirm), RestSeconds),

        // A row offers its claim for as long as the claim is not marked.
        Claim.Quest => found.Quests == before.Quests,
        Claim.Achievement => found.Achievements == before.Achievements,
        _ => game.TryWaitUntil(() => game.Shows(DialogIndex.uiLevel_Up), RestSeconds),
    };
}
