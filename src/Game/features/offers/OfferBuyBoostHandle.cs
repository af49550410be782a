namespace Garnolt.Game;

/// <summary>The offer dialog has granted the boost of that id.</summary>
public delegate void OfferBuyBoostHandle(int id);
