namespace Garnolt.Engine;

/// <summary>
/// Marks a static method that builds an object template, and gives its resource path. With a count the method takes a number
/// and stands for a family: the path followed by 1, 2 and so on.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path, int count = 0) : Attribute
{
    public string Path => path;
    public int Count => count;
}
