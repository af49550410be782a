using static Garnolt.Engine.Build;

namespace Garnolt.Game;

public static partial class Skin
{
    /// <summary>The picture "Image" and a label, which stay centred as a pair in the box "num" however long the text gets.</summary>
    public static SceneObject IconAmount(string sprite, SceneObject label, float width, float iconSide)
    {
        const int Gap = 6;
        var group = Box(AutoAlignTextIconGroup.GroupName, 0, 0,
            Icon("Image", sprite, iconSide).As(out UiImage icon),
            label.As(out UiText text));
        return Box("num", width, iconSide, group)
            .With(new AutoAlignTextIconGroup { text = text, icon = icon, padding = Gap, maxTextWidth = width - iconSide - Gap });
    }

    /// <summary>A pink button with a gem and the label "lblPrice" centred on it as a pair.</summary>
    public static SceneObject GemButton(string name, string price = "", float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(name, Hue.Pink, width, height,
            IconAmount("iap_currency", ButtonText("lblPrice", price, height), width - 2 * ButtonMargin, height * IconShare)
                .At(0, ButtonLip / 2));

    /// <summary>Stars that twinkle over an area for as long as it is shown.</summary>
    public static SceneObject Twinkles(string name, float width, float height) =>
        Particles(name, playsOnActivate: true, Celebration.Twinkles(width) with { Area = new Vector2(width, height) });
}
