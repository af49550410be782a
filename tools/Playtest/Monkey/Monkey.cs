namespace Garnolt.Playtest;

/// <summary>A player with two fingers who does anything at any frame, except confirm the quit question.</summary>
public sealed partial class Monkey(HeadlessGame game, int seed)
{
    const double LongestAbsenceSeconds = 3 * 3600;
    const int SlowestDragFrames = 12;
    const int LongestHoldFrames = 90;
    const int MostTapsInARow = 4;

    // Mean numbers of frames between two of a kind.
    const int MoodFrames = 400, MeddlingFrames = 110, QuitQuestionFrames = 15, CheckFrames = 8;

    static readonly string[] typings =
        ["7", "0", "999999999999999999999999", "-1", "1e9", "<color=red>", "Rosa", "حديقة", "花园", " ", "a;b|c&d=e"];

    /// <summary>From frantic to absent-minded: some faults need a flurry, and others need an ad or a timer to run out.</summary>
    static readonly Mood[] moods =
        [new(1, 1), new(2, 4), new(6, 12), new(10, 60), new(10, 400), new(200, 2000), new(2, 6, LongestFrame: 15)];

    readonly Random random = new(seed);
    readonly Finger first = new(game, 0), second = new(game, 1);
    Mood mood = moods[0];

    /// <summary>Plays, and then takes its fingers off the screen.</summary>
    public void Play(double seconds)
    {
        PlayUntil(() => false, seconds);
        LetGo();
    }

    /// <summary>Stops dead, even in mid-gesture, when the moment comes or the time is up. Tells whether it came.</summary>
    public bool PlayUntil(Func<bool> moment, double withinSeconds)
    {
        game.Run.MakeCurrent();
        for (double end = game.Seconds + withinSeconds; game.Seconds < end;)
        {
            if (moment()) return true;
            if (OneIn(MoodFrames)) mood = Any(moods);
            Move(first, mood.FirstFingerRest);
            Move(second, mood.SecondFingerRest);
            game.Stutter(random.Next(mood.LongestFrame) + 1);
            if (game.Shows(DialogIndex.uiQuitConfirm) && OneIn(QuitQuestionFrames)) game.Back();
            else if (OneIn(MeddlingFrames)) Meddle();
            if (OneIn(CheckFrames)) GardenRules.CheckAlways();
        }

        return false;
    }

    public void LetGo()
    {
        first.Lift();
        second.Lift();
        game.Step();
    }

    void Move(Finger finger, int meanRestFrames)
    {
        if (!finger.IsBusy && OneIn(meanRestFrames)) finger.Begin(AnyGesture(finger));
        finger.Advance();
    }

    // Left to pure chance it would hardly ever get past the first dialog, so it has an eye for buttons, pots and pairs.
    IEnumerable<bool> AnyGesture(Finger finger)
    {
        return random.Next(100) switch
        {
            < 12 when TutorialManager.Instance.VisibleGesture is { } hint => hint.To is { } to ? Drag(hint.From, to) : Tap(hint.From),
            < 44 => Tap(AnyButton()),
            < 50 => Tap(AnyPoint()),
            < 60 => Tap(AnyOccupant()),
            < 64 => Tap(Bee() ?? AnyPlace()),
            < 78 when AnyPair() is var (pot, twin) => Drag(pot, twin),
            < 92 => Drag(AnyOccupant(), AnyPlace()),
            _ => Drag(AnyPoint(), AnyPoint()),
        };

        IEnumerable<bool> Tap(Vector2 point) => finger.Taps(point, OneIn(3) ? random.Next(2, MostTapsInARow + 1) : 1, AnyHold());

        IEnumerable<bool> Drag(Vector2 from, Vector2 to) => finger.Drag(from, to, random.Next(1, SlowestDragFrames + 1), AnyHold());
    }

    void Meddle()
    {
        switch (random.Next(100))
        {
            case < 50 when game.Run.Input.WantsText: game.Type(Any(typings)); break;
            case < 40: game.Back(); break;
            case < 50: game.PressKey(Any(Enum.GetValues<Key>())); break;
            case < 70: game.Run.Input.Wheel(Camera.Main.WorldToScreen(AnyPoint()), random.Next(-3, 4)); break;
            case < 80: game.Run.Focus(false); break;
            case < 92: game.Run.Focus(true); break;
            default: game.Away(Math.Pow(random.NextDouble(), 4) * LongestAbsenceSeconds); break;
        }
    }

    int AnyHold() => 1 + random.Next(OneIn(12) ? LongestHoldFrames : 2);

    bool OneIn(int count) => random.Next(count) == 0;

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>The mean number of frames that each finger rests between gestures, and how badly the machine stutters meanwhile.</summary>
    sealed record Mood(int FirstFingerRest, int SecondFingerRest, int LongestFrame = 1);
}
