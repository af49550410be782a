using static Garnolt.Engine.Build;

namespace Garnolt.Game;

public static partial class Skin
{
    /// <summary>The picture "Image" and a label, which stay centred as a pair in the box "num" however long the text gets.</summary>
    public static SceneObject IconAmount(string sprite, SceneObject label, float width, float iconSide) =>
        WithIconAmount(Box("num", width, iconSide), sprite, label, width, iconSide);

    /// <summary>A button's face on which a currency and the label "lblPrice" are centred as a pair. It takes no clicks.</summary>
    public static SceneObject PriceFace(string name, Hue hue, string icon, float width, float height, string price = "") =>
        WithPrice(Panel(name, SpriteName("button", hue), width, height), icon, price);

    /// <summary>A pink button whose price lies in the box "num".</summary>
    public static SceneObject GemButton(string name, string price = "", float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(name, Hue.Pink, width, height, WithPrice(Box("num", width, height), CurrencyIcons.Gem, price));

    extension(SceneObject holder)
    {
        /// <summary>The group that writes the amount of a price face or a gem button.</summary>
        public AutoAlignTextIconGroup Amount => holder.GetInChildren<AutoAlignTextIconGroup>();
    }

    static SceneObject WithPrice(SceneObject face, string icon, string price)
    {
        var size = face.Rect.Size;
        var label = ButtonText("lblPrice", price, size.Y);
        return WithIconAmount(face, icon, label, size.X - 2 * ButtonMargin, size.Y * IconShare, lift: ButtonLip / 2);
    }

    static SceneObject WithIconAmount(SceneObject holder, string sprite, SceneObject label, float width, float iconSide, float lift = 0)
    {
        const int Gap = 8;
        var group = Box(AutoAlignTextIconGroup.GroupName, 0, 0,
            Icon("Image", sprite, iconSide).As(out UiImage icon),
            label.As(out UiText text));
        return holder.Holding(group.At(0, lift))
            .With(new AutoAlignTextIconGroup { text = text, icon = icon, padding = Gap, maxTextWidth = width - iconSide - Gap });
    }
}
