namespace Garnolt.Game;

/// <summary>The cells of the lucky wheel, in the wheel's order.</summary>
public sealed class LUCKY_SPIN_CONFIG : ConfigTable<LUCKY_SPIN_CONFIGData>;
