/*
 * Drives scroll views and a recycling list with a simulated pointer and wheel, inside a viewport
 * 200 wide and 300 high. Buttons builds a list whose items note their index when clicked, so the
 * notes tell which item was under a tap. DragUp plays a whole gesture frame by frame, and the
 * tests then step on until the motion has ended.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Engine.Tests;

public sealed class ScrollingTests : RunFixture
{
    const float QuickFrame = 1 / 45f;

    [Fact]
    public void ADragScrollsInsteadOfClickingThenCoastsToRest()
    {
        var scroll = Buttons(30);
        DragUp(by: 100, frames: 5);
        float released = scroll.Offset;
        Step(200, QuickFrame);
        float rest = scroll.Offset;
        Step(5, QuickFrame);

        // The finger travelled 100, and the list may run up to 30 ahead of it. It must then coast
        // at least 50 further without reaching past its end.
        Assert.InRange(released, 100, 130);
        Assert.InRange(rest, released + 50, scroll.MaxOffset);
        // Five more frames must not move the offset at all, and an empty note shows that the
        // button under the finger was not clicked.
        Assert.Equal((rest, ""), (scroll.Offset, Noted()));
    }

    [Fact]
    public void AListPulledPastItsEndSpringsBack()
    {
        var scroll = Buttons(4);
        DragUp(by: 400, frames: 10);
        Assert.True(scroll.Offset > scroll.MaxOffset);

        Step(90, QuickFrame);
        // Four buttons of 100 in a viewport of 300 leave 100 to scroll, and the spring must end
        // exactly there within 90 frames, or two seconds.
        Assert.Equal(100, scroll.Offset);
    }

    [Fact]
    public void TheWheelAndRevealBringItemsUnderThePointer()
    {
        var scroll = Buttons(30);
        Run.Current.Input.Wheel(PixelAt(0, 0), -2);
        Step(10);
        // Item 1 is in the middle at first; hitting 3 there takes an offset between 150 and 250.
        Tap(0, 0);
        // Reveal goes just far enough: 20 comes in from below and stops in the bottom row, and 5
        // comes from above and stops in the top row.
        scroll.Reveal(scroll.Content.Find("20"));
        Tap(0, -100);
        scroll.Reveal(scroll.Content.Find("5"));
        Tap(0, 100);
        Assert.Equal("3 20 5", Noted());
    }

    [Fact]
    public void ALongListShowsTheRightItemsOnAHandfulOfRows()
    {
        var list = new RecyclingList(() => Label("row").Size(200, 100), rowPitch: 100);
        list.FillRow = (row, index) => row.Get<UiText>().Text = $"{index}";
        Show(Scroller("list", 200, 300, Axis.Vertical, Box("content", 0, 0)).With(list));

        list.Reset(100);
        list.SmoothScrollTo(50);
        Step(20);
        Assert.Equal(["49", "50", "51"], TopToBottom());

        list.SmoothScrollTo(99);
        Step(20);
        // The last item cannot be brought to the middle, so the list stops with it at the bottom.
        Assert.Equal(["97", "98", "99"], TopToBottom());

        list.Reset(2);
        Assert.Equal(["0", "1"], TopToBottom());
        // Rows at a pitch of 100 can touch a viewport of 300 four at a time; the four views remain
        // when just two items are left.
        Assert.Equal(4, list.Owner.Find("content").Children.Count);

        // Views are reused, so their order says nothing about the screen. Rows whose middle is
        // outside the list are dropped and the others sorted by height.
        IEnumerable<string> TopToBottom() => list.VisibleRows.Select(row => row.View)
            .Where(row => list.Owner.Rect.Contains(row.Position)).OrderByDescending(row => row.Position.Y)
            .Select(row => row.Get<UiText>().Text);
    }

    /// <summary>
    /// The column has no spacing, so its content is count * 100 high; the Step lays it out before a
    /// test reads MaxOffset.
    /// </summary>
    ScrollView Buttons(int count)
    {
        var buttons = Enumerable.Range(0, count).Select(index => Box($"{index}", 200, 100).Clickable(() => Note($"{index}")));
        Show(Scroller("list", 200, 300, Axis.Vertical, Column("content", 0, buttons)).As(out ScrollView scroll));
        Step();
        return scroll;
    }

    /// <summary>
    /// Moves the pointer by equal parts, one per frame, so that the speed at release is steady: 100
    /// in 5 frames is 20 a frame.
    /// </summary>
    static void DragUp(float by, int frames)
    {
        Run.Current.Input.PointerDown(PixelAt(0, 0));
        Step(1, QuickFrame);
        for (int frame = 1; frame <= frames; frame++)
        {
            Run.Current.Input.PointerMove(PixelAt(0, by * frame / frames));
            Step(1, QuickFrame);
        }

        Run.Current.Input.PointerUp(PixelAt(0, by));
        Step(1, QuickFrame);
    }
}
