/*
 * Fills the profile dialog from saved data, the game's current state and the config tables. Create
 * looks up the child objects by name and attaches the handlers, so it must run before OnSetup,
 * which writes every section anew. The sound switches and the player's identity have their own
 * collect and show methods, called from here.
 */
using System.Globalization;

namespace Garnolt.Game;

/// <summary>The player's profile: progress and upgrades, the leaderboard rank, the social login and the sound switches.</summary>
public sealed partial class GardenProfileDialog : BaseDialog
{
    public required UiText levelText, expText, sunPerSecondText, sunTotalText, nameText;
    public required UiImage levelProcess;

    UiText bonusProductText = null!, bonusDiscountText = null!, txtLanguageCode = null!;
    UiImage iconProduct = null!, iconDiscount = null!;
    SceneObject upgrade = null!, product = null!, discount = null!;

    int level, exp, maxExp;
    string namePlayer = "", sunPerSecond = "", sunTotal = "", bonusProduct = "", bonusDiscount = "0";
    float process;

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(null);
        ShowProgress();
        SetButtonMusic();
        ShowUpgrades();
        ShowIdentity();
        // The current language serves as the default when no code is stored.
        UpdateLanguageCode(Store.GetString(LocalizeManager.StoreKey, LocalizeManager.CurrentLanguage));
        ShowConnectAreaIfLoggedOut();
    }

    public override void OnEndShowAnimation()
    {
        base.OnEndShowAnimation();
        // Checked again because the login state can change while the dialog is opening.
        ShowConnectAreaIfLoggedOut();
    }

    public void UpdateLanguageCode(string code) => txtLanguageCode.Text = code.ToUpperInvariant();

    protected override void Create()
    {
        base.Create();
        Owner.Find<UiButton>("btn_cancel").Clicked += OnClose;
        CollectIdentity();
        CollectSwitches();

        // The names must match the dialog's objects exactly, including the " (1)" of the slots.
        upgrade = Owner.Find("upgrades");
        product = upgrade.Find("slot_product (1)");
        discount = upgrade.Find("slot_discount (1)");
        bonusProductText = product.GetInChildren<UiText>();
        iconProduct = product.Find<UiImage>("icon");
        bonusDiscountText = discount.GetInChildren<UiText>();
        iconDiscount = discount.Find<UiImage>("icon");

        var language = Owner.Find("language");
        language.GetInChildren<UiButton>().Clicked += () => DialogManager.Instance.ShowDialog(DialogIndex.uiChangeLanguage);
        txtLanguageCode = language.Find<UiText>("lblLang");
        // The language area is switched off, yet its label is still needed, as OnSetup writes the
        // code to it.
        language.SetActive(false);
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    void ShowProgress()
    {
        level = DataAPIManager.instance.GetLevel();
        exp = DataAPIManager.instance.GetExp();
        // The level must have a row in LevelConfig: the result is used without a null check.
        maxExp = (int)ConfigManager.Instance.LevelConfig.GetValueByLevel(level)!.maxexp;
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would
        // give 0 until the level is full.
        process = (float)exp / maxExp;
        levelText.Text = Digits(level);
        expText.Text = $"{Digits(exp)}/{Digits(maxExp)}";
        levelProcess.FillAmount = process;

        // Both amounts are strings and are kept unformatted; only the labels get the short form
        // from FormatMoney.
        sunPerSecond = GameplayManager.Instance.moneyPerSec;
        sunTotal = GameplayView.instance.maxMoney;
        sunPerSecondText.Text = MathScript.instance.FormatMoney(sunPerSecond);
        sunTotalText.Text = MathScript.instance.FormatMoney(sunTotal);
    }

    void ShowUpgrades()
    {
        // The machine is at level 1 before any upgrade is bought, the discount at level 0.
        bonusProduct = Digits(ShowLastBought(UpdateID.EARNING, iconProduct) + 1);
        // No 1 is added here: with upgrades 1 and 2 bought of each kind, the product label reads
        // LVL.3 and the discount label LVL.2.
        bonusDiscount = Digits(ShowLastBought(UpdateID.DISCOUNT, iconDiscount));
        bonusProductText.Text = "PRODUCT - LVL." + bonusProduct;
        bonusDiscountText.Text = "DISCOUNT - LVL." + bonusDiscount;
    }

    /// <summary>Shows the picture of the last bought upgrade of a kind and gives its level, or 0 when none is bought.</summary>
    static int ShowLastBought(UpdateID kind, UiImage icon)
    {
        // Takes the last matching row, not the highest level, so the rows of a kind must stand in
        // rising order of level.
        var bought = ConfigManager.Instance.BonusConfig.dataArray.LastOrDefault(
            row => row.updateid == kind && Upgrades.IsBought(kind, row.level));
        // With nothing bought the icon keeps the picture it already has.
        if (bought is null) return 0;

        icon.Sprite = Upgrades.Picture(kind, bought.level);
        return bought.level;
    }
}
