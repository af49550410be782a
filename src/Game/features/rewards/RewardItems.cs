/*
 * Fills one reward tile; Create has to find the icon and label before SetUp can write to them.
 */
namespace Garnolt.Game;

/// <summary>One reward tile: the item's icon over its amount.</summary>
public sealed class RewardItems : Component
{
    const float CurrencyScale = 0.6f;

    UiImage icon = null!;
    UiText lblNum = null!;

    public void SetUp(ITEM_ID item, string num)
    {
        // The range follows the enum's order and includes both ends, so a member inserted between
        // them is drawn large too.
        bool isLarge = item is ITEM_ID.POT_SPACE or (>= ITEM_ID.GOLDEN_BOX and <= ITEM_ID.MEGA_TAP);
        icon.Sprite = GameDefine.GetIconSpriteByItemId(item);
        icon.Owner.LocalScale = new Vector2(isLarge ? 1 : CurrencyScale);
        lblNum.Text = "+" + MathScript.instance.FormatNumbers(num);
    }

    protected override void Create()
    {
        icon = Owner.Find<UiImage>("icon");
        lblNum = Owner.Find<UiText>("lblNum");
    }
}
