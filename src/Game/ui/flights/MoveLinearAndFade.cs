namespace Garnolt.Game;

/// <summary>Flies an icon straight to its target, and calls back on arrival. On the canvas it curves, and calls back when faded.</summary>
public sealed class MoveLinearAndFade(float curveOffset = 1, float fadeOffsetTime = 0.5f) : FadingMove(curveOffset, fadeOffsetTime)
{
    public override void DoMoveAnim(SceneObject img, SceneObject targetObject, float moveTime, Action? callBack)
    {
        FadeSprite(img, moveTime);
        img.TweenPosition(targetObject.Position, moveTime).OnComplete(callBack);
    }

    public override void DoUIMoveAnim(SceneObject movingUIObject, SceneObject targetUIObject, float moveTime, Action? callBack)
    {
        FadeWidget(movingUIObject, m_fadeOffsetTime + moveTime).OnComplete(callBack);
        Curve(movingUIObject, targetUIObject, moveTime);
    }
}
