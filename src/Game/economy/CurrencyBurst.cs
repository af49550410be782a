namespace Garnolt.Game;

/// <summary>Icons that fly from the middle of the screen to their counter. They only decorate an amount that is paid already.</summary>
static class CurrencyBurst
{
    public const int MostIcons = 30;

    const float CurveOffset = 0.5f, FadeOffset = 0.4f;
    const float LandingSeconds = 0.3f;

    /// <param name="entrance">How the icons appear; unless told otherwise they hop out.</param>
    public static void Fly(ITEM_ID currency, int icons = MostIcons, IAnimTween? entrance = null, float entranceSeconds = 0.2f) =>
        BundleRewardMovement.Instance.FlyToCounter(
            currency, Vector2.Zero, icons, entrance ?? new BounceAnim(), new MoveSplineAndFade(CurveOffset, FadeOffset),
            startSeconds: entranceSeconds, endSeconds: LandingSeconds);
}
