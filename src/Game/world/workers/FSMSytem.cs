namespace Garnolt.Game;

/// <summary>A component that is in one of its states at a time, and passes its frame steps on to that state.</summary>
public class FSMSytem : Component
{
    readonly List<FSMState> states = [];

    public FSMState? currentState { get; private set; }

    /// <summary>The first state that is added is entered at once.</summary>
    public void AddState(FSMState state)
    {
        states.Add(state);
        if (states.Count == 1) GoToState(state);
    }

    public void GoToState(FSMState state)
    {
        if (SwitchTo(state)) state.OnEnter();
    }

    public void GotoState(FSMState state, object data)
    {
        if (SwitchTo(state)) state.OnEnter(data);
    }

    protected virtual void OnSystemUpdate() { }

    protected virtual void OnSystemFixedUpdate() { }

    protected virtual void OnSystemLateUpdate() { }

    protected override void Tick()
    {
        currentState?.OnUpdate();
        OnSystemUpdate();
    }

    protected override void FixedTick()
    {
        currentState?.OnFixedUpdate();
        OnSystemFixedUpdate();
    }

    protected override void LateTick()
    {
        currentState?.OnLateUpdate();
        OnSystemLateUpdate();
    }

    bool SwitchTo(FSMState state)
    {
        if (!states.Contains(state)) return false;
        currentState?.OnExit();
        currentState = state;
        return true;
    }
}
