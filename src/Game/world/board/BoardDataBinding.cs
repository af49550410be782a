namespace Garnolt.Game;

/// <summary>Fires the triggers that bring the sign in and take it away.</summary>
public sealed class BoardDataBinding : Component
{
    static readonly int Drop_Key = AnimationController.ParameterId("Drop");
    static readonly int End_Key = AnimationController.ParameterId("End");

    public required AnimationController anim;

    public bool Drop
    {
        set { if (value) Fire(Drop_Key, overrides: End_Key); }
    }

    public bool End
    {
        set { if (value) Fire(End_Key, overrides: Drop_Key); }
    }

    /// <summary>Both triggers may come in one frame, as when saved workers are restored: the later one holds.</summary>
    void Fire(int trigger, int overrides)
    {
        anim.SetBool(overrides, false);
        anim.SetTrigger(trigger);
    }
}
