namespace Garnolt.Game;

/// <summary>The timing of one offer.</summary>
public sealed class OfferConfigData
{
    public BoostID boostid;

    /// <summary>Seconds that the offer stays, or within which its events must happen.</summary>
    public int timeactive;

    /// <summary>Seconds before the offer can come again.</summary>
    public int timedelay;

    /// <summary>Number of events that triggers the offer.</summary>
    public int valuelimittoactive;

    public BoostID BOOSTID { get => boostid; set => boostid = value; }
    public int Timeactive { get => timeactive; set => timeactive = value; }
    public int Timedelay { get => timedelay; set => timedelay = value; }
    public int Valuelimittoactive { get => valuelimittoactive; set => valuelimittoactive = value; }
}
