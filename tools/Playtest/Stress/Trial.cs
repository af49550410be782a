using System.Text.RegularExpressions;
using static Garnolt.Playtest.GardenRules;

namespace Garnolt.Playtest;

/// <summary>One player's game, put through hardship. It throws as soon as the game does, breaks a rule or loses something.</summary>
public sealed partial class Trial : IDisposable
{
    const double LongestCalmingSeconds = 300, LongestStandstillSeconds = 900;

    /// <summary>Longer than any animation that leaves the garden open to the player.</summary>
    const double RestSeconds = 3;

    /// <summary>The surest first: to confirm an offer may take gems that the player lacks.</summary>
    static readonly string[] waysOut = ["btn_no", "btn_cancel", "btn_close", "btn_sign_in_cancel", "btn_claim", "btn_confirm"];

    readonly HeadlessGame game;
    readonly SavedGarden? garden;
    readonly Monkey monkey;
    readonly Random random;
    readonly FaultyDisk disk = new();

    /// <param name="garden">Without one the player is new.</param>
    public Trial(int seed, SavedGarden? garden, string? dataFolder = null)
    {
        game = new HeadlessGame(seed, dataFolder) { Disk = disk };
        monkey = new Monkey(game, seed);
        random = new Random(~seed);
        this.garden = garden;
    }

    /// <summary>Also draws the screen now and then, which takes several times as long as the play.</summary>
    public bool Draws { get; init; }

    static GameplayManager Garden => GameplayManager.Instance;
    static DataAPIManager Save => DataAPIManager.instance;

    [GeneratedRegex(@"NaN|∞|Infinity|\dE\+|\bstr_")]
    private static partial Regex Nonsense { get; }

    /// <summary>Saves the screen as it was left, if the game still runs, and tells how long it has been played.</summary>
    public double Record(string pictureFile)
    {
        if (game.IsRunning) game.Shot(pictureFile);
        return game.Seconds;
    }

    public void Dispose() => game.Dispose();

    /// <inheritdoc cref="Calm(Action?)"/>
    void Calm() => Calm(look: null);

    /// <summary>Does as a sensible player would to get back to the garden, which must then be whole and free to play.</summary>
    /// <param name="look">Sees each screen before the way out of it is pressed.</param>
    void Calm(Action? look)
    {
        monkey.LetGo();
        for (double end = game.Seconds + LongestCalmingSeconds; game.Seconds < end && game.TryWaitUntil(IsDisturbed, RestSeconds);)
        {
            look?.Invoke();
            if (TutorialFollower.IsNeeded(game) && !game.Shows(DialogIndex.uiQuitConfirm)) TutorialFollower.Act(game);
            else if (WayOut() is { } button) game.Tap(button);
            game.Wait(GlanceSeconds);
        }

        var state = game.State;
        Require(Stage.IsQuiet && !TutorialFollower.IsNeeded(game),
            $"there is no way back to the garden from [{string.Join(' ', state.Dialogs)}], tutorial step {state.TutorialStep}");
        CheckAtRest();

        bool IsDisturbed() => !Stage.IsQuiet || AdsManager.Instance.IsShowingAd || TutorialFollower.IsNeeded(game)
            || Garden.cutSceneBG.IsActive || Garden.Pots.Any(pot => !pot.Collider2D.Enabled);

        // Only a button that is at rest: a waiting popup may be gone again before it has finished opening.
        static SceneObject? WayOut() => Scenes.FindAll<UiButton>()
            .Where(button => waysOut.Contains(button.Owner.Name) && Sight.Reaches(button) && Spot.Of(button.Owner).IsInReach)
            .MinBy(button => Array.IndexOf(waysOut, button.Owner.Name))?.Owner;
    }

    /// <summary>Whatever has happened to it, the garden must still reward a sensible player.</summary>
    void Thrive()
    {
        Calm();
        var before = Progress();
        Require(new Autoplayer(game).Play(LongestStandstillSeconds, HasGrown), "a sensible player gets nowhere");

        // At the last level experience goes on adding up.
        static (int Level, int Exp, string Score) Progress() => (Save.GetLevel(), Save.GetExp(), GameplayView.instance.maxMoney);

        bool HasGrown() => Progress() is var now && (now.Level, now.Exp) != (before.Level, before.Exp) && now.Score != before.Score;
    }

    /// <summary>The monkey gardens poorly: unaided it would afford nothing, and seldom meet a level-up, a new pot or the bee.</summary>
    void Subsidise()
    {
        if (TutorialFollower.IsNeeded(game)) return;
        game.Reward(ITEM_ID.GEM, "200");
        game.Reward(ITEM_ID.SUN, MathScript.instance.Product(PlantNormal.MoneyOfLevel(Save.GetMaxLevel()), "300"));
        if (random.Next(3) == 0) Garden.RandomBeePath();
        bool needsPair = !Garden.QueuedBoxes.Any() && Save.GetMaxLevel() < PlantNormal.HighestLevel;
        if (needsPair) Garden.CreateBox(2, isRandom: false, isBoost: false, Save.GetMaxLevel());
        Save.SaveExp((int)ConfigManager.Instance.LevelConfig.GetValueByLevel(Save.GetLevel())!.maxexp - 1);
    }

    IReadOnlyList<string> Look()
    {
        if (Draws) game.Shot();
        var texts = game.Texts;
        string? nonsense = texts.FirstOrDefault(Nonsense.IsMatch);
        Require(nonsense is null, $"the screen reads \"{nonsense}\"");
        return texts;
    }

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
