/*
 * Sells one level at a time, for shovels, of either the production upgrade or the worker room; the
 * param passed to OnSetup settles which. OnSetup and each purchase run UpdatePrice, which looks up
 * the next level's row, and then UpdateInfoUpgrade, which fills the two sides of the comparison. A
 * payment that goes through ends in BuyMachine or BuyWorker, and one that falls short leads to the
 * shovel shop. Create has to find the two panels before OnSetup can use them.
 */
using System.Globalization;

namespace Garnolt.Game;

/// <summary>Sells the next machine, or room for more workers, and shows what it would change.</summary>
public sealed class UpgradeDialogInGameplay : BaseDialog
{
    const string Max = "MAX";

    static readonly RunLocal<CheckButtonHandle?> onCheckButton = new();

    public SceneObject machinePanel = null!, workerPanel = null!;
    public AutoAlignTextIconGroup priceUpgradeText = null!;

    /// <summary>The one takes the other's place when there is no further level.</summary>
    public SceneObject upgradeButton = null!, maxSign = null!;

    SceneObject upgrade_worker = null!, upgrade_machine = null!, current = null!, upgrade = null!;
    UiText currentValueText = null!, nextValueText = null!;
    UpgradeInGameParam paramDialog = new();

    /// <summary>In shovels; nothing when there is no further level.</summary>
    string? price;

    public static ref CheckButtonHandle? OnCheckButtonHandle => ref onCheckButton.Value;

    static DataAPIManager Save => DataAPIManager.instance;

    /// <summary>
    /// Looked up afresh on every read, so it moves on as soon as a higher level is saved; null past
    /// the last level.
    /// </summary>
    static UpgradeWorkerConfigData? NextWorkerRow =>
        ConfigManager.Instance.UpgradeWorkerConfig.GetWorkerDataByLevel(Save.GetLevelWorkerSlot() + 1);

    BONUS_CONFIGData? NextMachineRow => MachineRow(GetMachineLevel() + 1);
    bool SellsMachine => paramDialog.upgradeDialog == UpgradeDialog.BuyMachine;

    public override void OnSetup(DialogParam? param)
    {
        paramDialog = param as UpgradeInGameParam ?? throw new ArgumentException("The dialog needs something to sell.", nameof(param));
        machinePanel.SetActive(SellsMachine);
        workerPanel.SetActive(!SellsMachine);
        UpdatePrice();
        UpdateInfoUpgrade();
        base.OnSetup(param);
    }

    /// <summary>The highest production upgrade bought; 0 before the first.</summary>
    public int GetMachineLevel() => GameplayView.instance.LevelMachine;

    public void UpgradeButton()
    {
        // A null price means there is no further level. TryPayShovels is handed the purchase to
        // carry out, so only a payment that falls short goes on to the shop.
        if (price is null || Payments.TryPayShovels(price, SellsMachine ? BuyMachine : BuyWorker)) return;

        string missing = MathScript.instance.Subtract(price, Save.GetShovel());
        var dialogs = DialogManager.Instance;
        // The shop opens only once this dialog is hidden, and hears of the shortfall only once it
        // is shown itself, since it is looked up among the visible dialogs.
        dialogs.HideDialog(this, callBack: () => dialogs.ShowDialog(DialogIndex.uiShop_Shovel, callBack: () =>
            (dialogs.GetVisibleDialogById(DialogIndex.uiShop_Shovel) as ShopShovelDialog)?.NeedShovel(missing)));
    }

    protected override void Create()
    {
        base.Create();
        upgrade_machine = Owner.Find("upgrade_machine");
        upgrade_worker = Owner.Find("upgrade_worker");
    }

    static BONUS_CONFIGData? MachineRow(int level) => ConfigManager.Instance.BonusConfig.GetBonusByIdAndLevel((int)UpdateID.EARNING, level);

    /// <summary>
    /// The invariant culture keeps the decimal point in every locale: 12.5 gives +12.5%.
    /// </summary>
    static string Percent(float benefit) => string.Create(CultureInfo.InvariantCulture, $"+{benefit}%");

    void UpdatePrice()
    {
        price = SellsMachine ? NextMachineRow?.Price : NextWorkerRow?.Price;
        upgradeButton.SetActive(price is not null);
        maxSign.SetActive(price is null);
        if (price is not null) priceUpgradeText.SetText(MathScript.instance.FormatMoney(price));
    }

    void UpdateInfoUpgrade()
    {
        var panel = SellsMachine ? upgrade_machine : upgrade_worker;
        current = panel.Find("current");
        upgrade = panel.Find("upgrade");
        currentValueText = current.Find<UiText>("lblNum");
        nextValueText = upgrade.Find<UiText>("lblNum");
        if (SellsMachine) ShowMachines();
        else ShowWorkers();
    }

    void ShowMachines()
    {
        int level = GetMachineLevel();
        var next = NextMachineRow;
        currentValueText.Text = Percent(MachineRow(level)?.Benefit ?? 0);
        nextValueText.Text = next is null ? Max : Percent(next.Benefit);
        current.Find<UiImage>("icon").Sprite = Upgrades.Picture(UpdateID.EARNING, level);
        upgrade.Find<UiImage>("icon").Sprite = Upgrades.Picture(UpdateID.EARNING, next?.Level ?? level);
    }

    void ShowWorkers()
    {
        currentValueText.Text = "x" + GameplayView.instance.MaxWorker;
        nextValueText.Text = NextWorkerRow is { } next ? "x" + next.maxworker : Max;
    }

    void BuyMachine()
    {
        // Read before Grant raises the level: at level 2 this is row 3, and afterwards the
        // property would give row 4. It is not null here, because UpgradeButton stops when there
        // is no price.
        var bought = NextMachineRow!;
        Upgrades.Grant(UpdateID.EARNING, bought.Level, (int)bought.Benefit);
        OnCheckButtonHandle?.Invoke((int)UpdateID.EARNING, bought.Level, true);
        OfferNextOrClose();
    }

    void BuyWorker()
    {
        // Saved first, because the next row and its price are derived from this level: going from
        // 3 to 4 makes the dialog offer 5.
        Save.SaveLevelWorkerSlot(Save.GetLevelWorkerSlot() + 1);
        GameplayView.instance.UpdateInfoWorker();
        OfferNextOrClose();
    }

    void OfferNextOrClose()
    {
        UpdatePrice();
        UpdateInfoUpgrade();
        if (price is null) OnClose();
    }
}
