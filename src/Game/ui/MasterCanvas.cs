namespace Garnolt.Game;

/// <summary>The canvas under which every view and dialog lives.</summary>
public static class MasterCanvas
{
    public const string Name = "MasterCanvas";

    public static SceneObject? Find() => Scenes.Find(Name);
}
