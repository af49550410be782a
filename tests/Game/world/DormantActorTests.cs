/*
 * Tries out actors that the tests spawn themselves into an empty garden: the mole, the fairy and
 * an object to drag. The game only supplies time, pointer and dialogs, and the actors are judged
 * by their state, position and reports.
 */
namespace Garnolt.Tests;

public sealed class DormantActorTests : IDisposable
{
    readonly HeadlessGame game = new();

    public DormantActorTests() => game.Start(SavedGarden.Empty);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_mole_leaves_after_ten_seconds_or_when_it_is_tapped_and_reports_each_visit_once()
    {
        int visits = 0;
        // The mole reports the end of its visit through the event of the bee's manager.
        BeeManager.Instance.OnEndPathHandle += () => visits++;
        var mole = DormantTemplates.Mole().Spawn().Get<MoleControl>();
        var ground = new SceneObject { Position = GardenScreen.Point(0, 640) };

        mole.Setup(ground, 0);
        game.Wait(9.5);
        Assert.Equal(MoleAnimtionState.Idle, mole.databinding.stateMole);
        game.Wait(1.5);
        Assert.Equal((false, 1), (mole.Owner.IsActive, visits));

        // The same mole is set up again after it has left, so a visit must not leave anything
        // behind that upsets the next.
        mole.Setup(ground, 1);
        game.Wait(1);
        game.Tap("btn_mole");
        game.Wait(1);
        Assert.Equal((false, 2, true), (mole.Owner.IsActive, visits, game.Shows(DialogIndex.uiPromotion)));
    }

    [Fact]
    public void The_fairy_strews_a_coin_every_five_frames_and_they_fall_out_of_sight()
    {
        var fairy = DormantTemplates.Fairy().Spawn();
        game.Step(20);
        // Twenty frames at one coin in five make four coins.
        Assert.Equal(4, Scenes.FindAll<DroppingMoney>().Count);

        game.Wait(20);
        // After a long fall the speed must still be within 15.
        Assert.All(Scenes.FindAll<DroppingMoney>(), coin => Assert.InRange(coin.Owner.Get<RigidBody>().Velocity.Y, -15, 0));

        // With the fairy gone no new coins come, and the last ones must vanish.
        fairy.Destroy();
        game.Wait(2);
        Assert.Empty(Scenes.FindAll<DroppingMoney>());
    }

    [Fact]
    public void A_draggable_object_is_dropped_where_the_pointer_lets_go()
    {
        Vector2? droppedAt = null;
        var thing = new SceneObject("thing").At(GardenScreen.Point(200, 300)).With<CircleCollider>()
            .With(new DragDropObject { onDrop = dropped => droppedAt = dropped.Owner.Position }).Spawn();

        game.Drag(thing, Point(500, 400));

        Assert.Equal(0, Vector2.Distance(GardenScreen.Point(500, 400), Assert.NotNull(droppedAt)), 0.01);
    }
}
