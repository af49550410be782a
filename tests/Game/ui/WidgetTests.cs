/*
 * Lays out small widget trees on a bare canvas and judges them by their bounds once simulated time
 * has passed. One test feeds ever longer texts to an aligned pair, the other samples the place of
 * a moving shine.
 */
namespace Garnolt.Tests;

public sealed class WidgetTests : BareRun
{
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
    public void A_shine_crosses_its_panel_every_two_seconds()
    {
        var shine = Build.Box("shine", 40, 100);
        Build.Widgets("canvas", Build.Box("panel", 200, 100, shine).With(new GlimmerUI { glimmer = shine })).Spawn();

        // At -120, half the panel's 200 plus half the shine's 40, no part of it shows. It is near
        // the middle at 1.75 s and again at 3.75 s, hence the two seconds.
        Wait(1.4f);
        Assert.Equal(new Vector2(-120, -50), shine.Rect.AnchoredPosition);
        Wait(0.35f);
        Assert.InRange(shine.Rect.AnchoredPosition.X, -30, 30);
        Wait(2);
        Assert.InRange(shine.Rect.AnchoredPosition.X, -30, 30);
    }
}
