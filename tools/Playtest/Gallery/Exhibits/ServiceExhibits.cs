/*
 * Shows ads one after another, each photographed once settled and then dismissed with the back
 * action, and opens the testers' dialog in a garden of its own. The banner comes last, when no
 * full-screen tip is left over it.
 */
namespace Garnolt.Playtest;

/// <summary>The garden tips that stand in for ads, and the testers' dialog.</summary>
static class ServiceExhibits
{
    const int Tips = 6;

    [Exhibit]
    static void Ads(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        AdsManager.Instance.ShowInterstitial();
        PhotographAndSkip(studio, "ad_interstitial");
        for (int tip = 1; tip <= Tips; tip++)
        {
            AdsManager.Instance.ShowRewardedAds((_, _) => { });
            PhotographAndSkip(studio, $"ad_rewarded_{tip}");
        }

        GameplayView.instance.SetUpBannerAds(true);
        studio.SettledShot("ad_banner");
    }

    [Exhibit]
    static void Cheats(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        studio.Dialog("cheat", DialogIndex.uiCheat);
    }

    static void PhotographAndSkip(Studio studio, string name)
    {
        studio.SettledShot(name);
        studio.Game.Back();
        // Returns only when the skip button is gone, so that the next ad is not requested while
        // this one is still showing.
        studio.Game.WaitUntil(() => !studio.Game.Sees("btn_skip_ad"));
    }
}
