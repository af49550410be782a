using static Garnolt.Engine.Build;

namespace Garnolt.Game;

public static partial class Skin
{
    const float BarRim = 3;

    /// <summary>Any stretchable drawing of the skin, at that size.</summary>
    public static SceneObject Panel(string name, string sprite, float width, float height, params IEnumerable<SceneObject> children) =>
        Picture(name, sprite).Size(width, height).Holding(children);

    /// <summary>Outlined paper, for wood or the garden.</summary>
    public static SceneObject Card(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(name, "card", width, height, children);

    /// <summary>A darker patch on paper that holds a reward.</summary>
    public static SceneObject Tile(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(name, "tile", width, height, children);

    /// <summary>A hollow in the paper, behind a list.</summary>
    public static SceneObject Well(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(name, "well", width, height, children);

    public static SceneObject ListRow(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(name, "row", width, height, children);

    /// <summary>The dark ground of a counter.</summary>
    public static SceneObject Pill(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(name, "pill", width, height, children);

    /// <summary>A picture fitted into a square; without a sprite it is empty until code gives it one.</summary>
    public static SceneObject Icon(string name, string? sprite, float side) => Picture(name, sprite).Size(side);

    /// <summary>A track holding an empty fill of the given name; set the fill's <see cref="UiImage.FillAmount"/>.</summary>
    public static SceneObject ProgressBar(string name, string fillName, float width, float height = 28, Hue hue = Hue.Green) =>
        Panel(name, "bar_track", width, height,
            Picture(fillName, SpriteName("bar", hue)).Stretched(BarRim).Set<UiImage>(fill => fill.FillAmount = 0));

    public static SceneObject Slider(string name, float width) => Box(name, width, 60,
            ProgressBar("track", "fill", width, 30, Hue.Gold).Kept(out var track),
            Picture("knob", "slider_knob").Kept(out var knob))
        .With(new UiSlider { Fill = track.Find<UiImage>("fill"), Knob = knob });

    public static SceneObject TextField(string name, float width, float height = 56) => Panel(name, "text_field", width, height,
            Heading("lblField", fontSize: height / 2).Stretched(16, 4, 16, 4).As(out UiText label),
            Fill("caret", Palette.Ink).Anchored(Anchor.Center).Size(3, height / 2).Kept(out var caret))
        .With(new UiTextField(label) { Caret = caret });

    /// <summary>The beating red dot on its parent's top right corner.</summary>
    public static SceneObject NotifyDot(string name) => Picture(name, "notify_dot").Anchored(Anchor.TopRight).At(-8, -8).Pulsing(1.2f);

    /// <summary>A small red sticker whose label is "lblTag".</summary>
    public static SceneObject Sticker(string name, string text, float width = 84) =>
        Panel(name, "tag_red", width, 38, Outlined("lblTag", text, 22).Stretched(8, 2, 8, 2));
}
