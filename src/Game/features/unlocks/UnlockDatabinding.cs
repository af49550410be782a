/*
 * Turns property writes by UnlockAnimManager into animator parameters, whose changes move the
 * cut-scene from clip to clip.
 */
namespace Garnolt.Game;

/// <summary>The parameters of the unlock cut-scene's animator.</summary>
public sealed class UnlockDatabinding : Component
{
    public required AnimationController animator;

    int Key_In, Key_Unlock, Key_End, Key_Again;

    public bool In { set => animator.SetBool(Key_In, value); }
    public bool Unlock { set => animator.SetBool(Key_Unlock, value); }
    public bool End { set => animator.SetBool(Key_End, value); }
    public bool Again { set => animator.SetBool(Key_Again, value); }

    /// <summary>
    /// The property names must equal those given to OnBool in UnlockTemplates, so renaming one
    /// alone breaks its transition.
    /// </summary>
    protected override void Begin()
    {
        Key_In = AnimationController.ParameterId(nameof(In));
        Key_Unlock = AnimationController.ParameterId(nameof(Unlock));
        Key_End = AnimationController.ParameterId(nameof(End));
        Key_Again = AnimationController.ParameterId(nameof(Again));
    }
}
