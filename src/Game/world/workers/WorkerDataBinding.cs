namespace Garnolt.Game;

/// <summary>Stands between a worker and its figure: triggers go to the controller, whose clips choose the skeleton's animation.</summary>
public sealed class WorkerDataBinding : Component
{
    const int DigTrack = 2;

    /// <summary>The blow lands within so many seconds of the start of each loop.</summary>
    const float BlowSeconds = 0.1f;

    static readonly int Dig_Key = AnimationController.ParameterId("Dig");
    static readonly int Gold_Key = AnimationController.ParameterId("Gold");
    static readonly int Pour_Key = AnimationController.ParameterId("PourGold");
    static readonly int Run_Key = AnimationController.ParameterId("Run");

    /// <summary>The wanted <see cref="animtionState"/>, set by the controller's clips.</summary>
    public int indexState;

    AnimationController anim = null!;
    Skeleton skeleton = null!;
    animtionState state;
    int currentIndex;
    bool isPlaySound;
    Track? digAnim;

    /// <summary>Raised once in each loop of the dig.</summary>
    public event Action? OnEndAnimHandle;

    public bool Dig { set => anim.SetTrigger(Dig_Key); }
    public bool Gold { set => anim.SetTrigger(Gold_Key); }
    public bool Pour { set => anim.SetTrigger(Pour_Key); }
    public bool Run { set => anim.SetTrigger(Run_Key); }

    public void StopAnim()
    {
        skeleton.ClearTracks();
        digAnim = null;
    }

    /// <summary>Called by the controller's dig clip.</summary>
    public void EndWorkerWorkAnim()
    {
        isPlaySound = false;
        digAnim = skeleton.Play(DigTrack, nameof(animtionState.Dig), loop: true);
    }

    protected override void Create()
    {
        anim = Owner.Get<AnimationController>();
        skeleton = Owner.Get<Skeleton>();
    }

    protected override void Tick()
    {
        if (indexState != currentIndex)
        {
            StopAnim();
            currentIndex = indexState;
            state = (animtionState)indexState;
            if (state != animtionState.None) skeleton.Play(0, state.ToString(), loop: state != animtionState.Pourgold);
        }

        if (digAnim is null) return;
        if (digAnim.LastTime > digAnim.Time) isPlaySound = false;
        if (digAnim.Time > BlowSeconds || isPlaySound) return;
        isPlaySound = true;
        OnEndAnimHandle?.Invoke();
    }
}
