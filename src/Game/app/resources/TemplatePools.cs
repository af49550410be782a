namespace Garnolt.Game;

/// <summary>Ready copies of templates, made hidden and kept across scenes, and handed out strictly in turn.</summary>
sealed class TemplatePools
{
    readonly Dictionary<Template, List<SceneObject>> instantiatedObjects = [];
    readonly Dictionary<Template, int> poolCursors = [];

    /// <summary>Brings an object to life as a member of a pool.</summary>
    public static SceneObject Shelve(SceneObject built)
    {
        built.Hidden().Spawn().KeepAcrossScenes();
        return built;
    }

    public void Add(Template template, int copies)
    {
        if (instantiatedObjects.TryAdd(template, [])) poolCursors[template] = 0;
        for (int i = 0; i < copies; i++) instantiatedObjects[template].Add(Shelve(template.Build()));
    }

    /// <summary>The copy that was handed out longest ago, whether or not it is still in use; nothing if there are no copies.</summary>
    public SceneObject? Next(Template template)
    {
        if (instantiatedObjects.GetValueOrDefault(template) is not [_, ..] copies) return null;
        int cursor = poolCursors[template];
        poolCursors[template] = (cursor + 1) % copies.Count;
        return copies[cursor];
    }

    /// <summary>Destroys a template's copies, the newest first. False if it had no pool.</summary>
    public bool Remove(Template template)
    {
        if (!instantiatedObjects.Remove(template, out var copies)) return false;
        poolCursors.Remove(template);
        for (int i = copies.Count - 1; i >= 0; i--) copies[i].Destroy();
        return true;
    }
}
