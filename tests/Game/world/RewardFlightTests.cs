/*
 * Sends reward icons to a counter in a bare scene and checks where they end up, how often they
 * call back and whether they can be taken again. Icons land only as time runs, so each test starts
 * its flights, waits, and then checks the landings. xUnit builds the class anew for each test, so
 * the tally of landings starts at zero.
 */
namespace Garnolt.Tests;

public sealed class RewardFlightTests : BareRun
{
    readonly SceneObject counter;
    readonly BundleRewardMovement flights;
    readonly RandomScaleUpAnim start = new(2);
    readonly MoveLinearAndFade move = new();
    readonly ZoomBounceAnim end = new();
    readonly Sprite star = Sprite.Require("icon_star");
    int landings;

    public RewardFlightTests() => (counter, flights) = (Build.Node("counter").At(2, 5).Scaled(0.6f).Spawn(), BundleRewardMovement.Instance);

    /// <summary>
    /// Runs once for each icon that lands, not once for each flight.
    /// </summary>
    void Land() => landings++;

    void Fly(int icons) => flights.DoAnimRewardMovement(star, Vector2.Zero, icons, counter, 0.3f, 0.5f, 0.2f, start, move, end, Land);

    [Fact]
    public void Every_pair_of_flight_stages_brings_its_icon_home_and_calls_back_once()
    {
        // One bounce serves all four landings on the same counter, whose scale must still end at
        // the 0.6 it started with.
        var bounce = new ZoomBounceAnim(counter, 5, 0.2f);
        List<SceneObject> landed = [];
        foreach (var first in new IAnimTween[] { new BounceAnim(), new RandomScaleUpAnim(2) })
        {
            foreach (var second in new IAnimMovingTween[] { new MoveLinearAndFade(0.5f, 0.5f), new MoveSplineAndFade(0.5f, 0.4f) })
            {
                var icon = Build.Drawing("icon", "icon_star").Spawn();
                first.DoAnim(Vector2.Zero, icon, 0.2f, () => second.DoMoveAnim(icon, counter, 0.5f, () =>
                    bounce.DoAnim(counter, 0.3f, second is MoveLinearAndFade, () => landed.Add(icon))));
            }
        }

        Wait(5);
        // Two first stages times two second ones make four. The distinct count catches one icon
        // calling back twice while another never does.
        Assert.Equal((4, 4), (landed.Count, landed.Distinct().Count()));
        Assert.All(landed, icon => Assert.True(Vector2.Distance(icon.Position, counter.Position) < 0.001f));
        Assert.Equal(new Vector2(0.6f), counter.LocalScale);
    }

    [Fact]
    public void No_icon_is_taken_while_it_flies_and_all_come_back()
    {
        Fly(95);
        Assert.Equal(5, flights.GetReadyAmoutObjectCount(20));
        // With 95 icons aloft only five are ready, so this flight gets five of its 20, and 95 + 5
        // gives the 100 landings below.
        Fly(20);
        Assert.Equal(0, flights.GetReadyAmoutObjectCount(20));

        Wait(2);
        Assert.Equal((100, 20), (landings, flights.GetReadyAmoutObjectCount(20)));
    }

    [Fact]
    public void Clones_given_objects_and_canvas_images_fly_too()
    {
        var coin = new Template("coin", () => Build.Drawing("coin", "leaf_coin"));
        var canvas = Build.Widgets("canvas").Spawn();
        SceneObject[] own = [coin.Instantiate()];
        flights.PreloadObject(coin, 2);

        flights.DoAnimRewardMovement(coin, Vector2.Zero, 2, counter, 0.3f, 0.5f, 0.2f, start, move, end, Land);
        flights.DoAnimRewardMovement(own, Vector2.Zero, counter, 0.3f, 0.5f, 0.2f, start, move, end, Land);
        flights.DoUIAnimRewardMovement(canvas, star, Vector2.Zero, 4, counter, 0.3f, 0.5f, 0.2f, start, move, end, Land);
        Wait(2);
        // Two clones, one given object and four canvas images.
        Assert.Equal(7, landings);
        Assert.All(own.Concat(canvas.Children), icon => Assert.True(Vector2.Distance(icon.Position, counter.Position) < 0.001f));

        var clone = flights.GetNextObject(coin, activateObject: false)!;
        // Unloading destroys even a clone already handed out, and from then on the template yields
        // null.
        flights.UnloadObjects(coin);
        Assert.True(clone.IsDestroyed);
        Assert.Null(flights.GetNextObject(coin, activateObject: true));
    }
}
