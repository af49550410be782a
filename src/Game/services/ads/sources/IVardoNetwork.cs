namespace Garnolt.Game;

/// <summary>The first ad network. Its placements are called zones; the empty zone is its default one.</summary>
public interface IVardoNetwork
{
    const string RewardedZone = "rewardedVideo";
    const string InterstitialZone = "video";

    bool IsShowing { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string zone);

    /// <param name="resultHandler">May be called on any thread.</param>
    void Show(string zone, Action<ShowResult> resultHandler);
}
