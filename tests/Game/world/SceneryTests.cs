namespace Garnolt.Tests;

public sealed class SceneryTests : IDisposable
{
    /// <summary>Nothing that the game draws is of this colour, so a pixel of it is the background showing through.</summary>
    static readonly Color Bare = Color.Parse("#ff00ff");

    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Tall, narrow, of the column's shape, nearly square, wide, very wide, maximised on a small screen, and wider than the
    /// whole picture.
    /// </summary>
    public static TheoryData<int, int> Shapes => new()
    {
        { 540, 960 }, { 360, 640 }, { 400, 1100 }, { 720, 1600 }, { 500, 1000 }, { 600, 1000 }, { 800, 1000 }, { 900, 1000 },
        { 1100, 1150 }, { 1280, 1024 }, { 1280, 800 }, { 1600, 900 }, { 1920, 1080 }, { 2560, 1080 }, { 1280, 1100 },
        { 1280, 533 }, { 1200, 320 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_piece_shown_is_whole_in_the_window_and_clear_of_the_garden_and_of_the_others(int width, int height)
    {
        game.Start(SavedGarden.Mid);
        Screen.Size = new Vector2(width, height);
        game.Step(2);

        // Long enough for the birds to turn about and the balloons to lean both ways.
        for (int second = 0; second < 12; second++)
        {
            EveryPieceIsWholeAndClear();
            game.Step(HeadlessGame.FramesPerSecond);
        }
    }

    [Fact]
    public void A_window_resized_fills_the_room_it_leaves_and_clears_the_room_it_takes_away()
    {
        game.Start(SavedGarden.Mid);
        (Vector2 Size, SceneryPlace[] Filled)[] shapes =
        [
            (new(1920, 1080), [SceneryPlace.Left, SceneryPlace.Right]),
            (new(400, 1100), [SceneryPlace.Sky, SceneryPlace.Lawn]),
            (new(1100, 1150), [SceneryPlace.Left, SceneryPlace.Right]),
            (new(540, 960), []),
        ];
        foreach (var (size, filled) in shapes)
        {
            Screen.Size = size;
            game.Step(2);
            var places = Shown().Select(piece => piece.Owner.Parent!.Get<SceneryRow>().Place).Distinct().Order();
            Assert.Equal(filled, places);
        }
    }

    /// <summary>
    /// Wider than the whole picture, flatter than the column can stand and the flattest the window allows on a wide screen, and
    /// taller than a picture of sky and lawn that ends.
    /// </summary>
    [Theory]
    [InlineData(1280, 533)]
    [InlineData(1200, 320)]
    [InlineData(7680, 320)]
    [InlineData(180, 2200)]
    [InlineData(180, 4000)]
    public void The_land_reaches_every_edge_of_a_window_of_any_shape(int width, int height)
    {
        game.Start(SavedGarden.Mid);
        NothingIsBare(width, height);
    }

    /// <summary>The picture behind which the game boots, in the shapes that the garden's own picture would not cover either.</summary>
    [Theory]
    [InlineData(180, 2200)]
    [InlineData(180, 4000)]
    [InlineData(4000, 2000)]
    [InlineData(7680, 320)]
    public void The_loading_picture_reaches_every_edge_of_a_window_of_any_shape(int width, int height)
    {
        game.Launch();
        game.Step(5);
        Assert.True(Scenes.Find<LoadingView>() is { Owner.IsActive: true });
        // Until the garden is shown, the plain sky of the splash lies under the loading view, in place of the background.
        Scenes.Find<SplashScene>()!.Owner.Get<UiFill>().Color = Bare;
        NothingIsBare(width, height);
    }

    void NothingIsBare(int width, int height)
    {
        const int Shrink = 4;

        Camera.Main.Background = Bare;
        Screen.Size = new Vector2(width, height);
        game.Step(2);

        var picture = Camera.Main.Capture(width / Shrink, height / Shrink);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                var pixel = picture.GetPixel(x, y);
                Assert.False(pixel.R > 0.85f && pixel.G < 0.15f && pixel.B > 0.85f, $"bare at ({x * Shrink}, {y * Shrink})");
            }
        }
    }

    void EveryPieceIsWholeAndClear()
    {
        var view = Camera.Main.View;
        var garden = Around(GardenScreen.Point(0, SceneryRoom.SunTop), GardenScreen.Point(Canvas.Size.X, SceneryRoom.ShelvesFoot));
        var bars = new[] { "TopBar", "panel_buy" }.SelectMany(Covers).ToList();
        var shown = Shown().ToList();
        foreach (var piece in shown)
        {
            var bounds = InTheWorld(piece);
            foreach (var graphic in piece.Owner.AllInChildren<Graphic>())
            {
                Assert.True(Within(graphic.WorldBounds, bounds.Grown(0.01f)),
                    $"{graphic.Owner.Path} at {graphic.WorldBounds} leaves its footprint {bounds}");
            }

            Assert.True(Within(bounds, view), $"{piece.Owner.Path} at {bounds} is cut by the edge of {view}");
            Assert.False(bounds.Overlaps(garden), $"{piece.Owner.Path} at {bounds} lies on the garden");
            var (path, cover) = bars.FirstOrDefault(bar => bar.Bounds.Overlaps(bounds));
            Assert.True(path is null, $"{piece.Owner.Path} at {bounds} lies under {path} at {cover}");
            var crowded = shown.FirstOrDefault(other => other != piece && InTheWorld(other).Overlaps(bounds));
            Assert.True(crowded is null, $"{piece.Owner.Path} at {bounds} lies on {crowded?.Owner.Path}");
        }
    }

    IEnumerable<SceneryPiece> Shown() => game.Find("Backdrop").AllInChildren<SceneryPiece>(includeInactive: false);

    /// <summary>What a bar's pictures cover, less the cards that its list has scrolled out of sight beside it.</summary>
    IEnumerable<(string Path, Rect Bounds)> Covers(string bar)
    {
        const float Rim = 30;

        var node = game.Find(bar);
        var span = node.Rect.WorldBounds;
        var beside = new Vector2(Rim / Canvas.UnitsPerWorldUnit, 0);
        var visible = new Rect(new Vector2(span.Min.X, float.MinValue) - beside, new Vector2(span.Max.X, float.MaxValue) + beside);
        return node.AllInChildren<Graphic>(includeInactive: false)
            .Select(graphic => (graphic.Owner.Path, Bounds: graphic.WorldBounds.Intersect(visible)))
            .Where(cover => cover.Bounds.Width > 0);
    }

    static Rect InTheWorld(SceneryPiece piece)
    {
        var (left, top, right, bottom) = piece.Footprint;
        var at = piece.Owner.Position;
        return new Rect(at + new Vector2(left, -bottom) / Canvas.UnitsPerWorldUnit, at + new Vector2(right, -top) / Canvas.UnitsPerWorldUnit);
    }

    static bool Within(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    static Rect Around(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));
}
