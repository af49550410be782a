namespace Garnolt.Game;

/// <summary>A first stage that plays none of its forms; no flight uses it.</summary>
public sealed class CircleScaleUpAnim : StartAnim;
