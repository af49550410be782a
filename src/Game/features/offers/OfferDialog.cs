/*
 * Sells the single boost named by its param, and closes after a purchase or when the time runs
 * out. Create wires the buttons once, and OnSetup fills in the offer and starts the countdown.
 * Gems and ads both end in BuyBoost, which passes the boost's id to the listeners of the static
 * delegate. OnSetup halts the random gift boxes and OnClose starts them again, so every way out
 * has to go through OnClose.
 */
namespace Garnolt.Game;

/// <summary>Offers one boost for gems or an ad. No random gift box falls while it is open, and it closes by itself.</summary>
public sealed class OfferDialog : BaseDialog
{
    /// <summary>Seconds until the dialog closes by itself.</summary>
    const int timeClose = 60;

    static readonly RunLocal<OfferBuyBoostHandle?> onOfferBuyBoost = new();

    UiButton btnClose = null!, btnFree = null!, btnGem = null!;
    UiImage offerImg = null!;
    UiText offerNameText = null!, detailOfferText = null!;
    AutoAlignTextIconGroup textPrice = null!;
    OfferDialogParam paramDialog = null!;
    BOOST_CONFIGData config = null!;
    BoostID offerID;
    int gemPrice;

    public static ref OfferBuyBoostHandle? OnOfferBuyBoostHandle => ref onOfferBuyBoost.Value;

    public override void OnSetup(DialogParam? param)
    {
        base.OnSetup(param);
        paramDialog = param as OfferDialogParam ?? throw new ArgumentException("The offer needs a boost to sell.", nameof(param));
        config = paramDialog.cfData;
        offerID = config.boostid;
        gemPrice = config.price;

        offerNameText.Text = Texts.Get(config.name);
        detailOfferText.Text = Texts.Get(config.detail);
        offerImg.Sprite = BoostOffers.PictureOf(offerID);
        offerImg.SetNativeSize();
        textPrice.SetText($"{gemPrice}");

        GameplayManager.Instance.StopRandomBox();
        // A countdown still running from an earlier setup would close this offer too soon: one
        // begun 40 seconds ago has only 20 left.
        StopAllRoutines();
        StartRoutine(CloseLater());
    }

    public void BuyBoostFree() => Payments.WatchAd(BuyBoost);

    public void BuyGemBoost()
    {
        // A refused payment leaves the dialog open, with its countdown still running.
        if (Payments.TryPayGems(gemPrice)) BuyBoost();
    }

    public override void OnClose()
    {
        base.OnClose();
        GameplayManager.Instance.BeginRandomBox();
    }

    protected override void Create()
    {
        base.Create();
        btnClose = Owner.Find<UiButton>("btn_cancel");
        btnFree = Owner.Find<UiButton>("btn_free");
        btnGem = Owner.Find<UiButton>("btn_gem");
        offerImg = Owner.Find<UiImage>("icon");
        offerNameText = Owner.Find<UiText>("lblName");
        detailOfferText = Owner.Find<UiText>("lblDescription");
        textPrice = btnGem.Owner.GetInChildren<AutoAlignTextIconGroup>();

        btnClose.Clicked += OnClose;
        btnFree.Clicked += BuyBoostFree;
        btnGem.Clicked += BuyGemBoost;
    }

    IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(timeClose);
        OnClose();
    }

    void BuyBoost()
    {
        BoostOffers.ShowBoostCards();
        // The id is all that listeners receive; the boost is not started in this class.
        OnOfferBuyBoostHandle?.Invoke((int)offerID);
        OnClose();
    }
}
