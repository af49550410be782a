/*
 * Offers a fixed amount of sun for gems, taken from one row of the time-collection table. Create
 * finds the parts and wires the buttons; OnSetup then shows either the offer or the no-worker
 * notice, depending on TimeOffers.HasIncome. The amount and price stay in fields until the buy
 * button passes them to TimeOffers.TryBuy.
 */
namespace Garnolt.Game;

/// <summary>Sells income for gems to a player who is short of sun, as often as they like. Without income it sells nothing.</summary>
public sealed class PromotionTimeColletDialog : BaseDialog
{
    /// <summary>The row of the time-collection table that is on sale.</summary>
    const int index = 1;

    AutoAlignTextIconGroup goldValueAlignGroup = null!;
    UiText txtGemValue = null!, txtDuration = null!;
    UiButton btnBuyTimeCollect = null!, btnCloseDialog = null!;
    SceneObject content = null!, noWorker = null!;
    long diamonPrice;
    string sun = "0";

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        bool hasIncome = TimeOffers.HasIncome;
        content.SetActive(hasIncome);
        noWorker.SetActive(!hasIncome);
        btnBuyTimeCollect.Owner.SetActive(hasIncome);
        // Leaves the amount and price untouched, which is why the buy button is hidden first.
        if (!hasIncome) return;

        var offer = ConfigManager.Instance.TimeCollectConfig.GetTimeInfoByID(index)!;
        // Kept from setup, so that the purchase uses the same figures as the labels.
        sun = offer.Sun;
        diamonPrice = offer.GemPrice;
        goldValueAlignGroup.SetText(MathScript.instance.FormatNumbers(sun));
        txtGemValue.Text = $"{diamonPrice}";
        txtDuration.Text = offer.DurationText;
    }

    public void OnBuy_Clicked() => TimeOffers.TryBuy(sun, diamonPrice);

    public void OnClose_Clicked() => OnClose();

    protected override void Create()
    {
        base.Create();
        content = Owner.Find("content");
        noWorker = Owner.Find("NoWorker");
        // Searched for inside content, because the confirm button holds a "num" as well.
        goldValueAlignGroup = content.Find<AutoAlignTextIconGroup>("num");
        txtDuration = content.Find<UiText>("lblDuration");
        txtGemValue = Owner.Find<UiText>("btn_confirm/num/AlignGroup/lblPrice");
        btnBuyTimeCollect = Owner.Find<UiButton>("btn_confirm");
        btnCloseDialog = Owner.Find<UiButton>("btn_cancel");

        btnBuyTimeCollect.Clicked += OnBuy_Clicked;
        btnCloseDialog.Clicked += OnClose_Clicked;
    }
}
