namespace Garnolt.Game;

/// <summary>The highest pot levels reached at which one buy button changes its way of payment; -1 switches a threshold off.</summary>
public sealed class PriceTyceConfigData
{
    public int level;

    /// <summary>Paid with money from here on.</summary>
    public float levelmoneyprice;

    /// <summary>Paid with gems from here on, until money takes over.</summary>
    public float levelgemprice;

    /// <summary>Paid by an ad at exactly this level.</summary>
    public float leveladsprice;

    /// <summary>Locked below this level.</summary>
    public float levelunlock;

    public bool islock;

    public int Level { get => level; set => level = value; }
    public float Levelmoneyprice { get => levelmoneyprice; set => levelmoneyprice = value; }
    public float Levelgemprice { get => levelgemprice; set => levelgemprice = value; }
    public float Leveladsprice { get => leveladsprice; set => leveladsprice = value; }
    public float Levelunlock { get => levelunlock; set => levelunlock = value; }
    public bool Islock { get => islock; set => islock = value; }
}
