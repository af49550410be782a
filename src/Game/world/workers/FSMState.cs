/*
 * Offers empty hooks, so that a state overrides only those it needs; FSMSytem calls the OnEnter
 * with data from GotoState and the plain one from GoToState.
 */
namespace Garnolt.Game;

/// <summary>One state of a <see cref="FSMSytem"/>.</summary>
public class FSMState
{
    public virtual void OnEnter() { }

    public virtual void OnEnter(object data) { }

    public virtual void OnExit() { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnLateUpdate() { }
}
