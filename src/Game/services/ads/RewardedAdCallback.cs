namespace Garnolt.Game;

/// <summary>The one answer to a request for a rewarded ad. The error is <c>NONE</c> exactly when it succeeded.</summary>
public delegate void RewardedAdCallback(bool success, AdsManager.AdError error);
