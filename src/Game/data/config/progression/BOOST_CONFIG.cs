/*
 * Finds a boost by its BoostID's number, or null when no row has it.
 */
namespace Garnolt.Game;

/// <summary>The timed boosts.</summary>
public sealed class BOOST_CONFIG : ConfigTable<BOOST_CONFIGData>
{
    public BOOST_CONFIGData? GetBoostInfoByID(int idBoost) => Find(idBoost, row => (int)row.boostid);
}
