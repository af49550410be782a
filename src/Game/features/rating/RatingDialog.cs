namespace Garnolt.Game;

/// <summary>Asks for a store rating. Rating pays once and ends the prompt for good.</summary>
public sealed class RatingDialog : BaseDialog
{
    public const int RewardGems = 50;

    const string RatedKey = "Rated";

    UiButton cancelButton = null!, rateButton = null!;

    public static bool HasRated => Store.GetInt(RatedKey) == 1;

    public void RateButton() => RatingManager.Instance.showRating(Device.AppId, () =>
    {
        OnClose();
        Store.SetInt(RatedKey, 1);
        GameplayManager.Instance.GetReward(ITEM_ID.GEM, RewardGems);

        // The mark is written at once, so the gems must be too.
        DataAPIManager.instance.ForceSave();
    });

    protected override void Create()
    {
        base.Create();
        cancelButton = Owner.Find<UiButton>("btn_cancel");
        rateButton = Owner.Find<UiButton>("btn_get");
        cancelButton.Clicked += OnClose;
        rateButton.Clicked += RateButton;
    }
}
