namespace Garnolt.Engine;

/// <summary>Marks a static method that builds a scene: the children of the object it returns become the scene's roots.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name, int index) : Attribute
{
    public string Name => name;
    public int Index => index;
}
