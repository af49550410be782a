namespace Garnolt.Game;

/// <summary>Hands out the next hidden plant, or nothing when all are shown.</summary>
public sealed class PoolPlant : FixedPool<PoolPlant>
{
    const float GravityScale = 2;

    public override SceneObject? SpawnObject()
    {
        var plant = lsPool.Select(_ => Next()).FirstOrDefault(copy => !copy.IsActiveSelf);
        plant?.SetActive(true);
        return plant;
    }

    protected override SceneObject Prepare(SceneObject copy)
    {
        copy.SortWithinLayer(0);
        return copy;
    }

    protected override void Reset(SceneObject copy) => Prepare(copy).TryGet<RigidBody>()?.GravityScale = GravityScale;
}
