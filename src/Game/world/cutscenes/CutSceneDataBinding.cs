namespace Garnolt.Game;

/// <summary>Steers one boost cut-scene from its entrance to its end. Its clips call the three public steps in turn.</summary>
public sealed class CutSceneDataBinding : Component
{
    const float HoldSeconds = 1;
    const int FewestBoxes = 4;
    const int MostBoxes = 5;
    const int PromotionFactor = 2;

    static readonly int Key_Move = AnimationController.ParameterId("Move");
    static readonly int Key_End = AnimationController.ParameterId("Disappear");
    static readonly int Key_Again = AnimationController.ParameterId("Begin");

    public event EndAnimHandle? OnEndAnimHandle;

    public AnimationController anim = null!;
    public bool isBeginCountToEnd;

    /// <summary>The boxes that the showing has won so far, to be dropped at its end.</summary>
    int boxesWon;

    public bool Move { set => anim.SetBool(Key_Move, value); }

    public bool End { set => anim.SetBool(Key_End, value); }

    public bool Again { set => anim.SetBool(Key_Again, value); }

    public void ChangeToIdel() => Move = true;

    public void EndAnimBoost()
    {
        if (isBeginCountToEnd) return;

        isBeginCountToEnd = true;
        StopAllRoutines();
        StartRoutine(HoldThenLeave());
    }

    /// <summary>
    /// Draws the boxes of one showing as it begins, so that they can be stored with their price: 4 or 5, twice as many after a
    /// promotion. A showing that is begun again while it plays brings its boxes too, and they all drop at its end.
    /// </summary>
    public int WinBoxes()
    {
        int boxes = Chance.Range(FewestBoxes, MostBoxes + 1);
        var gameplay = GameplayManager.Instance;
        if (gameplay.beeBoost) boxes *= PromotionFactor;
        gameplay.beeBoost = false;
        boxesWon += boxes;
        return boxes;
    }

    public void SetAgainAnim()
    {
        var gameplay = GameplayManager.Instance;
        gameplay.cutSceneBG.SetActive(false);
        gameplay.boostEffect.Stop();
        anim.Owner.SetActive(false);
        if (OnEndAnimHandle is not null)
        {
            OnEndAnimHandle(boxesWon);
            boxesWon = 0;
        }

        Again = true;
    }

    protected override void Activate() => isBeginCountToEnd = false;

    IEnumerable<Wait> HoldThenLeave()
    {
        yield return Wait.Seconds(HoldSeconds);
        End = true;
        GameplayManager.Instance.cutSceneBG.Get<AnimationController>().SetBool(Key_End, true);
    }
}
