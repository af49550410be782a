namespace Garnolt.Engine;

/// <summary>A request to replace the scene, which is met at the start of the next frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneAttribute id, Func<SceneObject> build) => (Name, Index, Build) = (id.Name, id.Index, build);

    public string Name { get; }
    public int Index { get; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0;

    internal Func<SceneObject> Build { get; }
}
