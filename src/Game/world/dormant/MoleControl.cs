/*
 * Setup places the mole, shows it with its button and starts its stay, which ends after ten
 * seconds or at a tap. Either way only the Disappear trigger is fired here; the hiding waits until
 * MoleDatabinding raises OnDisappearHandle.
 */
namespace Garnolt.Game;

/// <summary>A mole that looks out of the ground for a while and, like the bee, offers a boost when it is tapped.</summary>
public sealed class MoleControl : Component
{
    const float StaySeconds = 10;
    const float BurrowSeconds = 0.5f;

    static readonly Vector2 buttonOffset = new(0, 0.25f);

    public required MoleDatabinding databinding;
    public required UiButton clickBtn;
    public Collider coll = null!;

    public void Setup(SceneObject location, float x)
    {
        databinding.OnDisappearHandle += EndDisappearAnim;
        Owner.Position = new Vector2(x, location.Position.Y);
        databinding.Appear = true;
        Owner.SetActive(true);
        StartRoutine(StayThenLeave());

        clickBtn.Owner.SetActive(true);
        // Placed from the mole's new position, so this must follow the move above: a mole at (1,
        // 2) gets its button at (1, 2.25).
        clickBtn.Owner.Position = Owner.Position + buttonOffset;
        // Setup runs for each visit; without this, one tap would call ClickMole several times.
        clickBtn.RemoveClickListeners();
        clickBtn.Clicked += ClickMole;
    }

    public void ClickMole()
    {
        SimpleSoundManager.Instance.PlayMusic(SOUND_EVENT.beeClicking, true, false);
        DialogManager.Instance.ShowDialog(DialogIndex.uiPromotion);
        databinding.Disappear = true;
    }

    protected override void Create() => coll = Owner.Get<Collider>();

    IEnumerable<Wait> StayThenLeave()
    {
        yield return Wait.Seconds(StaySeconds);
        databinding.Disappear = true;
    }

    void EndDisappearAnim()
    {
        clickBtn.Owner.SetActive(false);
        Owner.After(BurrowSeconds, () =>
        {
            Owner.SetActive(false);
            BeeManager.Instance.MoleEnd();
            // Pairs with the subscription in Setup, so that the next visit ends once and not
            // twice.
            databinding.OnDisappearHandle -= EndDisappearAnim;
        });
    }
}
