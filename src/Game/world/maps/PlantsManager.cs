namespace Garnolt.Game;

/// <summary>One shelf, and the slots on it.</summary>
public sealed class PlantsManager(SceneObject locations) : Component
{
    public readonly List<LocationItems> listLocation = [];

    protected override void Create() => listLocation.AddRange(locations.Children.Select(slot => slot.Get<LocationItems>()));
}
