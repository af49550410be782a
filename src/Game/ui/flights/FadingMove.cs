namespace Garnolt.Game;

/// <summary>The base of the second stages, which fade an icon as it flies. They fly to objects only: a bare point does nothing.</summary>
public abstract class FadingMove(float curveOffset, float fadeOffsetTime) : IAnimMovingTween
{
    protected const float m_moveTime = 1;

    /// <summary>How far the middle of a curved flight swings out, in world units.</summary>
    protected readonly float m_curveOffset = curveOffset;

    /// <summary>Seconds by which the fade outlasts the move.</summary>
    protected readonly float m_fadeOffsetTime = fadeOffsetTime;

    public void DoUIMoveAnim(SceneObject movingUIObject, Vector2 targetAnchorPosition, float moveTime, Action? callBack) { }

    public void DoMoveAnim(SceneObject img, Vector2 targetPosition, float moveTime, Action? callBack) { }

    public abstract void DoUIMoveAnim(SceneObject movingUIObject, SceneObject targetUIObject, float moveTime, Action? callBack);

    public abstract void DoMoveAnim(SceneObject img, SceneObject targetObject, float moveTime, Action? callBack);

    protected Tween? FadeSprite(SceneObject icon, float moveTime) =>
        icon.TryGet<SpriteRenderer>()?.TweenAlpha(0, m_fadeOffsetTime + moveTime).Eased(Ease.InOutBounce);

    protected static Tween FadeWidget(SceneObject icon, float seconds) => icon.TweenOpacity(0, seconds).Eased(Ease.InOutBounce);

    protected void Curve(SceneObject icon, SceneObject target, float seconds) =>
        UtilityHandler.MoveSpline(icon, target, m_curveOffset, UtilityHandler.Direction_Define.BOTTOM, seconds, Ease.Linear);
}
