/*
 * Finds the row whose key is the requested GameProperty and returns its value alone.
 */
namespace Garnolt.Game;

/// <summary>The named integer tunables.</summary>
public sealed class GameProperties : ConfigTable<GamePropertiesData>
{
    public int GetValueOfProperties(GameProperty property) => Require(property, row => row.gameproperty).value;
}
