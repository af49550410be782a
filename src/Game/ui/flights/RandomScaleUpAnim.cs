/*
 * Hides an icon, waits a random moment, then starts two tweens of equal length side by side: a
 * drift and a growth from zero scale. Both public forms pass the shared routine a function that
 * places the icon and starts the drift, in anchored or in world coordinates. The callback hangs on
 * the growth alone.
 */
namespace Garnolt.Game;

/// <summary>After a moment of its own, each icon grows from nothing while it drifts to a spot within a square of the given side.</summary>
public sealed class RandomScaleUpAnim(float scaleRadius = 0) : StartAnim
{
    const float LongestDelay = 0.4f;

    readonly float m_moveScaleRadius = scaleRadius;

    public override void DoUIAnim(Vector2 anchorPosition, SceneObject uiObject, float time, Action? callBack) =>
        Appear(uiObject, time, callBack, drift =>
        {
            uiObject.Rect.AnchoredPosition = anchorPosition;
            return uiObject.TweenAnchoredPosition(anchorPosition + drift, time);
        });

    public override void DoAnim(Vector2 worldAnimPos, SceneObject sceneObject, float time, Action? callBack) =>
        Appear(sceneObject, time, callBack, drift =>
        {
            sceneObject.Position = worldAnimPos;
            return sceneObject.TweenPosition(worldAnimPos + drift, time);
        });

    void Appear(SceneObject icon, float time, Action? callBack, Func<Vector2, Tween> startDrift)
    {
        icon.SetActive(false);
        icon.After(Chance.Range(0, LongestDelay), () =>
        {
            // Half the side in each direction: a side of 3 gives offsets from -1.5 to 1.5 on each
            // axis, and the default of 0 gives no drift.
            float reach = m_moveScaleRadius / 2;
            icon.SetActive(true);
            icon.LocalScale = Vector2.Zero;
            startDrift(new Vector2(Chance.Range(-reach, reach), Chance.Range(-reach, reach))).Eased(Ease.InOutQuad);
            icon.TweenScale(1, time).Eased(Ease.InOutBounce).OnComplete(callBack);
        });
    }
}
