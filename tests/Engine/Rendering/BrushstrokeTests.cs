/*
 * Compares the box arithmetic of Brushstroke with SkiaSharp's own, which serves as the expected
 * result. One test maps and rounds many generated boxes, the other rounds chosen edges near the
 * limits of int.
 */
using SkiaSharp;

namespace Garnolt.Engine.Tests;

public sealed class BrushstrokeTests
{
    /// <summary>The pixels that a stroke may change decide what is painted again, so its box must be the library's to the bit.</summary>
    [Fact]
    public void ABoxIsMappedAndRoundedOutAsTheLibraryDoesIt()
    {
        // The fixed seed gives the same cases in each run, so a failure can be repeated.
        var random = new Random(7);
        float Any(float range) => (random.NextSingle() - 0.5f) * 2 * range;
        for (int i = 0; i < 20_000; i++)
        {
            // A quarter of the cases are not turned, a quarter turn by whole right angles and the
            // rest by any angle. Scales may be negative, which mirrors the box, and every
            // twentieth case is a pure shift.
            float degrees = (i % 4) switch { 0 => 0, 1 => 90 * random.Next(4), _ => Any(180) };
            var (scaleX, scaleY) = i % 5 == 0 ? (1f, 1f) : (Any(3), Any(3));
            var matrix = SKMatrix.CreateScale(scaleX, scaleY).PostConcat(SKMatrix.CreateRotationDegrees(degrees))
                .PostConcat(SKMatrix.CreateTranslation(Any(600), Any(1000)));
            var area = SKRect.Create(Any(300), Any(300), Math.Abs(Any(400)), Math.Abs(Any(400)));

            var expected = matrix.MapRect(area);
            var mapped = Brushstroke.MapRect(matrix, area);
            string values = string.Join(' ', matrix.Values.Select(value => value.ToString("R")));
            Assert.True(expected == mapped, $"{values} maps {area} to {mapped}, not {expected}");
            Assert.Equal(SKRectI.Ceiling(mapped, outwards: true), Brushstroke.Outside(mapped));
        }
    }

    [Theory]
    [InlineData(-0.5f, 2.5f, 3f, 1e9f)]
    [InlineData(-2147483648f, 0, 2147483520f, 1)]
    public void EdgesAtTheEndsOfWholeNumbersRoundOutAsTheLibraryRoundsThem(float left, float top, float right, float bottom)
    {
        var box = new SKRect(left, top, right, bottom);
        Assert.Equal(SKRectI.Ceiling(box, outwards: true), Brushstroke.Outside(box));
        // The largest float below 2^31 is 2147483520, which still fits an int; the next one,
        // 2147483648, does not. It must throw and not wrap round, and so must NaN.
        Assert.Throws<OverflowException>(() => Brushstroke.Outside(box with { Right = 2147483648f }));
        Assert.Throws<OverflowException>(() => Brushstroke.Outside(box with { Top = float.NaN }));
    }
}
