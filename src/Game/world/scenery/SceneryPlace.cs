namespace Garnolt.Game;

/// <summary>Where a row of scenery stands: beside the column in a wider window, above or below it in a taller one.</summary>
public enum SceneryPlace
{
    Left,
    Right,

    /// <summary>The sky between the top bar and the sun and income, which a taller window raises apart.</summary>
    Sky,

    /// <summary>The lawn between the shelves and the buy bar, which a taller window lowers apart.</summary>
    Lawn,
}
