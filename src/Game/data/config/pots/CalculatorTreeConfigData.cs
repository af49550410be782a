namespace Garnolt.Game;

/// <summary>The factors by which one pot level scales the values of <see cref="TreeConfigData"/>.</summary>
public sealed class CalculatorTreeConfigData
{
    public int level;

    /// <summary>Factor on the money per work cycle.</summary>
    [Amount] public string productvalue = "";

    /// <summary>Factor on the seconds per work cycle.</summary>
    public float time;

    /// <summary>Factor on the base price, giving the level's first price.</summary>
    [Amount] public string newprice = "";

    /// <summary>Fraction by which each purchase for money raises the price.</summary>
    [Amount] public string pricebonus = "";

    /// <summary>Factor on the experience of the merge that produces this level.</summary>
    public int exp;

    public int Level { get => level; set => level = value; }
    public string Productvalue { get => productvalue; set => productvalue = value; }
    public float Time { get => time; set => time = value; }
    public string Newprice { get => newprice; set => newprice = value; }
    public string Pricebonus { get => pricebonus; set => pricebonus = value; }
    public int Exp { get => exp; set => exp = value; }
}
