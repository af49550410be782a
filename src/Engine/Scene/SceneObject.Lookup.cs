namespace Garnolt.Engine;

// Finding descendants and components. Searches below an object take in what is switched off, unless told otherwise.
public sealed partial class SceneObject
{
    /// <summary>The descendant at a path such as "panel/lblName"; each name is the nearest one at any depth.</summary>
    public SceneObject Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"{Path} holds no \"{path}\".");

    public T Find<T>(string path) where T : class => Find(path).Get<T>();

    public SceneObject? TryFind(string path)
    {
        var found = this;
        foreach (string name in path.Split('/')) found = found?.Nearest(name);
        return found;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The first such component on this object or under it.</summary>
    public T GetInChildren<T>() where T : class =>
        TryGetInChildren<T>() ?? throw new InvalidOperationException($"{Path} holds no {typeof(T).Name}.");

    public T? TryGetInChildren<T>() where T : class => SelfAndDescendants().Select(node => node.TryGet<T>()).OfType<T>().FirstOrDefault();

    /// <summary>The first such component on this object or above it.</summary>
    public T? TryGetInParents<T>() where T : class => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    /// <summary>Every such component on this object or under it, as they are now: the caller may add and remove freely.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = true) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>This object and all under it, in drawing order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            if (!includeInactive && !node.IsActive) continue;
            yield return node;
            for (int i = node.children.Length - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    SceneObject? Nearest(string name)
    {
        var pending = new Queue<SceneObject>(children);
        while (pending.TryDequeue(out var node))
        {
            if (node.Name == name) return node;
            foreach (var child in node.children) pending.Enqueue(child);
        }

        return null;
    }
}
