/*
 * Checks RasterCopy in two steps: painting is held against what Skia's canvas draws, within a
 * tolerance, and the ways of painting several pixels at a time are held against one at a time,
 * where each pixel must be equal. Named tables of placements and shapes feed the theories, which
 * look the entry up by its name. Source and Target build the same bitmaps on each call, so a fresh
 * Target serves both as the ground to paint on and as the picture of an untouched one. Tests whose
 * comparison would also hold if nothing were painted assert separately that the target changed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Garnolt.Engine.Tests;

public sealed class RasterCopyTests
{
    const int Width = 120, Height = 100;

    /// <summary>A channel may differ by this much from the canvas's own filtering.</summary>
    const int Tolerance = 4;

    public static TheoryData<string> Placements => [.. placements.Keys];

    /// <summary>
    /// Matrix takes source pixels to target pixels, Alpha fades the whole raster (255 leaves it as
    /// it is), and Clip is in target pixels. In the entries with PreConcat the scale is applied
    /// first, about the source's corner, and the turn and the move follow.
    /// </summary>
    static readonly Dictionary<string, (SKMatrix Matrix, byte Alpha, SKRectI Clip)> placements = new()
    {
        ["moved by a fraction"] = (SKMatrix.CreateTranslation(30.37f, 20.81f), 255, Whole),
        ["turned a little"] = (Turned(7, 40.2f, 30.6f), 255, Whole),
        ["turned far and grown"] = (Turned(100, 90.5f, 10.25f).PreConcat(SKMatrix.CreateScale(1.7f, 1.3f)), 255, Whole),
        ["shrunk"] = (SKMatrix.CreateScale(0.4f, 0.45f).PostConcat(SKMatrix.CreateTranslation(50.5f, 60.1f)), 255, Whole),
        ["mirrored and skewed"] = (new SKMatrix(-1.1f, 0.3f, 80.3f, 0.2f, 0.9f, 15.7f, 0, 0, 1), 255, Whole),
        ["faded"] = (Turned(-12, 35.5f, 25.5f), 140, Whole),
        ["clipped"] = (Turned(20, 45.5f, 5.5f), 255, new SKRectI(50, 20, 77, 61)),
        ["partly off the canvas"] = (Turned(30, -10.4f, 70.3f), 255, Whole),
        ["shrunk far and nearly faded away"] = (Turned(-70, 20.7f, 90.2f).PreConcat(SKMatrix.CreateScale(0.15f, 0.2f)), 3, Whole),
        ["clipped to a few columns at the canvas's edge"] = (Turned(3, 95.2f, 40.4f), 200, new SKRectI(Width - 5, 0, Width, Height)),
        ["clipped to a few columns at the canvas's left edge"] = (Turned(-4, -3.3f, 20.6f), 255, new SKRectI(0, 0, 5, Height)),
        ["clipped to a few columns within the canvas"] = (Turned(15, 40.5f, 20.3f), 230, new SKRectI(52, 10, 55, 80)),
        ["turned a quarter"] = (Turned(90, 70.4f, 10.2f), 255, Whole),
        ["grown far, its edges within rows"] = (Turned(-35, 30.6f, 25.1f).PreConcat(SKMatrix.CreateScale(3.1f, 2.7f)), 255, Whole),
    };

    /// <summary>Those that take several pixels at a time, each to be compared with one at a time.</summary>
    static readonly RasterCopy.Lanes[] vectors = [RasterCopy.Lanes.Four, RasterCopy.Lanes.Eight];

    /// <summary>
    /// A property, not a field: the placements above read it while the static fields are being set
    /// in the order they are written, when a field declared here would still be empty.
    /// </summary>
    static SKRectI Whole => SKRectI.Create(Width, Height);

    /// <summary>
    /// Draws the same raster once through Skia and once through Draw, onto equal grounds, and looks
    /// at the worst channel. With a clear rim each pixel counts; without one, those near the
    /// raster's edge are passed over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void ItPaintsWhatTheCanvasPaints(string placement)
    {
        var (matrix, alpha, clip) = placements[placement];
        foreach (bool hasRim in (bool[])[true, false])
        {
            using var source = Source(hasRim);
            using var expected = Target();
            using (var canvas = new SKCanvas(expected))
            using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) })
            using (var image = SKImage.FromBitmap(source))
            {
                // Set before the matrix, since the canvas would otherwise turn and scale the clip
                // along with the image.
                canvas.ClipRect(clip);
                canvas.SetMatrix(matrix);
                canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }

            using var actual = Target();
            Draw(actual, clip, source, matrix, alpha);

            var (worst, at) = Difference(expected, actual, hasRim ? (_, _) => true : AwayFromTheEdge(matrix, source));
            Assert.True(worst <= Tolerance, $"{placement}, rim {hasRim}: a channel differs by {worst} at {at}");
        }
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void SeveralPixelsAtATimeGiveWhatOneAtATimeGives(string placement)
    {
        var (matrix, alpha, clip) = placements[placement];
        // Without a rim the outermost pixels are coloured, so the lanes must also agree on where
        // the raster ends. No pixel is excused here, unlike in the comparison with the canvas.
        using var source = Source(hasRim: false);
        AllLanesPaintAlike((target, lanes) => Draw(target, clip, source, matrix, alpha, lanes));
    }

    public static TheoryData<string> Inks => [.. inks.Keys];

    /// <summary>Shapes whose clear parts lie where painting them whole would not: beside, within and around the ink.</summary>
    static readonly Dictionary<string, Action<SKCanvas, SKPaint>> inks = new()
    {
        ["a diagonal stroke"] = (canvas, paint) =>
        {
            paint.StrokeWidth = 3;
            canvas.DrawLine(2, 3, 37, 26, paint);
        },
        ["a ring with a hole"] = (canvas, paint) =>
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 4;
            canvas.DrawCircle(20, 15, 11, paint);
        },
        ["an L"] = (canvas, paint) =>
        {
            canvas.DrawRect(new SKRect(3, 2, 9, 27), paint);
            canvas.DrawRect(new SKRect(3, 21, 36, 27), paint);
        },
        ["one pixel"] = (canvas, paint) => canvas.DrawRect(new SKRect(24, 11, 25, 12), paint),
        ["a cross touching each edge"] = (canvas, paint) =>
        {
            // The half and the 17.3 leave smoothed, partly transparent pixels along the arms,
            // which count as ink as much as the solid ones.
            canvas.DrawRect(new SKRect(0, 13.5f, 40, 16), paint);
            canvas.DrawRect(new SKRect(17.3f, 0, 21, 30), paint);
        },
    };

    /// <summary>
    /// Each shape goes through all of these: a plain move, small and large turns both ways,
    /// shrinking, mirroring and growth.
    /// </summary>
    static readonly SKMatrix[] inkPlacements =
    [
        SKMatrix.CreateTranslation(30.37f, 20.81f),
        Turned(3, 40.2f, 30.6f),
        Turned(-41, 30.5f, 50.25f).PreConcat(SKMatrix.CreateScale(1.9f, 1.4f)),
        Turned(90, 70.4f, 10.2f),
        Turned(180, 80.6f, 60.3f).PreConcat(SKMatrix.CreateScale(0.45f, 0.6f)),
        new SKMatrix(-1.1f, 0.3f, 80.3f, 0.2f, 0.9f, 15.7f, 0, 0, 1),
        Turned(160, 60.1f, 90.9f).PreConcat(SKMatrix.CreateScale(4.3f, 3.1f)),
    ];

    /// <summary>Pixels mixed from clear ones alone are left out, and none other, whatever the placement and the lanes.</summary>
    [Theory]
    [MemberData(nameof(Inks))]
    public void LeavingOutWhatIsClearPaintsThePixelsThatPaintingAllPaints(string shape)
    {
        using var source = new SKBitmap(new SKImageInfo(40, 30, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(source))
        using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(230, 120, 40, 200) })
        {
            // What the shape doesn't cover must be wholly transparent, or there would be nothing
            // to leave out.
            canvas.Clear(SKColors.Transparent);
            inks[shape](canvas, paint);
        }

        // Stays open to the end of the method, because memory and ink are made from it and used in
        // each pass below.
        using var sourcePixels = source.PeekPixels();
        var memory = PixelMemory.Of(sourcePixels);
        var ink = RasterCopy.Ink.Of(memory);
        bool isPainted = false;
        foreach (var matrix in inkPlacements)
        {
            foreach (var lanes in (RasterCopy.Lanes[])[RasterCopy.Lanes.One, .. vectors])
            {
                using var all = Target();
                using var inked = Target();
                Paint(all, null);
                Paint(inked, ink);
                // Gathers over all placements and lanes whether painting changed anything. Two
                // untouched targets would be equal too, so without the assertion at the end a copy
                // that paints nothing would pass.
                isPainted |= !Pixels(Target()).SequenceEqual(Pixels(all));
                Assert.True(Pixels(all).SequenceEqual(Pixels(inked)), $"{lanes} at a time, through {matrix.Values.ToArray()}");

                // The parameter hides the ink of the method around it, so that null can be passed
                // for the pass that leaves nothing out.
                void Paint(SKBitmap target, RasterCopy.Ink? ink)
                {
                    using var into = target.PeekPixels();
                    RasterCopy.Filtered(PixelMemory.Of(into), [Whole], Whole, memory, ink, matrix, 255, lanes);
                }
            }
        }

        Assert.True(isPainted);
    }

    /// <summary>
    /// The 40 by 30 raster is placed at whole pixels: at (30, 20) the clip lies wholly within it,
    /// at (-7, 85) it hangs over the left and lower edges of the 120 by 100 target, and at (100, 3)
    /// over the right one. As no pixel is cut by an edge, all are compared although the source has
    /// no rim.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 255, true)]
    [InlineData(-7, 85, 140, false)]
    [InlineData(100, 3, 255, false)]
    public void PixelForPixelItPaintsWhatTheCanvasPaints(int left, int top, byte alpha, bool isClipped)
    {
        var clip = isClipped ? new SKRectI(37, 22, 51, 41) : Whole;
        using var source = Source(hasRim: false);
        using var expected = Target();
        using (var canvas = new SKCanvas(expected))
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) })
        using (var image = SKImage.FromBitmap(source))
        {
            canvas.ClipRect(clip);
            canvas.DrawImage(image, left, top, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        using var actual = Target();
        // One pixel at a time is compared with the canvas, and the wider lanes then with one at a
        // time, so the canvas vouches for them indirectly.
        Place(actual, RasterCopy.Lanes.One);
        var (worst, at) = Difference(expected, actual, (_, _) => true);
        Assert.True(worst <= Tolerance, $"a channel differs by {worst} at {at}");
        AllLanesPaintAlike(Place);

        void Place(SKBitmap target, RasterCopy.Lanes lanes)
        {
            using var into = target.PeekPixels();
            using var from = source.PeekPixels();
            RasterCopy.Placed(PixelMemory.Of(into), [clip], Whole, PixelMemory.Of(from), new SKPointI(left, top), alpha, lanes);
        }
    }

    /// <summary>Eight pixels are read at a time, those outside the raster too, which must never be read from outside its memory.</summary>
    [Fact]
    public void EveryPairReadLiesWithinTheRasterAndHoldsItsEdge()
    {
        // Positions along a row of 40 pixels, whose last pair begins at 38. They cover far
        // outside, just outside, both ends and the extremes of int.
        int[] places = [int.MinValue, -70_000, -2, -1, 0, 38, 39, int.MaxValue];
        var (first, weight) = Pairs<PixelVector256>(places);
        Assert.Equal([0, 0, 0, 0, 0, 38, 38, 38], first);
        // A weight is out of 256, held twice, in the upper and the lower 16 bits, and is the share
        // of the pair's second pixel. Place 0 and a quarter mixes pixels 0 and 1 with weight 64;
        // place -1 gives pair 0 with weight 0, so pixel 0 alone; place 39 gives pair 38 with
        // weight 256, so pixel 39 alone.
        const int Quarter = 64 << 16 | 64, All = 256 << 16 | 256;
        Assert.Equal([0, 0, 0, 0, Quarter, Quarter, All, All], weight);

        // The narrower vector takes four places at a time, so the two halves joined must equal
        // what the wide one gave.
        var (firstHalf, secondHalf) = (Pairs<PixelVector128>(places[..4]), Pairs<PixelVector128>(places[4..]));
        Assert.Equal(first, firstHalf.First.Concat(secondHalf.First));
        Assert.Equal(weight, firstHalf.Weight.Concat(secondHalf.Weight));

        // Loads T.Count numbers from each pinned array, so places must hold at least that many:
        // eight for the wide vector, four for the narrow one.
        static unsafe (int[] First, int[] Weight) Pairs<T>(int[] places) where T : unmanaged, IPixelVector<T>
        {
            // Fixed point with 16 bits of fraction, where 0x4000 is a quarter. The product wraps
            // for the far places: int.MinValue becomes 0x4000, the same as place 0, so only the
            // whole number passed beside it tells the two apart.
            var positions = places.Select(place => place * (1 << 16) + 0x4000).ToArray();
            fixed (int* at = places, within = positions)
            {
                var (first, weight) = RasterCopy.Sampler.Pairs(T.Load((uint*)at), T.Load((uint*)within), T.Create(38));
                var result = (First: new int[T.Count], Weight: new int[T.Count]);
                fixed (int* firstAt = result.First, weightAt = result.Weight)
                {
                    first.Store((uint*)firstAt);
                    weight.Store((uint*)weightAt);
                }

                return result;
            }
        }
    }

    /// <summary>A raster one or two pixels thin has no pair, or only one, to read across it.</summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 30)]
    [InlineData(30, 1)]
    [InlineData(30, 2)]
    public void AThinRasterIsPaintedSeveralPixelsAtATimeAsOneAtATime(int width, int height)
    {
        using var source = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(source))
        using (var shader = SKShader.CreateLinearGradient(default, new SKPoint(width, height), [SKColors.Red, new SKColor(20, 200, 60, 120)],
                   SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawPaint(paint);
        }

        var matrix = Turned(25, 50.3f, 20.6f).PreConcat(SKMatrix.CreateScale(2.5f, 2.5f));
        AllLanesPaintAlike((target, lanes) => Draw(target, Whole, source, matrix, 255, lanes));
    }

    /// <summary>No vector reaches past the end of a target's row, however narrow the target.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(11)]
    public void ATargetNarrowerThanAVectorIsPaintedSeveralPixelsAtATimeAsOneAtATime(int width)
    {
        using var source = Source(hasRim: false);
        var matrix = Turned(20, 2.3f, 10.6f);
        // The clip passed on is still 120 wide, so only the target itself tells how short its rows
        // are.
        AllLanesPaintAlike((target, lanes) => Draw(target, Whole, source, matrix, 255, lanes), width);
    }

    [Fact]
    public void NothingOutsideTheClipChanges()
    {
        using var source = Source(hasRim: false);
        using var target = Target();
        var before = Pixels(target);
        var clip = new SKRectI(40, 30, 60, 45);
        // Three times as large, the raster would cover 120 by 90 pixels, well past the clip on
        // each side, so a copy that ignored the clip would be caught.
        Draw(target, clip, source, SKMatrix.CreateScale(3, 3), 255);

        var after = Pixels(target);
        for (int i = 0; i < after.Length; i++)
        {
            // Contains leaves out the right and bottom edges, so columns 40 to 59 and rows 30 to
            // 44 may change.
            if (!clip.Contains(i % Width, i / Width)) Assert.Equal(before[i], after[i]);
        }

        Assert.NotEqual(before, after);
    }

    /// <summary>Cut into strips, as the changed rectangles of a mended frame cut it, a raster comes out as it does painted whole.</summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void PaintedInPiecesItPaintsWhatItPaintsWhole(string placement)
    {
        var (matrix, alpha, _) = placements[placement];
        using var source = Source(hasRim: false);
        // Together they cover the target once, without a gap or an overlap; an overlap would blend
        // faded pixels twice. Column 37 is a multiple of neither four nor eight, so vectors start
        // at other columns than when the row is painted whole.
        SKRectI[] pieces = [new(0, 0, 37, Height), new(37, 0, 64, 50), new(37, 50, 64, Height), new(64, 0, Width, Height)];
        foreach (var lanes in (RasterCopy.Lanes[])[RasterCopy.Lanes.One, .. vectors])
        {
            using var whole = Target();
            Draw(whole, Whole, source, matrix, alpha, lanes);
            using var pieced = Target();
            using (var into = pieced.PeekPixels())
            using (var from = source.PeekPixels())
            {
                var memory = PixelMemory.Of(from);
                RasterCopy.Filtered(PixelMemory.Of(into), pieces, Whole, memory, RasterCopy.Ink.Of(memory), matrix, alpha, lanes);
            }

            Assert.True(Pixels(whole).SequenceEqual(Pixels(pieced)), $"{placement}, {lanes}");
        }
    }

    /// <summary>
    /// Paints through views of the two bitmaps' memory, so the target is changed in place. The ink
    /// is worked out anew from the source on each call, so tests that go through here also leave
    /// out what is clear.
    /// </summary>
    static void Draw(SKBitmap target, SKRectI clip, SKBitmap source, SKMatrix matrix, byte alpha,
        RasterCopy.Lanes lanes = RasterCopy.Lanes.Widest)
    {
        using var into = target.PeekPixels();
        using var from = source.PeekPixels();
        var memory = PixelMemory.Of(from);
        RasterCopy.Filtered(PixelMemory.Of(into), [clip], Whole, memory, RasterCopy.Ink.Of(memory), matrix, alpha, lanes);
    }

    /// <summary>Painting one pixel at a time changes the target, and several at a time changes it to the same pixels.</summary>
    static void AllLanesPaintAlike(Action<SKBitmap, RasterCopy.Lanes> paint, int width = Width)
    {
        // Each way of painting gets a fresh target, because painting blends with what is already
        // there.
        using var single = Target(width);
        paint(single, RasterCopy.Lanes.One);
        Assert.NotEqual(Pixels(Target(width)), Pixels(single));
        foreach (var lanes in vectors)
        {
            using var several = Target(width);
            paint(several, lanes);
            Assert.True(Pixels(single).SequenceEqual(Pixels(several)), $"{lanes} at a time paint other pixels");
        }
    }

    /// <summary>
    /// Turns about the source's top left corner, then moves that corner to (x, y). Turned(90,
    /// 70.4f, 10.2f) takes (40, 0) to (70.4, 50.2).
    /// </summary>
    static SKMatrix Turned(float degrees, float x, float y) =>
        SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(x, y));

    /// <summary>Colours and clear patches, half-transparent edges, and, as the painter's rasters have, maybe a clear rim.</summary>
    static SKBitmap Source(bool hasRim)
    {
        var bitmap = new SKBitmap(new SKImageInfo(40, 30, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(hasRim ? SKColors.Transparent : new SKColor(200, 40, 90, 180));
        // Follows the clear, which must reach the border too; what is drawn from here on stays one
        // pixel away from each edge.
        if (hasRim) canvas.ClipRect(new SKRect(1, 1, bitmap.Width - 1, bitmap.Height - 1));
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 6; i++)
        {
            // With i up to 5 each channel fits a byte, the alpha ending at exactly 255; a seventh
            // circle would wrap it to 26.
            paint.Color = new SKColor((byte)(40 * i), (byte)(255 - 35 * i), (byte)(90 + 25 * i), (byte)(120 + 27 * i));
            canvas.DrawCircle(6 + 6 * i, 8 + 3 * i, 5 + i, paint);
        }

        paint.Color = SKColors.Black;
        canvas.DrawRect(new SKRect(2, 20, 40, 30), paint);
        return bitmap;
    }

    static SKBitmap Target(int width = Width)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        // Runs to the full Width even when the target is narrower, so a narrow target has the
        // colours of the wide one's left columns.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Width, Height), [SKColors.SkyBlue, SKColors.Olive],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
        return bitmap;
    }

    /// <summary>
    /// Without a clear rim, the pixels along the raster's edge may fall either way, as with any drawing that is not smoothed: only
    /// those well within it or well outside it are compared.
    /// </summary>
    static Func<int, int, bool> AwayFromTheEdge(SKMatrix matrix, SKBitmap source)
    {
        var inverse = matrix.Invert();
        return (x, y) =>
        {
            // Takes the pixel's centre back into the source. Moved by (30.37, 20.81), row 35 is
            // well inside; there column 28 falls at -1.87 and is compared as outside, columns 29
            // and 30 at -0.87 and 0.13 are skipped, and column 31 at 1.13 is compared as inside.
            var point = inverse.MapPoint(x + 0.5f, y + 0.5f);
            bool isWithin = point.X > 1 && point.X < source.Width - 1 && point.Y > 1 && point.Y < source.Height - 1;
            bool isOutside = point.X < -1 || point.X > source.Width + 1 || point.Y < -1 || point.Y > source.Height + 1;
            return isWithin || isOutside;
        };
    }

    /// <summary>
    /// Returns the largest difference in any one channel and the first pixel, row by row, that has
    /// it. Both bitmaps must be Width by Height. Zero at (0, 0) means that no compared pixel
    /// differs, or that none was compared.
    /// </summary>
    static (int Worst, SKPointI At) Difference(SKBitmap expected, SKBitmap actual, Func<int, int, bool> isCompared)
    {
        var (worst, at) = (0, default(SKPointI));
        var (first, second) = (Pixels(expected), Pixels(actual));
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (!isCompared(x, y)) continue;
                uint p = first[y * Width + x], q = second[y * Width + x];
                for (int shift = 0; shift < 32; shift += 8)
                {
                    // Cast to int before subtracting, as uint would wrap: 3 - 5 would come out
                    // near four thousand million instead of -2.
                    int difference = Math.Abs((int)((p >> shift) & 0xFF) - (int)((q >> shift) & 0xFF));
                    if (difference > worst) (worst, at) = (difference, new SKPointI(x, y));
                }
            }
        }

        return (worst, at);
    }

    /// <summary>
    /// A copy, so pixels taken before a bitmap is painted stay as they were. Each uint is one pixel
    /// of four bytes, and rows follow each other without gaps, which is why callers index with y *
    /// Width + x.
    /// </summary>
    static uint[] Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
}
