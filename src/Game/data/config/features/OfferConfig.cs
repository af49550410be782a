namespace Garnolt.Game;

/// <summary>The timings of the offers.</summary>
public sealed class OfferConfig : ConfigTable<OfferConfigData>;
