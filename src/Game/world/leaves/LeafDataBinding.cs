/*
 * Each property passes an assignment on to the animator, and does nothing when there is none.
 * LeafNormal sends TimeGrow while the value is below 1, then Grow once.
 */
namespace Garnolt.Game;

/// <summary>Stands between a leaf and its animation controller.</summary>
public sealed class LeafDataBinding : Component
{
    static readonly int Key_Grow = AnimationController.ParameterId("grow");
    static readonly int Key_Growing = AnimationController.ParameterId("time");
    /// <summary>
    /// The text must stay spelled as the controller's parameter is.
    /// </summary>
    static readonly int Key_Havert = AnimationController.ParameterId("havert");
    static readonly int Key_Again = AnimationController.ParameterId("again");

    public AnimationController? animator;

    public bool Grow { set => animator?.SetTrigger(Key_Grow); }
    public bool Harvert { set => animator?.SetTrigger(Key_Havert); }
    public bool Again { set => animator?.SetTrigger(Key_Again); }
    public float TimeGrow { set => animator?.SetFloat(Key_Growing, value); }

    public void SetAgain() => Again = true;
}
