/*
 * Fills two pools of two objects each and asks both for three. They differ in what they do when
 * everything is handed out.
 */
namespace Garnolt.Tests;

public sealed class FixedPoolTests : BareRun
{
    [Fact]
    public void The_leaf_pool_goes_round_and_the_plant_pool_hands_out_only_what_is_hidden()
    {
        var seed = new Template("seed", () => Build.Node("seed"));
        Build.Node("leaves").With(new PoolLeaf { templatesPool = seed, maxObject = 2 }, out var leaves).Spawn();
        Build.Node("plants").With(new PoolPlant { templatesPool = seed, maxObject = 2 }, out var plants).Spawn();
        Wait(0.1f);

        Assert.Equal([.. leaves.lsPool, leaves.lsPool[0]], Enumerable.Range(0, 3).Select(_ => leaves.SpawnObject()).ToList());
        // The third request finds both plants in use and gets null, where the leaves began again
        // with the first.
        Assert.Equal([.. plants.lsPool, null], Enumerable.Range(0, 3).Select(_ => plants.SpawnObject()).ToList());

        plants.DeSpawn(plants.lsPool[0]);
        Assert.Same(plants.lsPool[0], plants.SpawnObject());
    }
}
