namespace Garnolt.Game;

/// <summary>What gift boxes hold while the highest level reached is <see cref="maxlevel"/>.</summary>
public sealed class TreeLevelRandomData
{
    public int maxlevel;

    /// <summary>Pot level in a box that drops by itself.</summary>
    public int leveltreerandom;

    /// <summary>Pot level in a box of the golden-box boost.</summary>
    public int levelboostrandom;

    public int Maxlevel { get => maxlevel; set => maxlevel = value; }
    public int Leveltreerandom { get => leveltreerandom; set => leveltreerandom = value; }
    public int Levelboostrandom { get => levelboostrandom; set => levelboostrandom = value; }
}
