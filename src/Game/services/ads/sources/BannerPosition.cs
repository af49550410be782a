namespace Garnolt.Game;

/// <summary>The edge of the screen on which a banner is centred.</summary>
public enum BannerPosition { Top, Bottom }
