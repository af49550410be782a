using SkiaSharp;

namespace Garnolt.Engine.Tests;

public sealed class ChangedAreaTests
{
    const int Spacing = 64, Side = 20;
    const string Letters = "ABCDX*";
    static readonly SKSizeI canvas = new(Spacing * 8, Spacing * 2);

    /// <summary>
    /// Each letter is a stroke at a place of its own, and "*" a hand drawing there, which is never the same. Each stroke of the later
    /// frame takes the first equal one of the earlier after the last taken; what is left over on either side changed.
    /// </summary>
    [Theory]
    [InlineData("ABC", "ABC", "")]
    [InlineData("ABC", "AXBC", "X")]
    [InlineData("ABC", "AC", "B")]
    [InlineData("ABC", "ACB", "B")]
    [InlineData("AAB", "AB", "A")]
    [InlineData("ABA", "AAB", "B")]
    [InlineData("ABAB", "BABA", "A")]
    [InlineData("AABB", "ABAB", "A")]
    [InlineData("ABCD", "DCBA", "ABC")]
    [InlineData("", "AB", "AB")]
    [InlineData("AB", "", "AB")]
    [InlineData("A*B", "A*B", "*")]
    [InlineData("XAXBXC", "AXBXCX", "X")]
    public void StrokesAreMatchedInOrderAndWhatIsLeftOverChanged(string earlier, string later, string changed)
    {
        var found = new ChangedArea();
        var (before, after) = (Strokes(earlier), Strokes(later));
        found.Find(before, after, canvas);

        var seen = Letters.Where(letter => found.Rectangles.Any(rectangle => rectangle.IntersectsWith(Place(letter))));
        Assert.Equal(changed.Order(), seen.Order());
        foreach (var stroke in before.Concat(after)) stroke.Release();
    }

    static List<Brushstroke> Strokes(string letters) => [.. letters.Select(Stroke)];

    static Brushstroke Stroke(char letter)
    {
        var place = SKRect.Create(Place(letter).Location, new SKSize(Side, Side));
        var clip = SKRect.Create(canvas.Width, canvas.Height);
        if (letter != '*') return Brushstroke.Fill(place, SKMatrix.Identity, SKColors.Red, clip);

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(place);
        return Brushstroke.Drawing(recorder.EndRecording(), place, clip);
    }

    static SKRectI Place(char letter) => SKRectI.Create(Spacing * (1 + Letters.IndexOf(letter)), Spacing, Side, Side);
}
