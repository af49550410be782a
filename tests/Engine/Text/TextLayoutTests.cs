/*
 * Checks how TextLayout turns a tagged string into placed glyphs: which tags are read, where lines
 * break, how Arabic is ordered, how far text shrinks and what is drawn. Lay creates a layout from
 * one of three styles, each derived from the one before. AsShown turns its cells back into text as
 * they stand from left to right, with a bar between lines. For checks of the ink itself, Paint
 * draws the layout into a bitmap and InkOf finds the bounds of what was drawn, in the coordinates
 * of the layout.
 */
using SkiaSharp;

namespace Garnolt.Engine.Tests;

public class TextLayoutTests
{
    const float Em = 40;

    static readonly TextStyle oneLine =
        new(Em, TextAlign.Left, Wrap: false, ShrinkToFit: false, Outline: 0, Plain: false, TextWeight.Heavy);
    static readonly TextStyle wrapped = oneLine with { Wrap = true };
    static readonly TextStyle fitted = wrapped with { ShrinkToFit = true, Align = TextAlign.Center };

    /// <summary>
    /// Sprites add no character to the plain text. A tag with an unknown name, a value that cannot
    /// be read or no closing bracket stays visible as typed.
    /// </summary>
    [Theory]
    [InlineData("<color=#f00>a</color><color=\"red\">b<color=\"#00FF00FF\">c</color></color>", "abc")]
    [InlineData("<mark =#00000080>+<sprite=3>5<sprite=-1></mark>", "+5")]
    [InlineData("<b>a</b> <color=#12> <color=mud> <sprite=x> 1<2 <color", "<b>a</b> <color=#12> <color=mud> <sprite=x> 1<2 <color")]
    public void KnownTagsAreReadAndOthersShown(string text, string shown)
    {
        Assert.Equal(shown, Lay(text, oneLine).PlainText);
        Assert.Equal(text, Lay(text, oneLine with { Plain = true }).PlainText);
    }

    /// <summary>
    /// Widths count in ems. A space at a break is dropped, and a word wider than the line is split,
    /// as WWWWW is into pairs at 2.5. A number stays with its unit. In the Chinese case with a full
    /// stop, that mark may not begin a line, so the character before it moves down too; an opening
    /// bracket may not end one. Japanese breaks between phrases and Korean at spaces, even where
    /// more characters would fit.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.5f, "one two|three")]
    [InlineData("a\r\n\nb", 9, "a||b")]
    [InlineData("Garten-Laube", 5, "Garten-|Laube")]
    [InlineData("WWWWW", 2.5f, "WW|WW|W")]
    [InlineData("get 1,000 K", 5, "get|1,000 K")]
    [InlineData("oh oui !", 3.2f, "oh|oui !")]
    [InlineData("花园里有花", 3, "花园里|有花")]
    [InlineData("花园里。有花", 3, "花园|里。有|花")]
    [InlineData("はな「はな」", 4, "はな|「はな」")]
    [InlineData("庭のおひさまを収穫しよう！", 6.5f, "庭の|おひさまを|収穫しよう！")]
    [InlineData("ウルトラ合成", 5, "ウルトラ|合成")]
    [InlineData("超スピード", 4, "超|スピード")]
    [InlineData("정원 꽃밭에", 4, "정원|꽃밭에")]
    public void LinesBreakWhereAReaderExpects(string text, float ems, string lines) =>
        Assert.Equal(lines, AsShown(Lay(text, wrapped, new Vector2(ems * Em, 0))));

    // Each letter stands for an Arabic one, so that the cases read left to right like the screen.
    [Theory]
    [InlineData("αβ +20% γ", "en", "γ +20% βα")]
    [InlineData("α 1,000 K β", "en", "β 1,000 K α")]
    [InlineData("α 02:05 β 2/3!", "en", "!2/3 β 02:05 α")]
    [InlineData("α 12/s", "en", "12/s α")]
    [InlineData("α VIP (x2) β", "en", "β VIP (x2) α")]
    [InlineData("α (VIP) x2", "en", "x2 )VIP( α")]
    [InlineData("Hi αβ 7 γ!", "en", "Hi γ 7 βα!")]
    [InlineData("VIP αβ!", "ar", "!βα VIP")]
    [InlineData("+5 K (2/3)", "ar", "+5 K (2/3)")]
    public void ArabicRunsRightToLeftAroundNumbersAndLatin(string text, string language, string shown)
    {
        // The same exchange is made in the input and in the expected text, so both speak of the
        // same letters.
        static string Arabic(string text) => text.Replace('α', 'ب').Replace('β', 'ت').Replace('γ', 'م');
        // A text that begins with Arabic runs right to left even in English, and one that begins
        // with Latin does not; in "ar" a leading VIP does not change the direction, but text
        // without Arabic letters stays as it is. Brackets compare as characters, not as drawn,
        // hence )VIP( in a case that runs right to left.
        Assert.Equal(Arabic(shown), AsShown(Lay(Arabic(text), oneLine, language: language)));
    }

    [Fact]
    public void ArabicLettersJoinAndBracketsMirror()
    {
        // Takes the leftmost glyph, which in Arabic belongs to the last letter.
        static ushort FirstGlyph(string text) => Lay(text, oneLine).Lines[0][0].Cell.Glyphs[0].Id;
        Assert.NotEqual(FirstGlyph("ع"), FirstGlyph("بع"));
        // A colour tag between two letters must not break their joining.
        Assert.Equal(FirstGlyph("بع"), FirstGlyph("ب<color=red>ع</color>"));
        // The leftmost cell of the bracketed letter is the closing bracket, and it must be drawn
        // with the glyph of an opening one.
        Assert.Equal(FirstGlyph("("), FirstGlyph("(ب)"));
    }

    [Theory]
    [InlineData("Claim", 300, 100, 1, 40, 40)]
    [InlineData("Claim", 300, 24, 1, 19.9f, 20)]
    [InlineData("Produktionsgeschwindigkeit", 300, 200, 1, 18, 25)]
    [InlineData("Merge two pots to grow a new plant", 240, 70, 2, 22, 29)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", 120, 120, 5, 16, 20)]
    public void ShrinkingGoesNoFurtherThanTheBoxDemands(string text, float width, float height, int lines, float least, float most)
    {
        var layout = Lay(text, fitted, new Vector2(width, height));
        Assert.Equal(lines, layout.Lines.Length);
        // The lower bound catches text made smaller than needed. The long German word stays on one
        // line and shrinks, while the row of W, too long for that, is split into five lines.
        Assert.InRange(layout.FontSize, least, most);
        Assert.True(layout.Size.X <= width + 0.01f && layout.Size.Y <= height + 0.01f, $"{layout.Size} overflows");
    }

    [Fact]
    public void HostileTextFitsAndDraws()
    {
        string[] texts =
        [
            "", " ", "\n\n", "\uD800a\uDC00", "\0\a\u202E\u200D\t", "\u0301\u0301", "))ب((", "</color></mark><sprite=99999999999>", "😀",
            new('W', 10_000), new('\n', 10_000), string.Concat(Enumerable.Repeat("(ب1 花<color=#f00>", 2_000)),
        ];
        // Running the texts in parallel also tries layout and drawing on several threads at once.
        Parallel.ForEach(texts, text =>
        {
            var layout = Lay(text, fitted with { Outline = 4 }, new Vector2(100, 50));
            Assert.True(layout.FontSize > 0 && layout.Size.X <= 100.01f && layout.Size.Y <= 50.01f, $"{layout.Size} overflows");
            Paint(layout).Dispose();
        });
    }

    [Fact]
    public void EveryScriptHasGlyphsAndEachLanguageItsOwnIdeographs()
    {
        Assert.False(Lay("Größe œ ¿ñ? ã Сад Vườn ễ حديقة 花园 花園 ガーデン 정원 ×★…\u202F\u200F", oneLine).HasMissingGlyphs);
        // No glyphs are expected for Thai, which shows that the flag does get set.
        Assert.True(Lay("สวน", oneLine).HasMissingGlyphs);

        string[] languages = ["zh-CN", "zh-TW", "ja"];
        // One and the same character must come from a different face in each of the three
        // languages.
        Assert.Distinct(languages.Select(language => Lay("骨", oneLine, language: language).Lines[0][0].Cell.Face));
    }

    [Fact]
    public void CapitalsAreCentred()
    {
        var capitals = Lay("HE", oneLine);
        Assert.Equal(capitals.Size.Y / 2, InkOf(capitals).MidY, tolerance: 1f);
    }

    [Theory]
    [InlineData("jẪỆ<mark =#000000ff>g</mark>", false)]
    [InlineData("أَلْ إلى جميع مجانًا في", false)]
    [InlineData("x\u0302\u0302\u0302\u0302\u0302\u0302\u0302\u0302", true)]
    public void InkStaysNearTheBlockAndRealWordsAreNeverCut(string text, bool cut)
    {
        // Ink may leave the block by the outline and 0.35 em, here 5 + 14 = 19 pixels. Paint
        // leaves a margin of 40, so ink beyond the limit would show up in the picture.
        const float Outline = 5, Reach = Outline + 0.35f * Em;
        var layout = Lay(text, oneLine with { Outline = Outline });
        var allowed = SKRect.Inflate(SKRect.Create(layout.Size.X, layout.Size.Y), Reach, Reach);
        var ink = InkOf(layout);

        Assert.True(allowed.Contains(ink), $"{ink} leaves {allowed}");
        // Ink that comes within a pixel of the limit has been cut there. Eight stacked accents
        // reach it, real words must not.
        Assert.Equal(cut, !SKRect.Inflate(allowed, -1, -1).Contains(ink));
    }

    [Fact]
    public void ColoursMarksOutlinesAndSpritesAreDrawn()
    {
        var sprites = new List<int>();
        var layout = Lay("<mark =#0000ffff>I</mark> <color=#f00>I</color><sprite=7><sprite=-1>", oneLine with { Outline = 3 });
        using var picture = Paint(layout, (_, index, _) => sprites.Add(index));

        // Smoothed edges add mixed colours, so the four pure ones need only be among the pixels.
        Assert.Superset(new HashSet<SKColor> { SKColors.White, SKColors.Black, SKColors.Red, SKColors.Blue }, picture.Pixels.ToHashSet());
        Assert.Equal([7], sprites);
    }

    /// <summary>
    /// The default box has no size, which does not matter to oneLine, as it neither wraps nor
    /// shrinks; the other styles need a real box.
    /// </summary>
    static TextLayout Lay(string text, TextStyle style, Vector2 box = default, string language = "en") =>
        TextLayout.Create(text, style, box, language);

    static string AsShown(TextLayout layout) =>
        string.Join('|', layout.Lines.Select(line => string.Concat(line.Select(placed => placed.Cell.Character))));

    /// <summary>Draws white on a black outline, with a margin of one em.</summary>
    static SKBitmap Paint(TextLayout layout, Action<SKCanvas, int, SKRect>? drawSprite = null)
    {
        // The caller owns the bitmap and must dispose it.
        var picture = new SKBitmap((int)(layout.Size.X + 2 * Em), (int)(layout.Size.Y + 2 * Em));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Translate(Em, Em);
        layout.Draw(canvas, SKColors.White, SKColors.Black, drawSprite);
        return picture;
    }

    static SKRect InkOf(TextLayout layout)
    {
        using var picture = Paint(layout);
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0);
        // Pixels come row by row: in a picture 200 wide, index 8050 is column 50 in row 40, which
        // is (10, 0) once the margin is taken off. Aggregate has no start value, so a layout
        // without ink throws.
        return inked.Select(pixel => SKRect.Create(pixel.Index % picture.Width - Em, pixel.Index / picture.Width - Em, 1, 1))
            .Aggregate(SKRect.Union);
    }
}
