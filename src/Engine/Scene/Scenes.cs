namespace Garnolt.Engine;

/// <summary>Loads scenes and searches the loaded one. A search walks the whole tree, so keep what it finds.</summary>
public static class Scenes
{
    static readonly RunLocal<SceneLoad?> pending = new();
    static readonly RunLocal<Action<SceneLoad>?> loaded = new();

    /// <summary>Raised when a scene's objects have been created, before they begin.</summary>
    public static ref Action<SceneLoad>? Loaded => ref loaded.Value;

    public static IReadOnlyList<SceneObject> Roots => Run.Current.Roots;

    /// <summary>Replaces all that is not kept across scene loads by the named scene.</summary>
    public static SceneLoad Load(string name) => Request(scene => scene.Name == name, name);

    public static SceneLoad Load(int index) => Request(scene => scene.Index == index, index);

    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(node => node.Name == name);

    public static T? Find<T>() where T : class => ActiveObjects().SelectMany(node => node.Components).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.SelectMany(root => root.AllInChildren<T>(includeInactive))];

    public static SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(node => node.Tag == tag);

    public static List<SceneObject> FindAllWithTag(string tag) => [.. ActiveObjects().Where(node => node.Tag == tag)];

    public static IEnumerable<SceneObject> ActiveObjects() => Roots.SelectMany(root => root.SelfAndDescendants(includeInactive: false));

    internal static void FinishLoading()
    {
        if (pending.Value is not { } load) return;
        pending.Value = null;

        foreach (var root in Roots.Where(root => !root.SurvivesSceneLoads).ToList()) root.Destroy();
        SceneObject.SpawnChildrenAsRoots(Build(load));
        load.IsDone = true;
        Run.Current.Guard(load, static load => Loaded?.Invoke(load));
    }

    /// <summary>Unlike other faults this one leaves nothing to go on with.</summary>
    static SceneObject Build(SceneLoad load)
    {
        try
        {
            return load.Build();
        }
        catch (Exception error) when (Run.Current.Survives(error))
        {
            throw new FatalException($"the scene {load.Name} cannot be built: {error.Message}", error);
        }
    }

    static SceneLoad Request(Func<SceneAttribute, bool> matches, object wanted)
    {
        var (id, build) = ContentCatalog.Current.Scenes.Find(scene => matches(scene.Id));
        return pending.Value = new SceneLoad(id ?? throw new InvalidOperationException($"There is no scene {wanted}."), build);
    }
}
