namespace Garnolt.Game;

/// <summary>The second stage of a reward flight: an icon flies to the counter that it feeds.</summary>
public interface IAnimMovingTween
{
    void DoUIMoveAnim(SceneObject movingUIObject, Vector2 targetAnchorPosition, float moveTime, Action? callBack);

    void DoMoveAnim(SceneObject img, Vector2 targetPosition, float moveTime, Action? callBack);

    void DoUIMoveAnim(SceneObject movingUIObject, SceneObject targetUIObject, float moveTime, Action? callBack);

    void DoMoveAnim(SceneObject img, SceneObject targetObject, float moveTime, Action? callBack);
}
