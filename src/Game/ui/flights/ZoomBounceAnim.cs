/*
 * Runs a swell and a shrink as one looping sequence, and calls back either as soon as it has
 * started or when it ends.
 */
namespace Garnolt.Game;

/// <summary>Makes an object swell and shrink a few times, and leaves it at its initial scale.</summary>
public sealed class ZoomBounceAnim(Vector2 initScale, int bounceCount, float scaleFactor) : IAnimEndMovingTween
{
    public ZoomBounceAnim() : this(Vector2.One, 1, 0.2f) { }

    /// <summary>
    /// The scale is read here, not when the animation plays, so build this while the target is at
    /// rest.
    /// </summary>
    public ZoomBounceAnim(SceneObject target, int bounceCount, float scaleFactor) : this(target.LocalScale, bounceCount, scaleFactor) { }

    public void DoAnim(SceneObject targetObject, float time, bool isDoEndCallBackInstantly = false, Action? callBack = null)
    {
        // The length of one tween, so a round takes twice this: a time of 1 with 2 bounces gives
        // 0.5 seconds a tween.
        float seconds = time / bounceCount;
        targetObject.Sequence()
            .Then(targetObject.TweenScale(initScale + new Vector2(scaleFactor), seconds).Eased(Ease.InBounce))
            .Then(targetObject.TweenScale(initScale, seconds).Eased(Ease.InBounce))
            .Loop(bounceCount)
            .OnComplete(() =>
            {
                if (!isDoEndCallBackInstantly) callBack?.Invoke();
                // Set after the callback, so a scale that the callback gives the target is
                // overwritten.
                targetObject.LocalScale = initScale;
            });
        if (isDoEndCallBackInstantly) callBack?.Invoke();
    }
}
