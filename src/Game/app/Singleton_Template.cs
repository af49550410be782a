namespace Garnolt.Game;

/// <summary>The base of components that exist once: found in the scene, or created, on first use and kept for the run.</summary>
public abstract class Singleton_Template<T> : Component where T : Singleton_Template<T>, new()
{
    static readonly RunLocal<T?> _instance = new();
    static readonly RunLocal<bool> applicationIsQuitting = new();
    static readonly Lock _lock = new();

    /// <summary>The one instance. Once a component of this class has been destroyed there is none, and this is null.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }

            if (_instance.Value is { IsDestroyed: false } known) return known;
            lock (_lock) return _instance.Value = FindInScene() ?? CreateInScene();
        }
    }

    protected sealed override void Destroy() => applicationIsQuitting.Value = true;

    static T? FindInScene()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count == 0) return null;

        var owner = found[0].Owner;
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it." + owner.Name);
        }
        else
        {
            owner.KeepAcrossScenes();
            Log.Info("[Singleton] Using instance already created: " + owner.Name);
        }

        return found[0];
    }

    static T CreateInScene()
    {
        var owner = new SceneObject("(singleton) " + typeof(T).FullName);
        var instance = _instance.Value = owner.Add<T>();
        owner.Spawn().KeepAcrossScenes();
        Log.Info($"[Singleton] An instance of {typeof(T).FullName} is needed in the scene, "
            + $"so '{owner}' was created with {nameof(owner.KeepAcrossScenes)}.");
        return instance;
    }
}
