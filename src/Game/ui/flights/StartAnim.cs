namespace Garnolt.Game;

/// <summary>The base of the first stages. Each plays only the forms that it overrides; none aims at a target.</summary>
public abstract class StartAnim : IAnimTween
{
    public virtual void DoUIAnim(Vector2 anchorPosition, SceneObject uiObject, float time, Action? callBack) =>
        throw new NotImplementedException();

    public virtual void DoAnim(Vector2 worldAnimPos, SceneObject sceneObject, float time, Action? callBack) =>
        throw new NotImplementedException();

    public void DoUIAnim(Vector2 anchorPosition, Vector2 targetAnchorPosition, float time, Action? callBack) =>
        throw new NotImplementedException();

    public void DoAnim(Vector2 worldAnimPos, Vector2 targetAnimPosition, float time, Action? callBack) =>
        throw new NotImplementedException();
}
