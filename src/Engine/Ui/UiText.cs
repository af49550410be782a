using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>Shows a text shrunk to fit its object's rectangle. It is shaped only when it changes and is looked at.</summary>
public sealed class UiText : Graphic
{
    static readonly RunLocal<string> language = new(() => "en");

    (string Text, TextStyle Style, Vector2 Box, string Language) shapedFor;
    TextLayout? layout;
    Lettering? lettering;

    /// <summary>The code of the language on screen, which decides between the forms of Chinese and Japanese characters.</summary>
    public static ref string Language => ref language.Value;

    public string Text { get; set => field = value ?? ""; } = "";
    public float FontSize { get; set; } = 28;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextWeight Weight { get; set; }
    public bool Wraps { get; set; }

    /// <summary>Reads no tags: for texts that come from outside.</summary>
    public bool IsPlain { get; set; }

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public SpriteAtlas? Atlas { get; set; }

    /// <summary>The text as it is laid out now.</summary>
    public TextLayout Layout
    {
        get
        {
            var style = new TextStyle(FontSize, Align, Wraps, ShrinkToFit: true, OutlineWidth, IsPlain, Weight);
            var wanted = (Text, style, Owner.Rect.Size, Language);
            if (layout is null || wanted != shapedFor) layout = TextLayout.Create(Text, style, Owner.Rect.Size, Language);
            shapedFor = wanted;
            return layout;
        }
    }

    /// <summary>The colour is that of the letters; only its alpha also applies to the outline and to inline sprites.</summary>
    internal override Color Tint => Color.White.WithAlpha(Alpha);

    protected override Rect ArtBounds => Owner.Rect.Box;

    /// <summary>An object without a rectangle gains one when it is first asked for, so the question must not be asked.</summary>
    internal override bool StaysInBounds => Owner.HasRect;

    internal override bool MayShowIn(Rect area) => Text != "" && base.MayShowIn(area);

    /// <summary>Most labels are hidden most of the time, and shaping one again takes microseconds.</summary>
    protected internal override void Deactivate()
    {
        layout = null;
        lettering = null;
    }

    protected internal override void Draw(Painter painter)
    {
        var shaped = Layout;
        var fill = Color.WithAlpha(1);
        if (lettering?.Look != (shaped, fill, OutlineColor, Atlas))
        {
            lettering = new Lettering(shaped, fill, OutlineColor, OutlineWidth, Atlas);
        }

        var box = ArtBounds;
        float left = Align switch
        {
            TextAlign.Left => box.Min.X,
            TextAlign.Right => box.Max.X - shaped.Size.X,
            _ => box.Center.X - shaped.Size.X / 2,
        };
        painter.Draw(lettering!, Matrix3x2.CreateTranslation(left, -box.Center.Y - shaped.Size.Y / 2), Color.White);
    }

    sealed class Lettering(TextLayout layout, Color fill, Color outline, float outlineWidth, SpriteAtlas? atlas) : IArtwork
    {
        public (TextLayout, Color, Color, SpriteAtlas?) Look => (layout, fill, outline, atlas);

        public SKRect Bounds
        {
            get
            {
                float margin = outlineWidth + TextLayout.Overhang * layout.FontSize;
                return SKRect.Inflate(SKRect.Create(layout.Size.X, layout.Size.Y), margin, margin);
            }
        }

        public void Paint(SKCanvas canvas) => layout.Draw(canvas, fill.ToSkia(), outline.ToSkia(), PaintSprite);

        void PaintSprite(SKCanvas canvas, int index, SKRect box) => atlas?.Sprites.ElementAtOrDefault(index)?.Paint(canvas, box);
    }
}
