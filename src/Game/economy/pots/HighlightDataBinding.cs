namespace Garnolt.Game;

/// <summary>Joins the highlight card to its animation.</summary>
public sealed class HighlightDataBinding : Component
{
    static readonly int Key_In = AnimationController.ParameterId("In");
    static readonly int Key_End = AnimationController.ParameterId("End");

    public AnimationController anim = null!;

    public bool In { set => anim.SetBool(Key_In, value); }

    public bool End { set => anim.SetBool(Key_End, value); }

    /// <summary>Called by the animation when the card has gone.</summary>
    public void EndAnim()
    {
        End = true;
        HighlightBuyButton.Instance.DeleteAndClearList(HighlightBuyButton.Instance.CleanList);
    }
}
