using static Garnolt.Engine.Build;

namespace Garnolt.Game;

public static partial class Skin
{
    public const float ButtonWidth = 280, ButtonHeight = 80;

    /// <summary>A button's lip is this much thicker than its top edge, so what it carries sits a little above the middle.</summary>
    const float ButtonLip = 6;

    const float ButtonMargin = 14;

    // Shares of a button's height.
    const float LetterShare = 0.38f, IconShare = 0.64f;

    /// <summary>For paying with sun, and for going on.</summary>
    public static SceneObject GreenButton(string name, string text, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(name, Hue.Green, text, width, height);

    /// <summary>A button whose label is "lblText".</summary>
    public static SceneObject Button(string name, Hue hue, string text, float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(name, hue, width, height, ButtonLabel("lblText", text, height, ButtonMargin));

    /// <summary>A button with the picture "iconPrice" at the left and the label "lblPrice" beside it.</summary>
    public static SceneObject PriceButton(
        string name, Hue hue, string icon, string text = "", float width = ButtonWidth, float height = ButtonHeight)
    {
        float side = height * IconShare;
        return BlankButton(name, hue, width, height,
            Picture("iconPrice", icon).Size(side).Anchored(Anchor.Left).At(ButtonMargin + side / 2, ButtonLip / 2),
            ButtonLabel("lblPrice", text, height, ButtonMargin + side));
    }

    /// <summary>The blue button that plays a video; its label is "lblPrice".</summary>
    public static SceneObject AdButton(string name, string text, float width = ButtonWidth, float height = ButtonHeight) =>
        PriceFace(name, Hue.Blue, "icon_ad", width, height, text).Clickable();

    public static SceneObject BlankButton(string name, Hue hue, float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(name, SpriteName("button", hue), width, height, children).Clickable();

    public static SceneObject RoundButton(string name, Hue hue, string icon, float side = ButtonHeight) =>
        Panel(name, SpriteName("round", hue), side, side, Icon("iconButton", icon, side * IconShare).At(0, 2)).Clickable();

    /// <summary>The picture of a button, for code that greys one out.</summary>
    public static Sprite ButtonSprite(Hue hue) => Sprite.Require(SpriteName("button", hue));

    /// <summary>A tab, at first off, with the label "lblTab". Its pictures are "tab_on" and "tab_off".</summary>
    public static SceneObject Tab(string name, string text, float width = 160, float height = 56) =>
        Panel(name, "tab_off", width, height, Outlined("lblTab", text, 25).Stretched(12, 8, 12, 2).As(out UiText label))
            .With(new TabLettering(label))
            .Clickable().Set<UiButton>(button => button.Dips = false);

    static SceneObject ButtonLabel(string name, string text, float buttonHeight, float left) =>
        ButtonText(name, text, buttonHeight).Stretched(left, 2, ButtonMargin, 2 + ButtonLip);

    static SceneObject ButtonText(string name, string text, float buttonHeight) =>
        Outlined(name, text, MathF.Round(buttonHeight * LetterShare + 5));

    static string SpriteName(string kind, Hue hue) => $"{kind}_{hue.ToString().ToLowerInvariant()}";

    extension(SceneObject button)
    {
        /// <summary>For a button that is made after its view or dialog has handed out the click sound.</summary>
        public SceneObject Sounding() => button.Clickable(() => SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.click, true, false));

        /// <summary>Binds a click to the nearest component of that type at or above the button.</summary>
        public SceneObject Calls<T>(Action<T> action) where T : class => button.Clickable(() =>
            action(button.TryGetInParents<T>() ?? throw new InvalidOperationException($"{button.Path} lies in no {typeof(T).Name}.")));
    }
}
