namespace Garnolt.LocalServices;

/// <summary>What the three local ad sources have in common: a rewarded placement, an interstitial one and the presenter.</summary>
public abstract class LocalAdSource(AdPresenter presenter)
{
    public AdConduct Rewarded { get; set; }
    public AdConduct Interstitial { get; set; }

    /// <summary>How many ads this source has put on screen.</summary>
    public int Played { get; private set; }

    /// <summary>The key that the game started the source with; null until then.</summary>
    public string? Account { get; protected set; }

    public bool IsShowing { get; private set; }

    protected AdPresenter Presenter => presenter;

    protected bool IsReady(AdConduct placement) => Account is not null && placement != AdConduct.NotReady;

    /// <param name="closed">Told whether the ad was watched to its end.</param>
    protected void Play(bool rewarded, Action? opened, Action<bool> closed, Action? failed = null)
    {
        var conduct = rewarded ? Rewarded : Interstitial;
        if (conduct == AdConduct.StaysSilent) return;
        if (conduct != AdConduct.Plays)
        {
            if (failed is not null) Run.Current.Post(failed);
            return;
        }

        IsShowing = true;
        Played++;
        presenter.ShowTip(rewarded, watched =>
        {
            IsShowing = false;
            closed(watched);
        });
        opened?.Invoke();
    }
}
