namespace Garnolt.Engine;

/// <summary>An object template: a recipe from which any number of scene objects are made.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>The template at a resource path, or nothing. The same path always gives the same template.</summary>
    public static Template? Load(string path) => ContentCatalog.Current.Templates.GetValueOrDefault(path);

    /// <summary>The template at a resource path that the game cannot do without.</summary>
    public static Template Require(string path) => Load(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    /// <summary>Every resource path that holds a template.</summary>
    public static IEnumerable<string> Paths => ContentCatalog.Current.Templates.Keys;

    /// <summary>Makes a copy that is not in the scene yet.</summary>
    public SceneObject Build() => build();

    /// <summary>Makes a copy and puts it into the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build().Spawn(parent);

    public override string ToString() => Name;
}
