using static Garnolt.Engine.Build;

namespace Garnolt.Game;

public static partial class Skin
{
    const float LineWidth = 480;

    /// <summary>The thickness of a letter's outline, in ems.</summary>
    const float OutlineShare = 0.13f;

    /// <summary>White letters with the brown outline, for anything coloured. Tint it for gold or green letters.</summary>
    public static SceneObject Outlined(string name, string text = "", float fontSize = 28) =>
        Label(name, text, fontSize).Outlined(Palette.Ink, fontSize * OutlineShare);

    public static SceneObject Title(string name, string text = "", float fontSize = 42) => Outlined(name, text, fontSize).Width(LineWidth);

    /// <summary>An amount in outlined gold, for a dark or coloured ground.</summary>
    public static SceneObject Number(string name, string text = "", float fontSize = 34) =>
        Outlined(name, text, fontSize).Tinted(Palette.Gold);

    /// <summary>An amount on paper, where outlined gold would blur.</summary>
    public static SceneObject Sum(string name, string text = "", float fontSize = 34) => Label(name, text, fontSize).Tinted(Palette.Ink);

    /// <summary>One dark line on paper.</summary>
    public static SceneObject Heading(string name, string text = "", float fontSize = 30) =>
        Label(name, text, fontSize).Width(LineWidth).Tinted(Palette.Ink);

    /// <summary>One brown line on paper.</summary>
    public static SceneObject Caption(string name, string text = "", float fontSize = 24) =>
        Label(name, text, fontSize).Tinted(Palette.Brown);

    /// <summary>A brown paragraph on paper, which wraps and then shrinks to fit.</summary>
    public static SceneObject Body(string name, string text = "", float width = LineWidth, float height = 110, float fontSize = 28) =>
        Caption(name, text, fontSize).Wrapped(width, height).Set<UiText>(label => label.Weight = TextWeight.Regular);
}
