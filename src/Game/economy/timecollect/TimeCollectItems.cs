/*
 * Shows one offer and sells it. Setup fixes the sun and the gem price from the table row and the
 * present income, BuySun pays on those terms, and a successful purchase raises the event by which
 * the time tab closes its dialog. Create must come before Setup, which writes to the parts found
 * there.
 */
namespace Garnolt.Game;

/// <summary>One offer of the time tab: a stretch of income for gems.</summary>
public sealed class TimeCollectItems : Component
{
    const float UnavailableAlpha = 0.5f;

    public UiText diamonText = null!, durationText = null!;
    public int id;

    /// <summary>The income when the offer was made.</summary>
    public string sunPerSecond = "0";

    UiButton buyButton = null!;
    string sun = "0";
    long diamonPrice;
    AutoAlignTextIconGroup sunTextAlignGroup = null!;
    SceneObject haveWorker = null!, noWorker = null!;
    UiImage imgIconGem = null!;

    public event BuyTimeSunHandle? OnBuyTimeSunHandle;

    public void Setup(int id, TimeCollectingConfigData data)
    {
        this.id = id;
        sunPerSecond = GameplayManager.Instance.moneyPerSec;
        // Income times duration: 50 a second for 3600 seconds gives 180000. Later changes of
        // income do not count until the next Setup.
        sun = data.Sun;
        diamonPrice = data.GemPrice;
        durationText.Text = data.DurationText;
        diamonText.Text = $"{diamonPrice}";

        // Without income the offer would yield nothing, so the notice replaces the amount, and the
        // button and its gem are dimmed. The amount's text is then left alone, as its box is
        // hidden.
        bool hasIncome = TimeOffers.HasIncome;
        haveWorker.SetActive(hasIncome);
        noWorker.SetActive(!hasIncome);
        buyButton.SetAvailable(hasIncome);
        imgIconGem.Alpha = hasIncome ? 1 : UnavailableAlpha;
        if (hasIncome) sunTextAlignGroup.SetText(MathScript.instance.FormatNumbers(sun));
    }

    public void BuySun()
    {
        // Listeners hear only of a completed purchase, not of one refused for lack of sun or gems.
        if (TimeOffers.TryBuy(sun, diamonPrice)) OnBuyTimeSunHandle?.Invoke();
    }

    protected override void Create()
    {
        haveWorker = Owner.Find("HaveWorker");
        noWorker = Owner.Find("NoWorker");
        sunTextAlignGroup = haveWorker.Find<AutoAlignTextIconGroup>("num");
        buyButton = Owner.Find<UiButton>("btn_gem");
        imgIconGem = buyButton.Owner.Find<UiImage>("AlignGroup/Image");
        buyButton.Clicked += BuySun;
    }
}
