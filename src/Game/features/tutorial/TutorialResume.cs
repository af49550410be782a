using static Garnolt.Game.TutorialSteps;

namespace Garnolt.Game;

/// <summary>Finds the step at which an interrupted tutorial can go on in this garden, and pays for it if need be.</summary>
static class TutorialResume
{
    // The levels that the tutorial's two merges make.
    const int FirstMergeLevel = 2, SecondMergeLevel = 3;

    public static BonusData FirstUpgrade
    {
        get
        {
            var row = ConfigManager.Instance.BonusConfig.dataArray[0];
            return Save.GetBonusData((int)row.updateid, row.level)!;
        }
    }

    static DataAPIManager Save => DataAPIManager.instance;

    /// <summary>The garden's pots must have been restored.</summary>
    public static int StepFor(int savedStep)
    {
        int step = Math.Clamp(savedStep, Welcome, Done) switch
        {
            // Boxes are saved as their pots, and no dialog or tab is open at the start.
            OpenFirstBox => BuySecondPot,
            OpenSecondBox => FirstMerge,
            OpenGift => SecondMerge,
            Exchange => OpenShop,
            CloseShop => IntroduceUpgrades,
            BuyUpgrade => OpenUpgrades,
            var other => other,
        };

        List<PlantControl> pots = [.. GameplayManager.Instance.Pots];
        if (Save.GetMaxLevel() >= SecondMergeLevel) return Math.Max(step, FirstUpgrade.isBought ? Farewell : SecondNewPot);
        if (pots.Any(pot => pot.gradePlant >= SecondMergeLevel)) return SecondNewPot;

        return pots.Count(pot => pot.gradePlant == FirstMergeLevel) switch
        {
            0 => pots.Count switch { 0 => Math.Min(step, BuyFirstPot), 1 => BuySecondPot, _ => FirstMerge },
            _ when DialogManager.Instance.IsDialogVisible(DialogIndex.uiNew) => FirstNewPot,
            _ when pots.Any(pot => pot.isActive) => Math.Clamp(step, WatchWorker, RecallWorker),
            1 => step < SendGift ? SendWorker : SendGift,
            _ => SecondMerge,
        };
    }

    /// <summary>Tops the sun up to a price, and tells whether it had to.</summary>
    public static bool SupplySun(string price)
    {
        bool isShort = IsShort(GameplayManager.Instance.allMoney, price);
        if (isShort) GameplayView.instance.UpdateMoney(price);
        return isShort;
    }

    public static void SupplyShovels(string price)
    {
        if (!IsShort(Save.GetShovel(), price)) return;
        Save.SaveShovel(price);
        TopBar.instance.UpdateShovel();
    }

    static bool IsShort(string balance, string price) => MathScript.instance.Compares(balance, price) < 0;
}
