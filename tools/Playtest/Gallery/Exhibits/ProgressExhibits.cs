/*
 * Leads the game to its moments of reward and photographs them. NewPot and OfflineEarnings get
 * there by play, with a merge or time away, while LevelUp and most of Unlocks open the dialogs
 * directly with made-up parameters. Steps within an exhibit depend on one another: dialogs are
 * claimed, and settings and earnings put in place, before the step that shows them.
 */
namespace Garnolt.Playtest;

/// <summary>The good news: a new pot, a new level, an unlocked feature, and what was earned while away.</summary>
static class ProgressExhibits
{
    [Exhibit]
    static void NewPot(Studio studio)
    {
        const int Highest = 40;
        var game = studio.Game;
        foreach (int level in (int[])[6, Highest])
        {
            // Two pots one level below the wanted one merge into it: 5 and 5 give 6, 39 and 39
            // give 40.
            game.Start(SavedGarden.Empty with { Level = 60, Pots = [level - 1, level - 1] });
            game.Drag(Slot(1), Slot(2));
            // Each wait starts where the last ended, so the moments lie about 0.8, 2.2, 3.7 and
            // 5.2 seconds after the drag. Level 6 is photographed at all four, level 40 only at
            // the claim.
            foreach (var (moment, seconds) in ((string, double)[])[("workers", 0.8), ("light", 1.4), ("burst", 1.5), ("claim", 1.5)])
            {
                game.Wait(seconds);
                if (moment == "claim") studio.Shot($"new_pot_{level}_{moment}");
                else if (level < Highest) studio.Moment($"new_pot_{level}_{moment}");
            }

            // Ends this game, so that the next level starts from its own saved garden.
            game.Kill();
        }
    }

    [Exhibit]
    static void LevelUp(Studio studio)
    {
        studio.Game.Settings.Offline = true;
        studio.Game.Start(SavedGarden.Empty with { Pots = [3], Workers = 1 });
        ShowLevel("level_up", 2);
        // Raised only after the first picture, so that level_up shows ordinary earnings and the
        // second the longest amount.
        GameplayManager.Instance.moneyPerSec = Studio.HugeAmount;
        ShowLevel("level_up_huge_offline", 20);

        void ShowLevel(string name, int level) =>
            studio.Dialog(name, DialogIndex.uiLevel_Up, new LevelUpDialogParam(ConfigManager.Instance.LevelConfig.GetValueByLevel(level)!));
    }

    [Exhibit]
    static void Unlocks(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        UnlockAnimManager.Instance.SetUp([FEATURE_ID.VIP]);
        studio.Game.Wait(0.8);
        studio.Shot("unlock_key");
        studio.Game.Wait(0.8);
        studio.Shot("unlock_open");
        // Lets the key animation reach its own dialog first, so that it cannot open in the midst
        // of the pictures below.
        studio.Game.WaitUntil(() => studio.Game.Shows(DialogIndex.uiUnlock));
        // COUNT is left out, as it is no feature to unlock.
        foreach (var feature in Enum.GetValues<FEATURE_ID>().Where(id => id != FEATURE_ID.COUNT))
        {
            string name = $"unlock_{feature.ToString().ToLowerInvariant()}";
            studio.Dialog(name, DialogIndex.uiUnlock, new UnlockDialogParam { listUnlockID = [feature] });
        }

        studio.Dialog("reward", DialogIndex.uiReward);
    }

    [Exhibit]
    static void OfflineEarnings(Studio studio)
    {
        var game = studio.Game;
        game.Start(SavedGarden.Empty with { Pots = [3] });
        game.Away(TimeSpan.FromMinutes(10));
        studio.SettledShot("offline_nothing");

        game.Tap("btn_claim");
        game.Wait(1);
        // The pot had earned nothing where it stood; taken to the mine, it has something to show
        // for the same ten minutes.
        game.Drag(Slot(1), Mine);
        game.Away(TimeSpan.FromMinutes(10));
        studio.SettledShot("offline");

        UnclaimedEarnings.Add(Studio.HugeAmount, 0);
        game.Away(TimeSpan.FromDays(410.5));
        studio.SettledShot("offline_huge");
    }
}
