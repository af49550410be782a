namespace Garnolt.Game;

/// <summary>The base values of one kind of pot.</summary>
public sealed class TreeConfigData
{
    public int id;
    public string name = "";

    /// <summary>Money earned per work cycle.</summary>
    [Amount] public string basesun = "";

    /// <summary>Seconds per work cycle.</summary>
    public float time;

    [Amount] public string baseprice = "";
    public float clickbonustime;

    /// <summary>Experience of a merge.</summary>
    public int exp;

    public int Id { get => id; set => id = value; }
    public string Name { get => name; set => name = value; }
    public string Basesun { get => basesun; set => basesun = value; }
    public float Time { get => time; set => time = value; }
    public string Baseprice { get => baseprice; set => baseprice = value; }
    public float Clickbonustime { get => clickbonustime; set => clickbonustime = value; }
    public int Exp { get => exp; set => exp = value; }
}
