/*
 * Maps zones to the two local placements, where any zone but the rewarded one counts as the
 * interstitial.
 */
namespace Garnolt.LocalServices;

/// <summary>The first ad network, showing garden tips.</summary>
public sealed class LocalVardoNetwork(AdPresenter presenter) : LocalAdSource(presenter), IVardoNetwork
{
    public void Initialize(string gameId, bool testMode) => Account = gameId;

    public bool IsReady(string zone) => IsReady(zone == IVardoNetwork.RewardedZone ? Rewarded : Interstitial);

    /// <summary>
    /// The handler hears one result per showing, but nothing at all from a placement that stays
    /// silent.
    /// </summary>
    public void Show(string zone, Action<ShowResult> resultHandler) => Play(zone == IVardoNetwork.RewardedZone,
        opened: null,
        closed: watched => resultHandler(watched ? ShowResult.Finished : ShowResult.Skipped),
        failed: () => resultHandler(ShowResult.Failed));
}
