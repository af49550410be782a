namespace Garnolt.Game;

/// <summary>What the upgrade cards and dialogs share: each level's name and picture, and putting a bought level to work.</summary>
static class Upgrades
{
    static DataAPIManager Save => DataAPIManager.instance;

    public static int HighestLevel(UpdateID kind) => ConfigManager.Instance.BonusConfig.GetLevelMaxOfBonus(kind);

    public static bool IsBought(UpdateID kind, int level) => Save.GetBonusData((int)kind, level) is { isBought: true };

    /// <summary>The machine starts at level 1, so each production upgrade is named after the level above its own.</summary>
    public static string Name(UpdateID kind, int level)
    {
        var (prefix, shown) = kind == UpdateID.DISCOUNT ? ("DISCOUNT - LVL.", level) : ("PRODUCT - LV.", level + 1);
        return level < HighestLevel(kind) ? prefix + shown : prefix + "MAX";
    }

    /// <summary>Production level 0 is the machine that the player starts with.</summary>
    public static Sprite Picture(UpdateID kind, int level) => Sprite.Require(
        kind == UpdateID.DISCOUNT ? $"discount_{level - 1}" : level == 0 ? "product_start" : $"product_{level - 1}");

    /// <summary>Shows the level's picture in the image of its kind, and hides the other.</summary>
    public static void ShowPicture(UpdateID kind, int level, UiImage production, UiImage discount)
    {
        var (shown, hidden) = kind == UpdateID.DISCOUNT ? (discount, production) : (production, discount);
        shown.Sprite = Picture(kind, level);
        shown.Owner.SetActive(true);
        hidden.Owner.SetActive(false);
    }

    /// <summary>Marks the level as owned, makes its percentage the one in force, and celebrates.</summary>
    public static void Grant(UpdateID kind, int level, int percent)
    {
        Save.SaveBonusBought((int)kind, level, true);
        if (kind == UpdateID.DISCOUNT) Save.SaveBonusDiscount(percent);
        else Save.SaveBonusProduct(percent);

        var view = GameplayView.instance;
        view.CheckBonusButton();
        view.SwitchMachine();
        view.UpdateInfoUpgradeMachineButton();
        GameplayManager.Instance.UpdateBonusValue();
        DialogManager.Instance.ShowDialog(DialogIndex.uiUpgrade, new UpgradeDialogParam { id = (int)kind, level = level, bonus = percent });
    }
}
