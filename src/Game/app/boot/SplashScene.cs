namespace Garnolt.Game;

/// <summary>Covers all but the loading view until the boot is over, then fades away for good.</summary>
public sealed class SplashScene : Singleton_Template<SplashScene>
{
    CanvasGroup canvasGroup = null!;

    public void DoTransition(float duration)
    {
        canvasGroup.BlocksPointer = false;
        Tween.Value(Owner, 1, 0, duration, UpdateAlpha).Eased(Ease.Linear);
    }

    public void UpdateAlpha(float alpha)
    {
        canvasGroup.Alpha = alpha;
        if (alpha == 0) Owner.Destroy();
    }

    protected override void Create()
    {
        canvasGroup = Owner.Get<CanvasGroup>();
        Owner.KeepAcrossScenes();
    }
}
