namespace Garnolt.Game;

// Ready copies of what appears many times a second, so that none is made during play.
public sealed partial class SimpleResourcesManager
{
    readonly Dictionary<Template, List<SceneObject>> instantiatedObjects = [];
    readonly Dictionary<Template, int> poolCursors = [];

    public void AddObjectToPool(string name, int total, bool isParticle)
    {
        if (TemplatesOf(isParticle).Get(name) is { } template) AddObjectToPreloadPool(template, total);
        else LogHandler.Log($"No asset was found for {name}");
    }

    public void AddObjectToPreloadPool(Template template, int number)
    {
        if (instantiatedObjects.TryAdd(template, [])) poolCursors[template] = 0;
        for (int i = 0; i < number; i++)
        {
            var copy = template.Build().Hidden().Spawn();
            copy.KeepAcrossScenes();
            instantiatedObjects[template].Add(copy);
        }
    }

    /// <summary>The copy that was handed out longest ago, whether or not it is still in use.</summary>
    public SceneObject? GetNextObjectFromPool(string name, bool activeObject, bool isParticle)
    {
        if (TemplatesOf(isParticle).Get(name) is not { } template || instantiatedObjects.GetValueOrDefault(template) is not [_, ..] copies)
        {
            LogHandler.Log($"No preloaded copy exists for {name}");
            return null;
        }

        var copy = copies[poolCursors[template]];
        poolCursors[template] = (poolCursors[template] + 1) % copies.Count;
        copy.SetActive(activeObject);
        return copy;
    }

    public void RemoveAllObjectInPool(string name, bool isParticle)
    {
        if (TemplatesOf(isParticle).Get(name) is not { } template || !instantiatedObjects.Remove(template, out var copies)) return;
        poolCursors.Remove(template);
        for (int i = copies.Count - 1; i >= 0; i--) copies[i].Destroy();
    }
}
