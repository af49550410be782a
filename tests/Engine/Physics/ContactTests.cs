/*
 * Checks which contacts colliders report, and in what order. The pot carries Dragged, which notes
 * enter, stay, exit and drop and follows the pointer; the slots are plain boxes that it meets.
 * Contacts are worked out in fixed steps, so tests that count them step by Clock.FixedDeltaTime.
 * Positions are world units, and Unit turns them into canvas units for the pointer.
 */
using static Garnolt.Engine.Build;

namespace Garnolt.Engine.Tests;

public sealed class ContactTests : RunFixture
{
    const float Unit = Canvas.UnitsPerWorldUnit;

    [Fact]
    public void AContactEntersStaysAndExitsAlsoWhenTheOtherIsDestroyed()
    {
        var (pot, slot) = (Pot(), Slot("a", 0));
        Step(2, Clock.FixedDeltaTime);
        pot.Position = new Vector2(5, 0);
        Step(2, Clock.FixedDeltaTime);
        // The step that brings an enter brings a stay too, so two fixed steps give one enter and
        // two stays.
        Assert.Equal("enter:a stay:a stay:a exit:a", Noted());

        pot.Position = Vector2.Zero;
        Step(1, Clock.FixedDeltaTime);
        slot.Destroy();
        Step(1, Clock.FixedDeltaTime);
        Assert.Equal("enter:a stay:a exit:a", Noted());
    }

    [Fact]
    public void AFlickBetweenTwoFixedStepsIsDroppedOnTheNearestOfWhatItTouches()
    {
        Pot();
        Slot("home", 0);
        Slot("near", 2.1f);
        Slot("far", 1.4f);
        Step();
        Noted();

        // Frames of no length make no fixed step due, so the release itself has to bring the
        // contacts up to date. At x = 2, far is 0.6 away and near 0.1; the nearest enters last, so
        // a handler that keeps the latest contact drops on it.
        Swipe(PixelAt(0, 0), PixelAt(2 * Unit, 0), frameSeconds: 0);
        Assert.Equal("exit:home enter:far stay:far enter:near stay:near drop", Noted());
    }

    [Fact]
    public void ASweepTouchesAllOnItsWayAndAJumpDoesNot()
    {
        var pot = Pot().With(new RigidBody { IsKinematic = true }, out var body);
        Slot("between", 3);
        Slot("aside", 3).Position = new Vector2(3, 1.5f);

        pot.Position = new Vector2(6, 0);
        Step();
        Assert.Equal("", Noted());

        // Goes back over the way that the jump skipped. The slot between is met and left within
        // one Step, and aside, 1.5 off the line, is not touched.
        body.SweepTo(Vector2.Zero);
        Step();
        Assert.Equal("enter:between stay:between exit:between", Noted());
    }

    [Fact]
    public void AHandlerMaySwitchItsOwnObjectOffAndOnWhileItHearsOfSeveralExits()
    {
        var pot = Node("pot").With<BoxCollider>();
        // Added in a statement of its own because the lambda uses pot. Both slots are due an exit,
        // and switching off during the first must drop the second, so left is noted once.
        pot.With(new Dragged(what =>
        {
            if (!what.StartsWith("exit", StringComparison.Ordinal)) return;
            pot.SetActive(false);
            pot.SetActive(true);
            Note("left");
        })).Spawn();
        Slot("a", -0.4f);
        Slot("b", 0.4f);
        Step();

        pot.Position = new Vector2(5, 0);
        Step();
        Assert.Equal("left", Noted());
    }

    [Fact]
    public void ACircleIsRoundAndGrowsWithItsObject()
    {
        var circle = Node("ball").Scaled(2).Spawn().Add<CircleCollider>();
        Assert.True(circle.Contains(new Vector2(0.95f, 0)));
        // This point is about 1.13 from the centre and so outside, though a square that reaches as
        // far as 0.95 would hold it.
        Assert.False(circle.Contains(new Vector2(0.8f, 0.8f)));
    }

    SceneObject Pot() => Node("pot").With<BoxCollider>().With(new Dragged(Note)).Spawn();

    static SceneObject Slot(string name, float x) => Node(name).At(x, 0).With<BoxCollider>().Spawn();

    sealed class Dragged(Action<string> note) : Component, IContactHandler, IPointerHandler, IDragHandler
    {
        public void OnTouchEnter(Collider other) => note("enter:" + other.Owner);
        public void OnTouchStay(Collider other) => note("stay:" + other.Owner);
        public void OnTouchExit(Collider other) => note("exit:" + other.Owner);
        public void OnDrag(Touch touch) => Owner.Position = touch.WorldPoint;
        public void OnPointerUp(Touch touch) => note("drop");
    }
}
