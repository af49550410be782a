/*
 * Holds one boost's texts, gem price and duration, filled by CsvRows through the public fields.
 */
namespace Garnolt.Game;

/// <summary>One timed boost.</summary>
public sealed class BOOST_CONFIGData
{
    /// <summary>
    /// Written by name in the file, but BOOST_CONFIG compares it as a number.
    /// </summary>
    public BoostID boostid;

    /// <summary>Text key.</summary>
    public string name = "";

    /// <summary>Text key.</summary>
    public string detail = "";

    /// <summary>In gems.</summary>
    public int price;

    /// <summary>Duration in milliseconds.</summary>
    public int time;

    public BoostID BOOSTID { get => boostid; set => boostid = value; }
    public string Name { get => name; set => name = value; }
    public string Detail { get => detail; set => detail = value; }
    public int Price { get => price; set => price = value; }
    /// <summary>
    /// Keeps the field's unit, so 1500 means 1.5 seconds.
    /// </summary>
    public int Time { get => time; set => time = value; }
}
