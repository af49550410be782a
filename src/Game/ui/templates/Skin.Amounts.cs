using static Garnolt.Engine.Build;

namespace Garnolt.Game;

public static partial class Skin
{
    /// <summary>The picture "Image" and a label, which stay centred as a pair in the box "num" however long the text gets.</summary>
    public static SceneObject IconAmount(string sprite, SceneObject label, float width, float iconSide)
    {
        const int Gap = 8;
        var group = Box(AutoAlignTextIconGroup.GroupName, 0, 0,
            Icon("Image", sprite, iconSide).As(out UiImage icon),
            label.As(out UiText text));
        return Box("num", width, iconSide, group)
            .With(new AutoAlignTextIconGroup { text = text, icon = icon, padding = Gap, maxTextWidth = width - iconSide - Gap });
    }

    /// <summary>A button's face on which a currency and the label "lblPrice" are centred as a pair. It takes no clicks.</summary>
    public static SceneObject PriceFace(string name, Hue hue, string icon, float width, float height, string price = "") =>
        Panel(name, SpriteName("button", hue), width, height,
            IconAmount(icon, ButtonText("lblPrice", price, height), width - 2 * ButtonMargin, height * IconShare).At(0, ButtonLip / 2));

    public static SceneObject GemButton(string name, string price = "", float width = ButtonWidth, float height = ButtonHeight) =>
        PriceFace(name, Hue.Pink, CurrencyIcons.Gem, width, height, price).Clickable();

    extension(SceneObject holder)
    {
        /// <summary>The group that writes the amount of a price face or a gem button.</summary>
        public AutoAlignTextIconGroup Amount => holder.Find<AutoAlignTextIconGroup>("num");
    }
}
