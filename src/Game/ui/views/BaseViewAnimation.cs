namespace Garnolt.Game;

/// <summary>The base of components that play a view in and out in a way of their own.</summary>
public class BaseViewAnimation : Component
{
    public virtual void ShowAnimation(Action? callback) => callback?.Invoke();

    public virtual void HideAnimation(Action? callback) => callback?.Invoke();
}
