/*
 * Finds the static methods marked as scenes or templates and keeps delegates to them, building
 * nothing itself. Scan reads an assembly by reflection once and its catalog is cached for all
 * runs. Current merges the catalogs of the host's assemblies into a fresh one for the run, which
 * leaves the cached ones unchanged.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Garnolt.Engine;

/// <summary>The templates and scenes that a host's content assemblies declare.</summary>
sealed class ContentCatalog
{
    static readonly ConcurrentDictionary<Assembly, ContentCatalog> byAssembly = new();
    static readonly RunLocal<ContentCatalog> current = new(() => Merge(Run.Current.Host.Content));

    public static ContentCatalog Current => current.Value;

    public Dictionary<string, Template> Templates { get; } = [];
    public List<(SceneAttribute Id, Func<SceneObject> Build)> Scenes { get; } = [];

    static ContentCatalog Merge(IEnumerable<Assembly> assemblies)
    {
        var merged = new ContentCatalog();
        foreach (var catalog in assemblies.Select(assembly => byAssembly.GetOrAdd(assembly, Scan)))
        {
            // Add throws on a path already present, so template paths must be unique across all
            // the assemblies.
            foreach (var (path, template) in catalog.Templates) merged.Templates.Add(path, template);
            merged.Scenes.AddRange(catalog.Scenes);
        }

        return merged;
    }

    static ContentCatalog Scan(Assembly assembly)
    {
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var catalog = new ContentCatalog();
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene) catalog.Add(scene, method);
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template) catalog.Add(template, method);
        }

        return catalog;
    }

    /// <summary>
    /// CreateDelegate throws unless the method takes no arguments and returns a SceneObject.
    /// </summary>
    void Add(SceneAttribute scene, MethodInfo method) => Scenes.Add((scene, method.CreateDelegate<Func<SceneObject>>()));

    void Add(TemplateAttribute template, MethodInfo method)
    {
        if (template.Count == 0)
        {
            Add(template.Path, method.CreateDelegate<Func<SceneObject>>());
            return;
        }

        var build = method.CreateDelegate<Func<int, SceneObject>>();
        // Numbers start at 1: a path "Tree" with a Count of 3 gives Tree1, Tree2 and Tree3, each
        // passing its own number to the method.
        foreach (int number in Enumerable.Range(1, template.Count)) Add(template.Path + number, () => build(number));
    }

    /// <summary>
    /// The template's name is what follows the last slash; without one, LastIndexOf gives -1 and
    /// the whole path is kept.
    /// </summary>
    void Add(string path, Func<SceneObject> build) => Templates.Add(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));
}
