namespace Garnolt.Game;

/// <summary>The first stage of a reward flight: an icon appears where the reward was earned.</summary>
public interface IAnimTween
{
    void DoUIAnim(Vector2 anchorPosition, SceneObject uiObject, float time, Action? callBack);

    void DoAnim(Vector2 worldAnimPos, SceneObject sceneObject, float time, Action? callBack);
}
