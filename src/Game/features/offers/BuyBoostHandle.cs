namespace Garnolt.Game;

/// <summary>The bee's promotion has granted the boost of that id.</summary>
public delegate void BuyBoostHandle(int id);
