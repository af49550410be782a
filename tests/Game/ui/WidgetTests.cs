namespace Garnolt.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Run run;

    public WidgetTests() => run = new Run(new Host { DataFolder = folder.FullName, Seed = 1, ThrowsOnError = true });

    public void Dispose()
    {
        run.Dispose();
        folder.Delete(recursive: true);
    }

    void Wait(float seconds)
    {
        for (int frame = 0; frame < seconds * 45; frame++) run.Step(1 / 45f);
    }

    [Fact]
    public void A_text_and_its_icon_stay_centred_as_the_text_grows()
    {
        Build.Widgets("canvas", Skin.Number("text", "1").As(out UiText text), Skin.Icon("icon", "icon_star", 40).As(out UiImage icon))
            .With(new AutoAlignTextIconGroup { text = text, icon = icon, padding = 10, maxTextWidth = 200 }, out var pair).Spawn();
        foreach (string amount in new[] { "12", "1,234,567", new('9', 30) })
        {
            pair.SetText(amount);
            Wait(0.1f);
            var (left, right) = (icon.Owner.Rect.WorldBounds, text.Owner.Rect.WorldBounds);
            Assert.Equal(-left.Min.X, right.Max.X, 0.001f);
            Assert.Equal(10, (right.Min.X - left.Max.X) * Canvas.UnitsPerWorldUnit, 0.01f);
            Assert.InRange(text.Owner.Rect.Width, 20, 200);
        }
    }

    [Fact]
    public void Every_pair_of_flight_stages_brings_its_icon_home_and_calls_back_once()
    {
        var counter = Build.Node("counter").At(2, 5).Scaled(0.6f).Spawn();
        var bounce = new ZoomBounceAnim(counter, 5, 0.2f);
        List<SceneObject> landed = [];
        foreach (var start in new IAnimTween[] { new BounceAnim(), new RandomScaleUpAnim(2) })
        {
            foreach (var move in new IAnimMovingTween[] { new MoveLinearAndFade(0.5f, 0.5f), new MoveSplineAndFade(0.5f, 0.4f) })
            {
                var icon = Build.Drawing("icon", "icon_star").Spawn();
                start.DoAnim(Vector2.Zero, icon, 0.2f, () => move.DoMoveAnim(icon, counter, 0.5f, () =>
                    bounce.DoAnim(counter, 0.3f, move is MoveLinearAndFade, () => landed.Add(icon))));
            }
        }

        Wait(5);
        Assert.Equal((4, 4), (landed.Count, landed.Distinct().Count()));
        Assert.All(landed, icon => Assert.True(Vector2.Distance(icon.Position, counter.Position) < 0.001f));
        Assert.Equal(new Vector2(0.6f), counter.LocalScale);
    }

    [Theory]
    [InlineData(1, 2057)]
    [InlineData(-1, 2040)]
    [InlineData(1 << 20, 0x7F901000)] // The sign bit is copied by the right shift.
    public void The_wheels_generator_shifts_signed_words(int x, int expected) => Assert.Equal(expected, new XorShift(x, 2, 3, 0).Next());
}
