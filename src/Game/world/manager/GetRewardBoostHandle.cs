namespace Garnolt.Game;

/// <summary>A boost has been won as a reward; the id is a <see cref="BoostID"/> value.</summary>
public delegate void GetRewardBoostHandle(int id);
