/*
 * Checks the picture itself: drawing order, tint and masks, what is painted again between frames,
 * and the cache of scaled sprites. Many tests build a tree with Show, take a Capture and compare
 * single pixels through At. Those about repainting call the run's Step with a canvas over a bitmap
 * they keep, because its content has to last from frame to frame. The cache tests use a
 * RasterCache directly, where EndFrame marks the end of a frame's requests.
 */
using SkiaSharp;
using static Garnolt.Engine.Build;

namespace Garnolt.Engine.Tests;

public sealed class DrawingTests : RunFixture
{
    static readonly Color blue = new(0, 0, 1);
    static readonly SortingLayer back = new("Back", 1), front = new("Front", 2);

    [Fact]
    public void ThingsAreDrawnByLayerThenOrderThenPlaceInTheTree()
    {
        // Three places, one rule each, with red the winner. At -200 the front layer beats the back
        // one in spite of orders -5 and 100; at 0 the group's order 1 beats the later sibling; at
        // 200 layer and order are equal, and the later sibling lies on top.
        Show(
            Square(Color.Red).At(-200, 0).Sorted(front, -5), Square(blue).At(-200, 0).Sorted(back, 100),
            Node("group", Square(Color.Red)).Sorted(default, 1), Square(blue),
            Square(blue).At(200, 0), Square(Color.Red).At(200, 0));

        var picture = Capture();
        Assert.All([-200, 0, 200], x => Assert.Equal(Color.Red, At(picture, x, 0)));
    }

    [Fact]
    public void AGraphicThatChangesItsOrderIsDrawnInItsNewPlaceInTheNextFrame()
    {
        var root = Show(Box("red", 100, 100, Fill("fill", Color.Red)), Box("blue", 100, 100, Fill("fill", blue)));
        using var bitmap = new SKBitmap((int)Canvas.Size.X, (int)Canvas.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        var center = PixelAt(0, 0);
        // Hides the fixture's Step within this test: it draws one frame on the kept bitmap and
        // returns the middle pixel.
        SKColor Step()
        {
            Run.Current.Step(FrameSeconds, canvas);
            return bitmap.GetPixel((int)center.X, (int)center.Y);
        }

        Assert.Equal(SKColors.Blue, Step());
        root.Find("red").SortWithinLayer(1);
        Assert.Equal(SKColors.Red, Step());
        // A second frame without a change shows that the new order lasts.
        Assert.Equal(SKColors.Red, Step());
        root.Find("red").SortWithinLayer(0);
        Assert.Equal(SKColors.Blue, Step());
    }

    [Theory]
    [InlineData("plain", "#FF8000FF")]
    [InlineData("tinted", "#008000FF")]
    [InlineData("grey", "#989898FF")]
    [InlineData("in a half-faded group", "#804000FF")]
    [InlineData("masked away", "#000000FF")]
    public void ASpriteTakesItsTintMaterialAndGroup(string look, string expected)
    {
        Camera.Main.Background = Color.Black;
        var orange = Sprite.From(Texture.Paint(100, 100, canvas => canvas.Clear(Color.Parse("#ff8000").ToSkia())));
        var sprite = Node("sprite").With(new SpriteRenderer { Sprite = orange });
        // Orange is FF, 80, 00. Green keeps just its middle part, and half fading over the black
        // background gives 80, 40, 00 at full alpha. The masked sprite is centred at 30 - 30 = 0,
        // but its mask spans x from 10 to 50, so the middle stays black.
        Show(look switch
        {
            "tinted" => sprite.Tinted(Color.Green),
            "grey" => sprite.Set<Graphic>(graphic => graphic.Material = Material.GrayScale),
            "in a half-faded group" => Node("group", sprite).Faded(0.5f),
            "masked away" => Box("mask", 40, 40, sprite.At(-30, 0)).At(30, 0).With<ClipMask>(),
            _ => sprite,
        });

        Assert.Equal(expected, At(Capture(), 0, 0).ToHtml());
    }

    [Fact]
    public void AStretchedPanelKeepsItsEndsAndHasNoSeams()
    {
        const float Stretch = 120, End = 60;
        var natural = Sprite.Require("button_green").Size;
        // The wide panel is 240 broader and moved 120 to the right, so its left edge is at
        // -natural.X / 2, the same as the natural one's.
        Show(Picture("natural", "button_green").At(0, 200),
            Picture("wide", "button_green").Width(natural.X + 2 * Stretch).At(Stretch, 0));
        var picture = Capture();

        float left = -natural.X / 2;
        // The outermost 20 columns are compared by alpha with the natural picture 200 higher up,
        // which would show a stretched corner.
        for (float x = left; x < left + End / 3; x++)
        {
            for (float y = -natural.Y / 2; y < natural.Y / 2; y++) Assert.Equal(At(picture, x, y + 200).A, At(picture, x, y).A, 0.1);
        }

        // Between the two ends the middle row has to be fully opaque; a gap where pieces meet
        // would lower the alpha.
        for (float x = left + End; x < -left + 2 * Stretch - End; x++) Assert.Equal(1, At(picture, x, 0).A);
    }

    [Fact]
    public void ArtComesOutTheSameInTheWorldAndOnACanvas()
    {
        var inWorld = Drawing("pot", "pot_1").At(1, 1).Spawn();
        var expected = Capture();
        inWorld.Destroy();
        // Makes sure that the pot is in the picture, for two empty captures would be equal as
        // well.
        Assert.Contains(Enumerable.Range(0, 60), y => At(expected, 128, 128 + y).A == 1);

        Show(Drawing("pot", "pot_1").At(128, 128));
        Assert.Equal(expected.EncodePng(), Capture().EncodePng());
    }

    [Fact]
    public void AGraphicPutOnOrTakenOffAnObjectThatIsDrawnShowsOrGoesAtOnce()
    {
        Camera.Main.Background = Color.Black;
        var root = Show(Box("square", 100, 100));
        Assert.Equal(Color.Black, At(Capture(), 0, 0));

        // No step comes between the change and the Capture, so the capture has to notice the new
        // graphic itself.
        var fill = root.Find("square").Add(new UiFill { Color = Color.Red });
        Assert.Equal(Color.Red, At(Capture(), 0, 0));

        fill.Remove();
        Assert.Equal(Color.Black, At(Capture(), 0, 0));
    }

    /// <summary>A row outside a masked list is passed over only while nothing under it can show in the list.</summary>
    [Theory]
    [InlineData("sticks out of it")]
    [InlineData("moves in")]
    [InlineData("grows in")]
    [InlineData("gains a graphic")]
    [InlineData("is put under it")]
    public void WhatARowOutsideAMaskedListHoldsShowsWhereItReachesIn(string child)
    {
        Camera.Main.Background = Color.Black;
        // The list spans x from -100 to 100 and the row 200 to 300. A child at -250 within the row
        // therefore lands in the middle of the list, and one at 0 lies outside with the row.
        bool isInSight = child is "sticks out of it" or "gains a graphic" or "is put under it";
        var root = Show(Box("list", 200, 100, Box("row", 100, 100, Square(Color.Red).At(isInSight ? -250 : 0, 0)).At(250, 0))
            .With<ClipMask>(), Node("elsewhere").At(-250, 0));
        var (row, square) = (root.Find("list/row"), root.Find("list/row/square"));
        if (child == "gains a graphic") square.Find("fill").Get<UiFill>().Remove();
        if (child == "is put under it") square.SetParent(root.Find("elsewhere"), keepWorldPlace: false);
        // The first capture comes before the change, so a row passed over here has to be looked at
        // again later.
        Assert.Equal(child == "sticks out of it" ? Color.Red : Color.Black, At(Capture(), 0, 0));

        switch (child)
        {
            case "moves in": square.Rect.AnchoredPosition = new Vector2(-250, 0); break;
            // Centred at 250 and 600 wide, the square now reaches from -50 to 550 and covers the
            // middle.
            case "grows in": square.Rect.Size = new Vector2(600, 100); break;
            case "gains a graphic": square.Find("fill").Add(new UiFill { Color = Color.Red }); break;
            // The square keeps its own offset of -250, which under the row at 250 puts it in the
            // middle again.
            case "is put under it": square.SetParent(row, keepWorldPlace: false); break;
        }

        Assert.Equal(Color.Red, At(Capture(), 0, 0));
    }

    [Fact]
    public void AFaultyGraphicLeavesTheRestOfThePictureWhole()
    {
        StartRun(throwsOnError: false);
        // The faulty graphic is drawn first and at the same place, so its exception must not stop
        // the square after it.
        Show(Box("faulty", 100, 100).With<FaultyGraphic>(), Square(Color.Red));
        Assert.Equal(Color.Red, At(Capture(), 0, 0));
    }

    [Fact]
    public void OnACanvasThatKeepsItsFrameOnlyWhatChangedIsPaintedAgain()
    {
        var root = Show(Box("still", 100, 100, Fill("fill", Color.Red)).At(-200, 0), Box("mover", 100, 100, Fill("fill", blue)));
        using var bitmap = new SKBitmap((int)Canvas.Size.X, (int)Canvas.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        var run = Run.Current;

        // Step returns the areas it painted: the whole bitmap in the first frame, none in the
        // second, where nothing moved.
        Assert.Equal([SKRectI.Create(bitmap.Width, bitmap.Height)], run.Step(FrameSeconds, canvas, canvasKeepsLastFrame: true));
        Assert.Empty(run.Step(FrameSeconds, canvas, canvasKeepsLastFrame: true));

        root.Find("mover").Rect.AnchoredPosition += new Vector2(0, 10);
        var changed = run.Step(FrameSeconds, canvas, canvasKeepsLastFrame: true).Aggregate(SKRectI.Union);
        // The old and new places of the mover together are 100 + 10 high; up to 32 more are
        // allowed on either side.
        Assert.InRange(changed.Height, 110, 110 + 2 * 32);
        Assert.False(changed.IntersectsWith(SKRectI.Ceiling(SKRect.Create(PixelAt(-250, 50).X, PixelAt(-250, 50).Y, 100, 100))));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel((int)PixelAt(0, 55).X, (int)PixelAt(0, 55).Y));
        // The strip that the mover left, from -50 to -40, must be cleared and not keep the last
        // frame's blue.
        Assert.Equal(0, bitmap.GetPixel((int)PixelAt(0, -45).X, (int)PixelAt(0, -45).Y).Alpha);

        Assert.Single(run.Step(FrameSeconds, canvas));
    }

    [Fact]
    public void WhatMovesUnderAnOpaquePictureThatStaysIsNoChange()
    {
        var cover = Sprite.From(Texture.Paint(200, 200, canvas => canvas.Clear(blue.ToSkia())));
        var root = Show(Box("mover", 50, 50, Fill("fill", Color.Red)), Box("cover", 200, 200).With(new UiImage { Sprite = cover }));
        using var bitmap = new SKBitmap((int)Canvas.Size.X, (int)Canvas.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        // Gives direct access to the bitmap's memory, so it is declared after the bitmap and
        // released before it.
        using var pixels = bitmap.PeekPixels();
        var run = Run.Current;
        IReadOnlyList<SKRectI> Step() => run.Step(FrameSeconds, canvas, canvasKeepsLastFrame: true, pixels);

        // The cover is filtered in its first frame, and copied pixel for pixel once it is seen to stand still.
        for (int frame = 0; frame < 3; frame++) Step();
        var mover = root.Find("mover");
        // The mover now spans -5 to 45, still under the cover's -100 to 100, so nothing that can
        // be seen has changed.
        mover.Rect.AnchoredPosition += new Vector2(20, 0);
        Assert.Empty(Step());

        // At 220 the mover has come out from under the cover, so its new place has to be painted,
        // while the cover over its old one stays blue.
        mover.Rect.AnchoredPosition += new Vector2(200, 0);
        Assert.NotEmpty(Step());
        Assert.Equal(SKColors.Red, bitmap.GetPixel((int)PixelAt(220, 0).X, (int)PixelAt(220, 0).Y));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel((int)PixelAt(20, 0).X, (int)PixelAt(20, 0).Y));
    }

    [Fact]
    public void ResizingTheWindowDoesNotPileUpPixels()
    {
        var backdrop = Sprite.From(Texture.Paint(10, 10, canvas => canvas.Clear(blue.ToSkia())));
        using var cache = new RasterCache();
        for (int frame = 0; frame < 30; frame++)
        {
            // Each frame asks for another scale, as when a window is dragged larger. The rasters
            // are roughly 1000 to 1290 pixels square, and at four bytes a pixel all thirty would
            // take about 158 million bytes; the cache must stay within 40 × 2^20 and still hold
            // the newest.
            var raster = cache.Get(new RasterCache.Key(backdrop, Scale: 100 + frame, Color.White, null));
            cache.EndFrame();
            Assert.InRange(cache.Bytes, raster.Bytes, 40 << 20);
        }
    }

    /// <summary>A frame mostly asks for what the last did, in the same order; whatever the order, each key has its own raster.</summary>
    [Fact]
    public void TheCacheGivesEachKeyItsOwnRasterInAnyOrderOfAsking()
    {
        var (red, green) = (Sprite.From(Texture.Paint(10, 10, canvas => canvas.Clear(SKColors.Red))),
            Sprite.From(Texture.Paint(10, 10, canvas => canvas.Clear(SKColors.Green))));
        // The second to fifth keys differ from the first in one part each: scale, tint, material
        // and sprite. A cache that left out one of these would hand out a wrong raster.
        RasterCache.Key[] keys =
        [
            new(red, 1, Color.White, null), new(red, 2, Color.White, null), new(red, 1, Color.Red, null),
            new(red, 1, Color.White, Material.GrayScale), new(green, 1, Color.White, null),
        ];
        // Each string is a frame and each digit an index into keys. The frames repeat, skip the
        // start, rotate and reverse the order; keys left out for a frame or two, as 1 and 2 are in
        // the fifth and sixth, must still get their old raster.
        string[] frames = ["01234", "01234", "1234", "40123", "0", "34", "3210", "01234"];

        using var cache = new RasterCache();
        var rasters = new Dictionary<RasterCache.Key, RasterCache.Raster>();
        foreach (string frame in frames)
        {
            foreach (var key in frame.Select(place => keys[place - '0']))
            {
                var raster = cache.Get(key);
                // On the first request the raster is compared with itself and passes; from then on
                // it has to be the very same object.
                Assert.Same(rasters.GetValueOrDefault(key, raster), raster);
                rasters[key] = raster;
            }

            cache.EndFrame();
        }

        Assert.Equal(keys.Length, rasters.Values.Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARasterKnowsTheOpaqueRectangleWithinItsSmoothedEdges(bool hasHole)
    {
        var art = Sprite.From(Texture.Paint(120, 80, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Olive };
            // Edges on half pixels and round corners leave partly transparent pixels around a
            // solid middle.
            canvas.DrawRoundRect(new SKRect(3.5f, 2.5f, 116.5f, 77.5f), 12, 12, paint);
            paint.BlendMode = SKBlendMode.Clear;
            if (hasHole) canvas.DrawRect(new SKRect(60, 40, 61, 41), paint);
        }));
        using var cache = new RasterCache();
        var raster = cache.Get(new RasterCache.Key(art, Scale: 1, Color.White, null));
        var opaque = raster.Opaque;
        if (hasHole)
        {
            // One clear pixel near the centre is enough for the raster to claim no opaque
            // rectangle at all, not even a smaller one beside the hole.
            Assert.True(opaque.Width <= 0 || opaque.Height <= 0, $"{opaque}");
            return;
        }

        using var bitmap = SKBitmap.FromImage(raster.Image!);
        Assert.InRange(raster.Size.Width, 110, 125);
        // The lower bound rules out a rectangle that is right but uselessly small; the loop below
        // then checks that its pixels are fully opaque.
        Assert.InRange(opaque.Width * opaque.Height, 0.6 * raster.Size.Width * raster.Size.Height, raster.Size.Width * raster.Size.Height);
        for (int y = opaque.Top; y < opaque.Bottom; y++)
        {
            for (int x = opaque.Left; x < opaque.Right; x++) Assert.Equal(255, bitmap.GetPixel(x, y).Alpha);
        }

        // The column just left of the rectangle has a pixel that is not opaque, so the rectangle
        // could not have been wider on that side.
        Assert.Contains(Enumerable.Range(opaque.Top, opaque.Height), y => bitmap.GetPixel(opaque.Left - 1, y).Alpha < 255);
    }

    /// <summary>
    /// The colour sits on a child called fill, which is why tests look for it under square.
    /// </summary>
    static SceneObject Square(Color color) => Box("square", 100, 100, Fill("fill", color));

    /// <summary>
    /// Takes one pixel for each canvas unit, so sizes in units can be compared with pixels.
    /// </summary>
    static Texture Capture() => Camera.Main.Capture((int)Canvas.Size.X, (int)Canvas.Size.Y);

    static Color At(Texture picture, float x, float y) => picture.GetPixel((int)PixelAt(x, y).X, (int)PixelAt(x, y).Y);

    sealed class FaultyGraphic : Graphic
    {
        /// <summary>
        /// Claims the whole box of its owner, so that it counts as in sight and Draw is reached.
        /// </summary>
        protected override Rect ArtBounds => Owner.Rect.Box;

        protected internal override void Draw(Painter painter) => throw new InvalidOperationException();
    }
}
