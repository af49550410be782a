namespace Garnolt.Game;

/// <summary>The bee's paths, each a child of this object, and the means to lay them out.</summary>
public sealed class BeePathConfig : Component
{
    public readonly List<BeePathData> lsPath = [];

    public BeePathData AddPath()
    {
        lsPath.Add(new SceneObject($"{lsPath.Count + 1}").Spawn(Owner).Add<BeePathData>());
        return lsPath[^1];
    }

    public void DeletePath()
    {
        if (lsPath.Count == 0) return;

        lsPath[^1].Owner.Destroy();
        lsPath.RemoveAt(lsPath.Count - 1);
    }

    public void ClearPath()
    {
        while (lsPath.Count > 0) DeletePath();
    }

    public void SetActiveFalse()
    {
        foreach (var path in lsPath) path.Owner.SetActive(false);
    }
}
