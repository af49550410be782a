using System.Globalization;

namespace Garnolt.Playtest;

/// <summary>The command <c>pace</c>: the autoplayer plays a new game, and each pot it reaches gets a row of a table.</summary>
static class PaceReport
{
    const double LongestSecondsPerPot = 20 * 3600;

    /// <summary>Tells whether the last pot was reached without a dead end.</summary>
    public static bool Print(int lastPot, Options options, TextWriter output)
    {
        using var game = new HeadlessGame(options.Seed, options.Data);
        game.Settings.Offline = options.Offline;
        game.Start();
        var player = new Autoplayer(game);

        output.WriteLine("| pot | minutes | level | exp | map | features | machine | discount | workers | gems |");
        output.WriteLine("|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|");
        for (int pot = 2; pot <= lastPot; pot++)
        {
            if (!player.PlayUntilPot(pot, LongestSecondsPerPot)) return false;
            output.WriteLine(Row(game.State));
        }

        return true;
    }

    static string Row(GameState state)
    {
        var save = DataAPIManager.instance;
        int features = ConfigManager.Instance.UnlockFeatureConfig.dataArray
            .Count(row => FeatureUnlockManager.Instance.IsFeatureAvailable(row.feature_id));
        return string.Create(CultureInfo.InvariantCulture,
            $"| {state.MaxPot} | {state.Seconds / 60:0.0} | {state.Level} | {state.Exp} | {state.Map} | {features} "
            + $"| +{save.GetBonusProduct()} % | {save.GetBonusDiscount()} % | {GameplayView.instance.MaxWorker} | {state.Gems} |");
    }
}
