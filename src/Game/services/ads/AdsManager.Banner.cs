namespace Garnolt.Game;

// The strip along the bottom of the screen.
public sealed partial class AdsManager
{
    public enum AdsDisplayType { SECOND_NETWORK, VARDO, MEDIATION, ALL }

    static readonly RunLocal<AdsDisplayType> adsType = new(() => AdsDisplayType.VARDO);

    bool m_bIsShowingBannerAds;

    /// <summary>Chooses the banner's network. The first network has no banner, and leaves it to the mediation.</summary>
    public static ref AdsDisplayType m_iAdsType => ref adsType.Value;

    public bool IsShowingBannerAds { get => m_bIsShowingBannerAds; set => m_bIsShowingBannerAds = value; }

    static bool UsesSecondNetworkBanner => m_iAdsType is AdsDisplayType.SECOND_NETWORK or AdsDisplayType.ALL;

    public void ShowBanner()
    {
        if (UsesSecondNetworkBanner)
        {
            SecondNetwork.ShowBanner(BannerPosition.Bottom);
        }
        else
        {
            Mediation.LoadBanner(BannerPosition.Bottom);
            Mediation.DisplayBanner();
        }

        TrackingManager.Instance.sendTrackingAdsBanner();
        IsShowingBannerAds = true;
    }

    public void HideBanner()
    {
        if (UsesSecondNetworkBanner) SecondNetwork.HideBanner();
        Mediation.HideBanner();
        IsShowingBannerAds = false;
    }
}
