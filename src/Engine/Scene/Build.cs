namespace Garnolt.Engine;

/// <summary>The nouns of a template. Import them with <c>using static</c>, and dress them with <see cref="BuildSteps"/>.</summary>
public static class Build
{
    const float LabelWidth = 300;
    const float LabelHeightInEms = 1.5f;

    /// <summary>A plain object that groups others.</summary>
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    /// <summary>A sprite at the size it was drawn, standing on its pivot.</summary>
    public static SceneObject Drawing(string name, string sprite) =>
        Node(name).With(new SpriteRenderer { Sprite = Sprite.Require(sprite) });

    /// <summary>A cut-out figure that loops its first clip.</summary>
    public static SceneObject Figure(string name, string figure, params Clip[] clips) =>
        Node(name).With(new Skeleton(figure, clips) { IdleClip = clips.FirstOrDefault()?.Name });

    public static SceneObject Particles(string name, bool playsOnActivate, params Emitter[] emitters) =>
        Node(name).With(new ParticleSystem(emitters) { PlaysOnActivate = playsOnActivate });

    /// <summary>Widgets that stand in the world: all under it measure in canvas units.</summary>
    public static SceneObject Widgets(string name, params IEnumerable<SceneObject> children) => Node(name).With<Canvas>().Holding(children);

    /// <summary>An invisible rectangle that its children are anchored to.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Node(name).Size(width, height).Holding(children);

    /// <summary>An invisible rectangle as large as its parent.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> children) => Node(name).Stretched().Holding(children);

    /// <summary>An image widget, at first of the sprite's own size; without a sprite it is empty until code gives it one.</summary>
    public static SceneObject Picture(string name, string? sprite = null)
    {
        var picture = Node(name).With(new UiImage { Sprite = sprite is null ? null : Sprite.Require(sprite) }, out var image);
        image.SetNativeSize();
        return picture;
    }

    /// <summary>A rectangle of plain colour.</summary>
    public static SceneObject Fill(string name, Color color) => Node(name).Stretched().With(new UiFill { Color = color });

    /// <summary>One centred line that shrinks to fit a rectangle a little higher than its letters.</summary>
    public static SceneObject Label(string name, string text = "", float fontSize = 28) =>
        Node(name).Size(LabelWidth, fontSize * LabelHeightInEms).With(new UiText { Text = text, FontSize = fontSize });

    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Node(name, children).With(new RowLayout { Spacing = spacing, FitsContent = true });

    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Node(name, children).With(new ColumnLayout { Spacing = spacing, FitsContent = true });

    public static SceneObject Grid(string name, int columns, float spacing, params IEnumerable<SceneObject> children) =>
        Node(name, children).With(new GridLayout(columns) { Spacing = spacing, FitsContent = true });

    /// <summary>A window of the given size on a longer row or column.</summary>
    public static SceneObject Scroller(string name, float width, float height, Axis axis, SceneObject content) =>
        Box(name, width, height, content).With(new ScrollView(axis, content));
}
