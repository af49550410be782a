namespace Garnolt.Game;

/// <summary>Shows one VIP benefit by its icon and description.</summary>
public abstract class VipProfitView(string descriptionName) : Component
{
    VIP_CONFIGData? benefit;

    public virtual void InitUI(VIP_CONFIGData data)
    {
        benefit = data;
        var icon = Owner.Find<UiImage>("iconItem");
        icon.Sprite = GetIconSpriteByItemId(data.item_id);
        icon.SetNativeSize();
        Describe();
    }

    // Tiles are built once, and the language may have changed since.
    protected override void Activate() => Describe();

    void Describe()
    {
        if (benefit is not null) Owner.Find<UiText>(descriptionName).Text = Texts.Format(benefit.description, benefit.total_amount);
    }
}
