/*
 * Tries the time label, the debug drawing helper and the object snapshot tool, none of which needs
 * the game's own objects. The constructor starts the game, hides its scene roots and paints the
 * background black, so a pixel that nothing covers reads as black. Each test then spawns the tool
 * it needs, steps frames or moves the clock, and checks label texts, pixels or leftover nodes.
 * SnapshotTool and TimeTest build the tools already wired up.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Tests;

/// <summary>The tools that no scene of the game holds, tried in a bare scene.</summary>
public sealed class DebugToolTests : IDisposable
{
    const int SnapshotLayer = 8;

    static readonly Template pot = new("pot", () => Drawing("pot", "pot_3"));

    readonly HeadlessGame game = new();

    public DebugToolTests()
    {
        game.Start(SavedGarden.Empty);
        // The roots are copied to a list first, so that switching them off cannot disturb the
        // loop.
        foreach (var root in Scenes.Roots.ToList()) root.SetActive(false);
        Camera.Main.Background = Color.Black;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fractions of a second are cut off. A month is 28 days and a year 12 of them, 336 days, so
    /// 344 days are 1 year, 1 week and 1 day. A clock set back gives the zero span.
    /// </summary>
    [Theory]
    [InlineData(59.6, "0h 00m 59s")]
    [InlineData(93_909, "1d 2h 05m 09s")]
    [InlineData(28 * 86_400, "1m 0h 00m 00s")]
    [InlineData(344 * 86_400 + 1, "1y 1w 1d 0h 00m 01s")]
    [InlineData(-100, "00h 00m 00s")]
    public void The_time_test_shows_the_span_away(double seconds, string expected)
    {
        var label = TimeTest();
        Assert.Equal("", label.Text);

        // The span runs from the pause to the return, so the clock is moved in between.
        game.Run.Pause(true);
        game.Time.AdjustTime(game.Time.GetUtcNow().AddSeconds(seconds));
        game.Run.Pause(false);

        Assert.Equal(expected, label.Text);
    }

    [Theory, InlineData("LastOnline"), InlineData("LastDayTimeOnline")]
    public void The_time_test_shows_the_zero_span_for_an_unreadable_entry(string key)
    {
        var earlier = TimeTest();
        game.Run.Quit();
        earlier.Owner.Destroy();
        // An hour passes, so a zero span cannot simply mean that no time went by. The entry is
        // spoiled after quitting, so that a save made on quitting cannot overwrite it.
        game.Time.Advance(TimeSpan.FromHours(1));
        Store.SetString(key, "yesterday");

        Assert.Equal("00h 00m 00s", TimeTest().Text);
    }

    [Fact]
    public void The_eleventh_point_takes_the_first_dot_and_only_four_corners_make_an_outline()
    {
        var draw = DebugDrawHelper.Instance;
        // The dots lie at x 50 to 550. Ten can show at once, so the eleventh takes the dot from x
        // 50, while those at 100 and 550 are red.
        for (int i = 1; i <= 11; i++) draw.DrawScreenPoint(new Vector2(50 * i, 100), Color.Red);
        draw.DrawScreenRect([new(100, 300), new(300, 300), new(300, 400), new(100, 400)], Color.Green);
        // With three corners nothing is drawn, so (200, 500), midway along the first edge, stays
        // black.
        draw.DrawScreenRect([new(100, 500), new(300, 500), new(300, 600)], Color.Green);
        game.Wait(1);

        var shot = game.Shot();
        Assert.Equal([Color.Black, Color.Red, Color.Red], new[] { 50, 100, 550 }.Select(x => shot.GetPixel(x, 100)));
        Assert.Equal([Color.Green, Color.Black], new[] { shot.GetPixel(100, 350), shot.GetPixel(200, 500) });
    }

    [Fact]
    public void A_fitted_snapshot_of_a_pot_has_a_hundred_pixels_to_the_unit_and_the_pots_own_pixels()
    {
        var tool = SnapshotTool();
        // The red wall must not appear in the snapshot, which should hold only the pot.
        Widgets("in the way", Fill("wall", Color.Red)).Spawn();
        var drawn = Texture.Load("pot_3")!;
        const float Ratio = 100f / 128;

        var texture = tool.TakeObjectSnapshot(pot, rotation: 0, Vector2.One);
        game.Step();

        Assert.Equal(((int)(drawn.Width * Ratio), (int)(drawn.Height * Ratio)), (texture.Width, texture.Height));
        // Each pixel's centre is mapped back to the drawing: x 10 becomes 10.5 * 1.28 = 13.44,
        // which is pixel 13.
        var pairs = (from x in Enumerable.Range(0, texture.Width)
                     from y in Enumerable.Range(0, texture.Height)
                     let original = drawn.GetPixel((int)((x + 0.5f) / Ratio), (int)((y + 0.5f) / Ratio))
                     select (Taken: texture.GetPixel(x, y), Drawn: original)).ToList();
        // This rules out an empty picture as well as one with a filled background, either of which
        // could hide a fault in the average below.
        Assert.InRange(pairs.Count(pair => pair.Taken.A == 1), pairs.Count / 5, pairs.Count * 4 / 5);
        // Green is multiplied by alpha, so the colour of a fully transparent pixel does not
        // matter.
        Assert.InRange(pairs.Average(pair => Math.Abs(pair.Taken.G * pair.Taken.A - pair.Drawn.G * pair.Drawn.A)), 0, 0.04);
        Assert.Null(Scenes.Find("pot"));
        Assert.Equal(texture.Width, tool.TakeObjectSnapshot(pot).Width);
    }

    [Fact]
    public void A_delayed_snapshot_comes_five_frames_later()
    {
        var tool = SnapshotTool();
        Texture? texture = null;
        tool.StartRoutine(tool.TakeObjectSnapshotDelay(pot, rotation: 90, Vector2.One, taken => texture = taken));

        game.Step(4);
        Assert.Null(texture);
        game.Step();
        Assert.NotNull(texture);
        Assert.Null(Scenes.Find("pot"));
    }

    /// <summary>
    /// 32 and -1 lie just outside the valid layers. The first case has both faults, which shows
    /// that the camera is checked first.
    /// </summary>
    [Theory]
    [InlineData(false, 32, "Object Image Camera must be set")]
    [InlineData(true, 32, "Object Image Layer must specify a valid layer between 0 and 31")]
    [InlineData(true, -1, "Object Image Layer must specify a valid layer between 0 and 31")]
    public void A_tool_that_is_set_up_wrongly_says_so_before_it_copies_anything(bool hasCamera, int layer, string message)
    {
        var tool = SnapshotTool();
        (tool.objectImageCamera, tool.objectImageLayer) = (hasCamera ? new Camera() : null, layer);

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => tool.TakeObjectSnapshot(pot)).Message);
        Assert.Null(Scenes.Find("pot"));
    }

    [Fact]
    public void Letting_go_of_the_space_bar_shows_a_snapshot_in_the_world_and_on_the_overlay()
    {
        var test = new ObjectSnapshotTest { objectImageCamera = SnapshotTool().Owner, objectToSnapshot = pot, test = new SpriteRenderer() };
        Node("test").With(test.test).With(test).Spawn();
        game.Run.Input.Press(Key.Space);
        // Holding the key down does nothing; the snapshot is taken in the frame that sees the
        // release.
        game.Step();
        Assert.Null(test.texture);

        game.Run.Input.Release(Key.Space);
        game.Step();

        // A texture of 512 pixels at 100 to the unit is 5.12 units wide.
        Assert.Equal(new Vector2(5.12f), test.test.WorldBounds.Size);
        Assert.Contains("Press \"Spacebar\" to take object snapshot", game.Texts);
        var potBelly = test.texture!.GetPixel(256, 250);
        Assert.Equal(1, potBelly.A);
        // The overlay draws the texture from (10, 32), so the same offset is added to find the
        // matching screen pixel.
        Assert.Equal(potBelly.G, game.Shot().GetPixel(10 + 256, 32 + 250).G, tolerance: 0.1);
    }

    /// <summary>
    /// The camera's layer and the tool's layer must agree, or the camera would not see the copy.
    /// </summary>
    static ObjectImageSnapshot SnapshotTool() => Node("camera").Spawn().Add(new ObjectImageSnapshot
    {
        objectImageCamera = new Camera { OnlyLayer = ObjectImageSnapshot.LayerName(SnapshotLayer) },
        objectImageLayer = SnapshotLayer,
    });

    UiText TimeTest()
    {
        var label = Label("time").Get<UiText>();
        label.Owner.With(new TestTime { text = label }).Spawn();
        // One frame lets the component start before the caller reads the label.
        game.Step();
        return label;
    }
}
