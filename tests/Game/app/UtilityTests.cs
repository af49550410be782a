/*
 * Checks helpers that move objects over time, and the random number generator. The movement tests
 * spawn nodes in a bare scene, start a move and step the clock with Wait, then compare positions
 * halfway or at the end. The generator test needs no scene time and compares one output with a
 * value worked out by hand.
 */
using static Garnolt.Game.UtilityHandler;

namespace Garnolt.Tests;

public sealed class UtilityTests : BareRun
{
    [Theory]
    [InlineData(Direction_Define.LEFT)]
    [InlineData(Direction_Define.TOP)]
    [InlineData(Direction_Define.RIGHT)]
    [InlineData(Direction_Define.BOTTOM)]
    public void An_object_comes_in_from_out_of_sight_and_goes_back_there(Direction_Define side)
    {
        var star = Build.Drawing("star", "icon_star").At(1, 2).Hidden().Spawn();
        int calls = 0;

        MoveIn(star, side, 0.5f, () => calls++);
        // No time has passed yet, so MoveIn itself must have put the star outside the view.
        Assert.True(IsOutSideCameraBound(star, side));
        Wait(0.6f);
        Assert.Equal((new Vector2(1, 2), false), (star.Position, IsOutSideCameraBound(star, side)));

        MoveOut(star, side, 0.5f, disableWhenHide: true, () => calls++);
        Wait(0.6f);
        Assert.Equal((2, false), (calls, star.IsActive));
    }

    [Fact]
    public void A_routine_without_a_component_runs_to_its_end_and_leaves_no_host_behind()
    {
        var (byTime, bySpeed, end) = (Build.Node("a").Spawn(), Build.Node("b").Spawn(), new Vector2(3, 4));
        RoutineRunner.StartRoutine(MoveOverSeconds(byTime, end, seconds: 1));
        // The end lies 5 units from the origin, so speed 5 takes one second too, and both movers
        // should be near X 1.5 at half time.
        RoutineRunner.StartRoutine(MoveOverSpeed(bySpeed, end, speed: 5));

        Wait(0.5f);
        Assert.All([byTime, bySpeed], mover => Assert.InRange(mover.Position.X, 1.4f, 1.6f));
        Wait(0.6f);
        // Comparing all roots also proves that no helper object is left in the scene.
        Assert.Equal([end, end], Scenes.Roots.Select(root => root.Position));
    }

    /// <summary>
    /// With 0 as the last word, 1 ^ (1 &lt;&lt; 11) is 2049, and 2049 ^ (2049 &gt;&gt; 8) is 2057.
    /// </summary>
    [Theory]
    [InlineData(1, 2057)]
    [InlineData(-1, 2040)]
    [InlineData(1 << 20, 0x7F901000)] // The sign bit is copied by the right shift.
    public void The_wheels_generator_shifts_signed_words(int x, int expected) => Assert.Equal(expected, new XorShift(x, 2, 3, 0).Next());
}
