/*
 * Bundles the target, stages, timings and callback of each reward burst into one Flight, then
 * sends every icon through it by chained callbacks: the start stage calls the move stage, which
 * calls Land. The world variants differ only in where their objects come from and meet in Fly; the
 * canvas variant runs its own loop but shares Land. An icon stays in the flying set from its take
 * until Land, the only place that removes it, so a stage that never calls back keeps its icon out
 * of the pool for good.
 */
namespace Garnolt.Game;

/// <summary>Flies bursts of reward icons, from a fixed pool, through three stages: popping out, flying, and landing on a target.</summary>
public sealed partial class BundleRewardMovement : Singleton_Template<BundleRewardMovement>
{
    /// <summary>
    /// Sprite and canvas bursts draw on the same pool: with 95 icons under way, a burst of 10 gets
    /// 5 at most.
    /// </summary>
    const int numberOfImagePool = 100;
    const float IconSide = 52;
    const float MoveSeconds = 0.5f;
    const int LandingBounces = 5;

    /// <summary>Has no effect on play.</summary>
    public bool hidePoolInHierarchy;

    /// <summary>The scale of each counter's icon before the first flight set it bouncing.</summary>
    readonly Dictionary<SceneObject, Vector2> restScales = [];

    SceneObject[] m_imageSpritePool = [];
    /// <summary>
    /// The search for a free icon begins here. Each take moves it one past the icon taken, and from
    /// index 99 back to 0.
    /// </summary>
    int currentImageSpritePoolCursor;

    /// <summary>Flies icons of a currency to the counter that shows it, with the usual timing.</summary>
    public void FlyToCounter(
        ITEM_ID currency, Vector2 start, int icons, IAnimTween startAnim, IAnimMovingTween moveAnim, float bounce = 0.2f,
        Action? onLanding = null, float startSeconds = 0.3f, float endSeconds = 0.2f)
    {
        var counter = currency switch
        {
            ITEM_ID.GEM => TopBar.instance.diamondIcon,
            ITEM_ID.SHOVEL => TopBar.instance.shovelIcon,
            _ => GameplayView.instance.GetCollectingMovingTarget(),
        };
        // Only the first flight to a counter records a scale. A later one may find the counter in
        // mid-bounce, and reading its scale then would pass an enlarged or shrunken value to the
        // landing.
        restScales.TryAdd(counter, currency is ITEM_ID.GEM or ITEM_ID.SHOVEL ? counter.LocalScale : Vector2.One);

        var landing = new ZoomBounceAnim(restScales[counter], LandingBounces, bounce);
        Fly(TakeSprites(GetIconSpriteByItemId(currency), icons), start,
            new Flight(counter, startSeconds, MoveSeconds, endSeconds, startAnim, moveAnim, landing, onLanding));
    }

    /// <summary>Flies as many of the icons as are free. The callback runs once for each that arrives.</summary>
    public void DoAnimRewardMovement(
        Sprite? sprite, Vector2 startAnimPosition, int amoutReward, SceneObject target,
        float startDuration, float moveDuration, float endDuration,
        IAnimTween startAnim, IAnimMovingTween moveAnim, IAnimEndMovingTween endAnim, Action? callBack = null) =>
        Fly(TakeSprites(sprite, amoutReward), startAnimPosition,
            new Flight(target, startDuration, moveDuration, endDuration, startAnim, moveAnim, endAnim, callBack));

    /// <summary>Flies clones of a preloaded template.</summary>
    public void DoAnimRewardMovement(
        Template template, Vector2 startAnimPosition, int amoutReward, SceneObject target,
        float startDuration, float moveDuration, float endDuration,
        IAnimTween startAnim, IAnimMovingTween moveAnim, IAnimEndMovingTween endAnim, Action? callBack = null) =>
        Fly(TakeClones(template, amoutReward), startAnimPosition,
            new Flight(target, startDuration, moveDuration, endDuration, startAnim, moveAnim, endAnim, callBack));

    /// <summary>Flies the given objects.</summary>
    public void DoAnimRewardMovement(
        SceneObject[] objects, Vector2 startAnimPosition, SceneObject target,
        float startDuration, float moveDuration, float endDuration,
        IAnimTween startAnim, IAnimMovingTween moveAnim, IAnimEndMovingTween endAnim, Action? callBack = null) =>
        Fly(objects, startAnimPosition,
            new Flight(target, startDuration, moveDuration, endDuration, startAnim, moveAnim, endAnim, callBack));

    /// <summary>Flies images on a canvas, from an anchored position to a widget.</summary>
    public void DoUIAnimRewardMovement(
        SceneObject canvas, Sprite sprite, Vector2 startAnchorPosition, int amoutReward, SceneObject target,
        float startDuration, float moveDuration, float endDuration,
        IAnimTween startAnim, IAnimMovingTween moveAnim, IAnimEndMovingTween endAnim, Action? callBack = null)
    {
        var flight = new Flight(target, startDuration, moveDuration, endDuration, startAnim, moveAnim, endAnim, callBack);
        for (int i = 0; i < amoutReward && GetReadyImageObject(true) is { } image; i++)
        {
            image.Sprite = sprite;
            // Landing leaves the icon under this canvas; ResetObject lifts it out when it is next
            // taken.
            var icon = image.Owner.Spawn(canvas);
            flying.Add(icon);
            startAnim.DoUIAnim(startAnchorPosition, icon, startDuration,
                () => moveAnim.DoUIMoveAnim(icon, target, moveDuration, () => Land(icon, flight)));
        }
    }

    /// <summary>
    /// Runs lazily: an icon leaves the pool only when Fly asks for it, and enumerating the result
    /// twice would take two sets.
    /// </summary>
    IEnumerable<SceneObject> TakeSprites(Sprite? sprite, int most)
    {
        // The count is tested before the take, so a full burst does not use up an extra icon.
        for (int i = 0; i < most && GetReadySpriteObject(true) is { } icon; i++)
        {
            icon.Sprite = sprite;
            // Scales by width alone: a sprite 104 wide gets 0.5, one 26 wide gets 2, and a missing
            // sprite gets 1.
            icon.Zoom = IconSide / (sprite?.Size.X ?? IconSide);
            yield return icon.Owner;
        }
    }

    IEnumerable<SceneObject> TakeClones(Template template, int most)
    {
        for (int i = 0; i < most && GetNextObject(template, true) is { } clone; i++)
        {
            // Clones come from their pool as their last flight left them, whereas TakeIcon has
            // already reset a sprite icon.
            ResetObject(clone);
            yield return clone;
        }
    }

    void Fly(IEnumerable<SceneObject> icons, Vector2 start, Flight flight)
    {
        foreach (var icon in icons)
        {
            // Must precede the start stage, which may hide the icon at once; a later take could
            // then pick it again. Objects from outside the icon pool are noted too, without effect
            // on the search.
            flying.Add(icon);
            flight.Start.DoAnim(start, icon, flight.StartSeconds,
                () => flight.Move.DoMoveAnim(icon, flight.Target, flight.MoveSeconds, () => Land(icon, flight)));
        }
    }

    void Land(SceneObject icon, Flight flight)
    {
        // An icon is free only when it is both hidden and out of the set. Both happen before the
        // end stage, so a landing callback that starts another burst can already reuse it.
        icon.SetActive(false);
        flying.Remove(icon);
        // Animates the target, not the icon, and runs for each arrival: ten icons start it ten
        // times.
        flight.End.DoAnim(flight.Target, flight.EndSeconds, isDoEndCallBackInstantly: true, flight.OnLanding);
    }

    /// <summary>What all the icons of one burst have in common.</summary>
    sealed record Flight(
        SceneObject Target, float StartSeconds, float MoveSeconds, float EndSeconds,
        IAnimTween Start, IAnimMovingTween Move, IAnimEndMovingTween End, Action? OnLanding);
}
