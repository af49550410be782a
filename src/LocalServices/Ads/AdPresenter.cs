namespace Garnolt.LocalServices;

/// <summary>Puts on screen what the three ad sources show: the garden tips, in turn.</summary>
public sealed class AdPresenter
{
    GardenTip? lastTip;
    SceneObject? banner;

    /// <param name="closed">Told whether the countdown ran out before the player left.</param>
    public void ShowTip(bool rewarded, Action<bool> closed) => Present(AdTemplates.Card(NextTip(), rewarded, closed));

    public void ShowBanner(BannerPosition position)
    {
        HideBanner();
        banner = Present(AdTemplates.Banner(NextTip(), position));
    }

    public void HideBanner() => banner?.Destroy();

    static SceneObject Present(SceneObject ad)
    {
        ad.Spawn().KeepAcrossScenes();
        LocalizeManager.Instance.LocalizeUI(ad);
        return ad;
    }

    GardenTip NextTip()
    {
        var tip = lastTip?.Next ?? new GardenTip(1 + Chance.Range(0, GardenTip.Count));
        lastTip = tip;
        return tip;
    }
}
