using static Garnolt.Playtest.GardenRules;

namespace Garnolt.Playtest;

// The monkey, with the game quit or killed under its fingers at the worst moments.
public sealed partial class Trial
{
    const double OldestSaveSeconds = 5 * 60 + 1;
    const double LongestWaitForAMoment = 40;
    const double LongestBreakSeconds = 3 * 3600;
    const double MomentSeconds = 0.5;

    /// <summary>A save is two files, each written and then put in place.</summary>
    const int OperationsOfASave = 4;

    /// <summary>Just short of the frame at which the garden comes to life.</summary>
    const int BootFrames = 160;

    Holdings? written;
    double writtenAt;

    /// <summary>How far the first save's map was from the one its level gives. Only a map lost or given twice can change that.</summary>
    int? mapsAhead;

    /// <summary>How often each kind of moment has been interrupted.</summary>
    public Dictionary<string, int> Interruptions { get; } = [];

    string[] DamagedFiles => Directory.GetFiles(game.DataFolder, "*.damaged-*");

    /// <summary>Spells of the monkey, each ended by a quit, a kill or a return to the garden.</summary>
    public void Rampage(double seconds, double spellSeconds = 120)
    {
        Action[] endings = [Calm, Calm, QuitAndStart, KillAndStart];
        Start();
        while (game.Seconds < seconds)
        {
            UpsetServices();
            Subsidise();
            monkey.PlayUntil(() => false, random.NextDouble() * spellSeconds);
            Look();
            Require(Garden.Pots.Count(pot => pot.isActive) <= GameplayView.instance.MaxWorker, "the mine is over its limit");
            Any(endings)();
        }

        Thrive();
    }

    /// <summary>Power cuts, a third of them in the middle of a save.</summary>
    public void Kills(int count)
    {
        Start();
        for (int kill = 0; kill < count; kill++)
        {
            Subsidise();
            if (kill % 3 == 2) TearSaveAndStart();
            else KillAndStart();
        }

        Thrive();
    }

    static int MapsAhead(Holdings player) => player.Map - SavedGarden.MapAt(player.ClaimedLevel);

    /// <summary>Starts the game, and gives what the player has before a first frame of play can change it.</summary>
    Holdings Start()
    {
        game.Launch(written is null ? garden : null);
        game.WaitUntil(() => Scenes.Find<GameplayManager>() is { hasInitGame: true });
        var found = Holdings.Read();
        mapsAhead ??= MapsAhead(found);
        Save.AfterWrite += NoteWrite;
        NoteWrite();
        return found;
    }

    /// <summary>An impatient player presses keys, minimises and ends the game while it is still loading.</summary>
    void BreakOffBoot()
    {
        Action[] fidgets = [() => game.Step(), game.Back, () => game.Away(random.Next(600))];
        game.Launch();
        for (int frames = random.Next(BootFrames); frames > 0; frames--) Any(fidgets)();
        if (random.Next(2) == 0) game.Quit();
        else game.Kill();
    }

    /// <summary>Ads fail in every way they can, and from the next start on the network may be gone.</summary>
    void UpsetServices()
    {
        game.Settings.Offline = random.Next(5) == 0;
        object[] sources = [game.Run.Service<IVardoNetwork>(), game.Run.Service<IAdMediation>(), game.Run.Service<ISecondAdNetwork>()];
        foreach (LocalAdSource source in sources) (source.Rewarded, source.Interstitial) = (AnyConduct(), AnyConduct());

        AdConduct AnyConduct() => random.Next(2) == 0 ? AdConduct.Plays : Any(Enum.GetValues<AdConduct>());
    }

    /// <summary>What a write must hold: all that the player has in hand, and all that is still being counted, flown in or merged.</summary>
    void NoteWrite()
    {
        var (inHand, amounts) = (Holdings.Read(Garden.PromisedExp), MathScript.instance);
        writtenAt = game.Seconds;
        written = inHand with
        {
            Money = amounts.Sum(inHand.Money, Garden.Promised(ITEM_ID.SUN)),
            Shovels = amounts.Sum(inHand.Shovels, Garden.Promised(ITEM_ID.SHOVEL)),
            Gems = inHand.Gems + (long)amounts.StringToNum(Garden.Promised(ITEM_ID.GEM)),
        };
    }

    /// <summary>Leaves the run standing, so that what the player had at the very end can be compared with what comes back.</summary>
    void Quit()
    {
        game.Run.Quit();
        NoteWrite();
    }

    void QuitAndStart()
    {
        string moment = AwaitBadMoment();
        if (random.Next(3) == 0) game.Run.Pause(true);
        Quit();
        RestartAndCompare($"a quit during {moment}", breaksBoots: true);
    }

    void KillAndStart()
    {
        string moment = AwaitBadMoment();
        Require(game.Seconds - writtenAt <= OldestSaveSeconds, "the save is more than five minutes old");
        RestartAndCompare($"a kill during {moment}", breaksBoots: true);
    }

    void TearSaveAndStart()
    {
        string moment = AwaitBadMoment();
        var before = written!;
        disk.OperationsUntilPowerCut = random.Next(OperationsOfASave);
        Save.ForceSave();
        RestartAndCompare($"a torn save during {moment}", olderSave: before);
    }

    string AwaitBadMoment()
    {
        var (name, hasCome) = Any(Moments.All);
        if (!monkey.PlayUntil(hasCome, LongestWaitForAMoment)) name = Moments.All[^1].Name;
        monkey.PlayUntil(() => false, Math.Pow(random.NextDouble(), 3) * MomentSeconds);
        Interruptions[name] = Interruptions.GetValueOrDefault(name) + 1;
        return name;
    }

    void RestartAndCompare(string occasion, bool breaksBoots = false, Holdings? olderSave = null)
    {
        var expected = written!;
        bool wasInTutorial = !TutorialManager.Instance.HasDoneTutorial();
        game.Kill();
        disk.OperationsUntilPowerCut = long.MaxValue;
        game.Away(Math.Pow(random.NextDouble(), 4) * LongestBreakSeconds);
        if (breaksBoots && random.Next(3) == 0) BreakOffBoot();
        var found = Start();

        // The tutorial supplies what its step needs.
        bool isKept = wasInTutorial || found.Matches(expected) || olderSave is not null && found.Matches(olderSave);
        Require(isKept, $"{occasion} left{Environment.NewLine}{found} of{Environment.NewLine}{expected}");
        Require(DamagedFiles.Length == 0, $"{occasion} left a damaged file");
        Require(MapsAhead(found) == mapsAhead, $"{occasion} left map {found.Map} at level {found.ClaimedLevel}");
    }
}
