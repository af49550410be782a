using System.Globalization;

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
        sun = MathScript.instance.Product(GameplayManager.Instance.moneyPerSec, package.time);
        diamonPrice = long.Parse(package.price, CultureInfo.InvariantCulture);
        sunText.SetText(MathScript.instance.FormatNumber(sun));
        diamonText.SetText(diamonPrice.ToString(CultureInfo.InvariantCulture));
        txtTitle.Text = Texts.Get(txtTitle.Text).ToUpperInvariant();
        base.OnSetup(param);
    }

    public void BuySun()
    {
        bool isWorthBuying = MathScript.instance.Compares(sun, "0") > 0;
        if (isWorthBuying && Payments.TryPayGems(diamonPrice)) GameplayManager.Instance.GetReward(ITEM_ID.SUN, sun);
    }

    protected override void Create()
    {
        base.Create();
        txtTitle = Owner.Find<UiText>("title/txtTitle");
        buySunButton.RemoveClickListeners();
        buySunButton.Clicked += BuySun;
    }
}
