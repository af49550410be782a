namespace Garnolt.Game;

/// <summary>The last stage of a reward flight: the counter's icon answers an arrival.</summary>
public interface IAnimEndMovingTween
{
    void DoAnim(SceneObject targetObject, float time, bool isDoEndCallBackInstantly, Action? callBack);
}
