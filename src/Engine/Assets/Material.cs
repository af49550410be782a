namespace Garnolt.Engine;

/// <summary>A way of colouring a graphic.</summary>
public sealed class Material
{
    Material(string name, float saturation) => (Name, Saturation) = (name, saturation);

    public static Material GrayScale { get; } = new(nameof(GrayScale), 0);

    public string Name { get; }

    internal float Saturation { get; }

    /// <summary>The material at a resource path, or nothing.</summary>
    public static Material? Load(string path) => path == "Material/" + GrayScale.Name ? GrayScale : null;

    public override string ToString() => Name;
}
