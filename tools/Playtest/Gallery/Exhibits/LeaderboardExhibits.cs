/*
 * Shows the player among many rivals, alone, and as a profile early and late in the game.
 * Leaderboard runs as one sequence in which each picture builds on the last: open the list, sign
 * in, scroll to its end, then hand it an empty result. Rivals have to be added before the game
 * starts, and the sign-in is done by tapping and typing as a player would.
 */
namespace Garnolt.Playtest;

/// <summary>The leaderboard, the profile and the sign-in sheet.</summary>
static class LeaderboardExhibits
{
    /// <summary>
    /// Several scripts, one of them written from right to left, markup characters and an overlong
    /// name, so that a few rows try the text drawing in many ways.
    /// </summary>
    static readonly string[] names =
        ["Rosalind", "Old Tom", "さくら", "حديقة الورد", "<b>Fern</b> <sprite 0>", "Bartholomew Featherstonehaugh the Third", "Иван"];

    [Exhibit]
    static void Leaderboard(Studio studio)
    {
        const int Crowd = 120, PlayersPerVip = 3, PlayersPerGuest = 4;

        var game = studio.Game;
        game.AddRivals(Enumerable.Range(0, Crowd).Select(index => (
            names[index % names.Length],
            index == 0 ? Studio.HugeAmount : $"{9_000_000_000 / index}",
            LeaderboardQuery.ProfileJson(SocialId(index + 1), isVip: index % PlayersPerVip == 0))));
        game.Start(SavedGarden.Mid);
        studio.Dialog("leaderboard", DialogIndex.uiLeaderBoard);

        game.Tap("btn_connect");
        studio.SettledShot("sign_in");
        game.Type("Daisy Mae");
        game.Wait(1);
        game.Wheel("list", notches: -Crowd);
        studio.SettledShot("leaderboard_end");

        Scenes.Find<UILeaderBoardScrollViewAdapter>()!.OnReceivedLeaderBoard([]);
        studio.SettledShot("leaderboard_unreachable");

        // Every fourth rank has no account: index 3 is rank 4 and gets NoAccount, while index 4
        // gets "5".
        static string SocialId(int rank) => rank % PlayersPerGuest == 0 ? SocialHelper.NoAccount : $"{rank}";
    }

    [Exhibit]
    static void LoneLeaderboard(Studio studio)
    {
        studio.Game.Start(SavedGarden.Mid);
        studio.Dialog("leaderboard_alone", DialogIndex.uiLeaderBoard);
    }

    [Exhibit]
    static void Profile(Studio studio)
    {
        studio.Game.Start(SavedGarden.Empty);
        studio.Dialog("profile", DialogIndex.uiGarden_Profile);
    }

    [Exhibit]
    static void LateProfile(Studio studio)
    {
        studio.Game.Start(SavedGarden.End with { Money = Studio.HugeAmount });
        // Set before the dialog opens, so that it is there when the profile is first drawn.
        LocalStatisticsTracker.Instance.Data.playerData.isVipUser = true;
        studio.Dialog("profile_late", DialogIndex.uiGarden_Profile);
        studio.Game.Tap("btn_connect");
        studio.Game.Type("Daisy Mae");
        studio.SettledShot("profile_signed_in");
    }
}
