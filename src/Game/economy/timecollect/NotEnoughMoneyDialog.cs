/*
 * Shows what one time-collect package yields at the present income and sells it for gems. OnSetup
 * works out the amount and price and keeps them, and BuySun passes the same values to TimeOffers,
 * so the player gets the sun that was shown. Create must run first, as it finds the title.
 */
namespace Garnolt.Game;

/// <summary>Offers the smallest time-collect package to a player who is short of sun. Nothing opens it at present.</summary>
public sealed class NotEnoughMoneyDialog : BaseDialog
{
    const int PackageId = 1;

    public AutoAlignTextIconGroup sunText = null!, diamonText = null!;
    public UiButton buySunButton = null!;

    UiText txtTitle = null!;
    string sun = "0";
    long diamonPrice;

    public override void OnSetup(DialogParam? param)
    {
        var package = ConfigManager.Instance.TimeCollectConfig.GetTimeInfoByID(PackageId)!;
        sun = package.Sun;
        diamonPrice = package.GemPrice;
        sunText.SetText(MathScript.instance.FormatNumber(sun));
        diamonText.SetText($"{diamonPrice}");
        txtTitle.Text = Texts.Get(txtTitle.Text).ToUpperInvariant();
        base.OnSetup(param);
    }

    public void BuySun() => TimeOffers.TryBuy(sun, diamonPrice);

    protected override void Create()
    {
        base.Create();
        txtTitle = Owner.Find<UiText>("title/txtTitle");
        // Clears earlier listeners, so that one click makes one purchase.
        buySunButton.RemoveClickListeners();
        buySunButton.Clicked += BuySun;
    }
}
