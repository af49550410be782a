/*
 * Connects the cheat dialog's buttons to the game's managers. Create binds each button to an
 * action once, and from then on each click acts directly on the tutorial, the feature
 * configuration, the saved amounts or the money view. The gem, shovel and experience grants write
 * to the save first and then refresh the top bar, whose update calls take no amount.
 */
namespace Garnolt.Game;

/// <summary>The testers' dialog: it skips the tutorial, unlocks features and hands out currencies. Opening it zeroes the money.</summary>
public sealed class uiCheat : BaseDialog
{
    /// <summary>
    /// Money and shovels are held as strings because MathScript adds them in that form; gems and
    /// experience are plain integers.
    /// </summary>
    public string addBonusMoney = "0";
    public int addBonusDiamond;

    /// <summary>Shovels.</summary>
    public string addBonusCheck = "0";

    public int addBonusExp;

    public UiButton btnSkipTuts = null!;
    public UiButton btnUnlockVip = null!, btnUnlockSpin = null!, btnUnlockRank = null!;
    public UiButton btnUnlockQuest = null!, btnUnlockTimeCollect = null!;
    public UiButton btnAddMoney = null!, btnAddDiamond = null!, btnAddCheck = null!, btnAddExp = null!;
    public UiButton btnCancel = null!;

    static DataAPIManager Save => DataAPIManager.instance;

    public override void OnSetup(DialogParam? param)
    {
        GameplayView.instance.UpdateMoney("0");
        base.OnSetup(param);
    }

    public void CloseCheat() => OnClose();

    protected override void Create()
    {
        base.Create();
        btnSkipTuts = Bind("Layout/SkipTuts", () => TutorialManager.Instance.SetComplete());
        btnUnlockVip = Bind("Layout/UnlockVIP", () => Unlock(FEATURE_ID.VIP));
        btnUnlockSpin = Bind("Layout/UnlockLuckSpin", () => Unlock(FEATURE_ID.LUCKYSPIN));
        btnUnlockRank = Bind("Layout/UnlockRank", () => Unlock(FEATURE_ID.LEADERBOARD));
        btnUnlockQuest = Bind("Layout/UnlockQuest", () => Unlock(FEATURE_ID.QUEST_ACHIEVEMENT));
        btnUnlockTimeCollect = Bind("Layout/UnlockTime", () => Unlock(FEATURE_ID.TIME_COLLECT));
        // The caption copies the amount as it stands when Create runs, so set the fields before
        // then. A later change alters what is granted but not what the button says.
        btnAddMoney = Bind("btnAddMoney", AddMoney, $"Add {addBonusMoney} Money");
        btnAddDiamond = Bind("btnAddDiamond", AddGems, $"Add {addBonusDiamond} Diamond");
        btnAddCheck = Bind("btnAddCheck", AddShovels, $"Add {addBonusCheck} Check");
        btnAddExp = Bind("btnAddExp", AddExperience, $"Add {addBonusExp} Exp");
        btnCancel = Bind("btn_cancel", OnClose);
    }

    static void Unlock(FEATURE_ID feature)
    {
        // Lowers the feature's required level to 1 in the loaded configuration, not in the
        // player's save. A feature without an entry is skipped, though the refresh below still
        // runs.
        ConfigManager.Instance.UnlockFeatureConfig.GetFeaturesUnlockById(feature)?.LEVEL_UNLOCK = 1;
        GameplayManager.Instance.ShowFeatureNofity();
    }

    /// <summary>
    /// The path may name the button itself or a tile around it, since the search goes on into the
    /// children. Without a text the caption stays as the template set it.
    /// </summary>
    UiButton Bind(string path, Action action, string? text = null)
    {
        var button = Owner.Find(path).GetInChildren<UiButton>();
        button.Clicked += action;
        if (text is not null) button.Owner.GetInChildren<UiText>().Text = text;
        return button;
    }

    void AddMoney()
    {
        // Unlike the other grants, this one makes no save call of its own: the new total goes
        // straight to the gameplay view.
        GameplayView.instance.UpdateMoney(MathScript.instance.Sum(GameplayManager.Instance.allMoney, addBonusMoney));
        CurrencyBurst.Fly(ITEM_ID.SUN);
    }

    void AddGems()
    {
        Save.SaveDiamon(Save.GetDiamon() + addBonusDiamond);
        TopBar.instance.UpdateDiamon();
        CurrencyBurst.Fly(ITEM_ID.GEM);
    }

    void AddShovels()
    {
        Save.SaveShovel(MathScript.instance.Sum(Save.GetShovel(), addBonusCheck));
        TopBar.instance.UpdateShovel();
        CurrencyBurst.Fly(ITEM_ID.SHOVEL);
    }

    void AddExperience()
    {
        const float StarSeconds = 1;
        var star = PooledEffects.Experience(Owner.Position);
        // The star comes from a pool, so it is switched off after a second and not destroyed.
        star.After(StarSeconds, () => star.SetActive(false));
        // Only the stored experience is raised here, with no level-up step: 200 saved plus a grant
        // of 1000 is stored as 1200.
        Save.SaveExp(Save.GetExp() + addBonusExp);
        TopBar.instance.UpdateExp();
    }
}
