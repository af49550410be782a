namespace Garnolt.Game;

/// <summary>A place on a pot where a leaf can hang.</summary>
public sealed class LocationLeafItems : Component
{
    public int id;
    public bool haveLeaf;
}
