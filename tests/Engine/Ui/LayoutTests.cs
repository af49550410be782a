/*
 * Builds small widget trees, shows them and compares sizes and positions with figures worked out
 * by hand. The canvas origin is the middle of the window and y points up. A parent's new size
 * reaches anchored children at once, whereas rows, grids and the camera's canvas get a Step before
 * they are read.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Engine.Tests;

public sealed class LayoutTests : RunFixture
{
    [Fact]
    public void AnchoredAndStretchedChildrenFollowTheirParentsSize()
    {
        var panel = Box("panel", 200, 100,
            Box("corner", 20, 20).Anchored(Anchor.TopRight, pivot: Anchor.TopRight).At(-5, -5).Kept(out var corner),
            Node("inset").Stretched(10, 20, 30, 40).Kept(out var inset));
        Show(panel);

        panel.Rect.Size = new Vector2(400, 300);

        // The panel's top right corner is now (200, 150); 5 inwards gives (195, 145), less the
        // box's own 20.
        Assert.Equal(new Rect(new(175, 125), new(195, 145)), OnCanvas(corner));
        // The insets run left, top, right, bottom: -200 + 10, 150 - 20, 200 - 30 and -150 + 40.
        Assert.Equal(new Rect(new(-190, -110), new(170, 130)), OnCanvas(inset));
    }

    [Fact]
    public void ARowClosesTheGapOfAHiddenChild()
    {
        var row = Row("row", 10, Box("a", 40, 20), Box("b", 100, 50), Box("c", 60, 20));
        Show(row);
        Step();
        // 40 + 100 + 60 and two gaps of 10 make 220, so the middle of "c" lies at 110 - 30.
        Assert.Equal((new Vector2(220, 50), 80), (row.Rect.Size, row.Find("c").LocalPosition.X));

        row.Find("b").SetActive(false);
        Step();
        // One gap goes with the hidden box: 40 + 10 + 60 = 110, and 55 - 30 = 25.
        Assert.Equal((new Vector2(110, 20), 25), (row.Rect.Size, row.Find("c").LocalPosition.X));
    }

    [Fact]
    public void AGridFillsItsLinesFromTheTopLeft()
    {
        var grid = Grid("grid", columns: 2, spacing: 10, Box("a", 50, 30), Box("b", 50, 30), Box("c", 50, 30));
        Show(grid);
        Step();
        Assert.Equal([new(-30, 20), new(30, 20), new Vector2(-30, -20)], grid.Children.Select(child => child.LocalPosition));
    }

    [Fact]
    public void ACanvasWithACameraGrowsWithTheWindow()
    {
        Node("canvas").With(new Canvas { WorldCamera = Camera.Main })
            .Holding(Box("bar", 10, 10).Anchored(Anchor.Top).Kept(out var bar)).Spawn();
        Screen.Size = new Vector2(360, 1000);
        Step();
        // Screen y counts from the top, so the bar belongs at half of 360 and 0, to two decimals.
        Assert.Equal(0, Vector2.Distance(new Vector2(180, 0), Camera.Main.WorldToScreen(bar.Position)), 2);
    }

    static Rect OnCanvas(SceneObject widget) => widget.Rect.WorldBounds.Transformed(Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit));
}
