namespace Garnolt.Game;

/// <summary>Flies an icon along a curve, and calls back when it has faded. In the world the curve always takes a second.</summary>
public sealed class MoveSplineAndFade(float curveOffset = 1, float fadeOffsetTime = 0.5f) : FadingMove(curveOffset, fadeOffsetTime)
{
    const float WidgetFadeOffset = 0.1f;

    public override void DoMoveAnim(SceneObject img, SceneObject targetObject, float moveTime, Action? callBack)
    {
        FadeSprite(img, moveTime)?.OnComplete(callBack);
        Curve(img, targetObject, m_moveTime);
    }

    public override void DoUIMoveAnim(SceneObject movingUIObject, SceneObject targetUIObject, float moveTime, Action? callBack)
    {
        FadeWidget(movingUIObject, moveTime + WidgetFadeOffset).OnComplete(callBack);
        Curve(movingUIObject, targetUIObject, moveTime);
    }
}
