/*
 * Turns a template or particle name into its cached template, which is then the key to its copies
 * in TemplatePools. AddObjectToPool must fill a pool before GetNextObjectFromPool can give
 * anything, since no copy is made on demand.
 */
namespace Garnolt.Game;

// Ready copies of what appears many times a second, so that none is made during play.
public sealed partial class SimpleResourcesManager
{
    readonly TemplatePools pools = new();

    public void AddObjectToPool(string name, int total, bool isParticle)
    {
        if (TemplatesOf(isParticle).Get(name) is { } template) AddObjectToPreloadPool(template, total);
        else LogHandler.Log($"No asset was found for {name}");
    }

    public void AddObjectToPreloadPool(Template template, int number) => pools.Add(template, number);

    /// <inheritdoc cref="TemplatePools.Next"/>
    public SceneObject? GetNextObjectFromPool(string name, bool activeObject, bool isParticle)
    {
        // The lookup itself counts a use of the template. The copy is null both for an unknown
        // name and for a template without copies.
        var copy = TemplatesOf(isParticle).Get(name) is { } template ? pools.Next(template) : null;
        if (copy is null) LogHandler.Log($"No preloaded copy exists for {name}");
        else copy.SetActive(activeObject);
        return copy;
    }

    public void RemoveAllObjectInPool(string name, bool isParticle)
    {
        if (TemplatesOf(isParticle).Get(name) is { } template) pools.Remove(template);
    }
}
