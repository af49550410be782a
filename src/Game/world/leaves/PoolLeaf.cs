namespace Garnolt.Game;

/// <summary>Hands out leaves in turn, even one that is still shown.</summary>
public sealed class PoolLeaf : FixedPool<PoolLeaf>
{
    public override SceneObject SpawnObject()
    {
        var leaf = Next();
        leaf.SetActive(true);
        return leaf;
    }
}
