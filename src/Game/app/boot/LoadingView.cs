using System.Globalization;

namespace Garnolt.Game;

/// <summary>The loading bar with its riding dot and percent label. It removes itself once the boot is over.</summary>
public sealed class LoadingView : BaseView
{
    const float MoveSeconds = 0.5f;
    const float LingerSeconds = 2;

    /// <summary>The share of the bar that the load of a scene takes.</summary>
    const float SceneShare = 0.1f;

    UiImage progressBar = null!;
    SceneObject progressBarDot = null!;
    UiText lblPercent = null!, textLoading = null!;
    float currentProgress;
    Tween? actionFill, actionMove;
    LoadingViewparam param = new();

    public override void OnSetup(ViewParam? param)
    {
        base.OnSetup(param);
        this.param = param as LoadingViewparam ?? throw new ArgumentException("The loading view needs its start value.", nameof(param));
        progressBar.FillAmount = this.param.InitProgress;
        ShowPercent(this.param.InitProgress);
    }

    /// <summary>Heads for a new value. A call that is overtaken by the next never runs its <paramref name="animDone"/>.</summary>
    public void Settingprogess(float value, Action? animDone = null)
    {
        currentProgress = value;
        var move = HeadFor(value);
        if (animDone is null) return;
        move.OnComplete(() =>
        {
            animDone();
            if (value >= 1) Owner.After(LingerSeconds, Owner.Destroy);
        });
    }

    public void SettingLoadingSceneProgress(float value)
    {
        if (IsDestroyed) return;
        currentProgress += value * SceneShare;
        progressBar.FillAmount = currentProgress;
        HeadFor(value);
    }

    protected override void Create()
    {
        progressBar = Owner.Find<UiImage>("loading/progress_bar");
        progressBarDot = progressBar.Owner.Find("progressBarDot");
        lblPercent = Owner.Find<UiText>("loading/lblPercent");
        textLoading = Owner.Find<UiText>("loading/txtLoading");
        progressBar.FillAmount = 0;
        ShowPercent(0);

        // This view is on screen before the boot gets to the texts.
        LocalizeManager.Instance.LocalizeUI(textLoading.Owner);
    }

    Tween HeadFor(float fill)
    {
        ShowPercent(currentProgress);
        actionFill?.Kill();
        actionFill = progressBar.TweenFill(fill, MoveSeconds);
        actionMove?.Kill();
        var dotPlace = progressBarDot.Rect.AnchoredPosition with { X = currentProgress * progressBar.Owner.Rect.Width };
        return actionMove = progressBarDot.TweenAnchoredPosition(dotPlace, MoveSeconds);
    }

    void ShowPercent(float share) => lblPercent.Text = (share * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";
}
