/*
 * Pairs a GameProperty key with an integer; its properties read and write the same two public
 * fields.
 */
namespace Garnolt.Game;

/// <summary>One tunable and its value.</summary>
public sealed class GamePropertiesData
{
    public GameProperty gameproperty;
    public int value;

    public GameProperty GAMEPROPERTY { get => gameproperty; set => gameproperty = value; }
    public int Value { get => value; set => this.value = value; }
}
