namespace Garnolt.Game;

/// <summary>A fixed number of hidden copies of one template, made when the pool begins.</summary>
public abstract class FixedPool<TSelf> : Component where TSelf : FixedPool<TSelf>
{
    static readonly RunLocal<TSelf?> current = new();

    public readonly List<SceneObject> lsPool = [];
    public Template? templatesPool;
    public int maxObject;

    protected int currentIndex = -1;

    public static TSelf? instance => current.Value;

    public abstract SceneObject? SpawnObject();

    public void DeSpawn(SceneObject obj)
    {
        if (!lsPool.Contains(obj)) return;
        obj.SetActive(false);
        Reset(obj);
    }

    public void DeSpawnAll()
    {
        foreach (var copy in lsPool) copy.SetActive(false);
    }

    protected override void Create() => current.Value = (TSelf)this;

    protected override void Begin()
    {
        for (int i = 0; i < maxObject; i++) lsPool.Add(Prepare(templatesPool!.Instantiate(Owner)).Hidden());
    }

    protected virtual SceneObject Prepare(SceneObject copy) => copy;

    protected virtual void Reset(SceneObject copy) { }

    /// <summary>Moves the cursor on, round the end of the pool.</summary>
    protected SceneObject Next() => lsPool[currentIndex = (currentIndex + 1) % lsPool.Count];
}
