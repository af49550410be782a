using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>Amounts that stay centred together with their currency, however long they get.</summary>
static class PriceTags
{
    public const string Sun = "production_currency", Gem = "iap_currency", Shovel = "icon_shovel";

    const int Gap = 6;

    // Shares of the height.
    const float IconShare = 0.62f, LetterShare = 0.47f;

    /// <summary>A button's face with an amount on it. It is not clickable by itself.</summary>
    public static SceneObject Face(string name, Hue hue, string icon, float width, float height) =>
        Amount(name, icon, width, height, lift: 3).With(new UiImage { Sprite = Skin.ButtonSprite(hue) });

    /// <summary>The picture "iconPrice" and the label "lblPrice", under an <see cref="AutoAlignTextIconGroup"/>.</summary>
    public static SceneObject Amount(string name, string icon, float width, float height, float lift = 0)
    {
        float side = MathF.Round(height * IconShare), margin = height / 2;
        return Box(name, width, height,
                Box(AutoAlignTextIconGroup.GroupName, 0, 0,
                    Skin.Icon("iconPrice", icon, side).As(out UiImage picture),
                    Skin.Outlined("lblPrice", fontSize: MathF.Round(height * LetterShare)).As(out UiText label)).At(0, lift))
            .With(new AutoAlignTextIconGroup { text = label, icon = picture, padding = Gap, maxTextWidth = width - side - Gap - margin });
    }
}
