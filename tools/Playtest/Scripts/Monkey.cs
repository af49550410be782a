/*
 * Plays at random until the game's own clock has advanced by the given seconds. Each turn of Play
 * backs out of the quit question, types, or lets Act pick a gesture, and then waits. One seeded
 * generator feeds all the choices, so an added, dropped or reordered draw changes what a given
 * seed plays from there on.
 */
namespace Garnolt.Playtest;

/// <summary>A player who does anything at all, except confirm the quit question.</summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    const double LongestPauseSeconds = 0.6;
    const double LongestAbsenceSeconds = 3 * 3600;
    const int SlowestDragFrames = 12;

    static readonly string[] typings = ["7", "0", "999999999999999999999999", "-1", "1e9", "<color=red>", "Rosa", "حديقة", "花园", " ", "a;b|c&d=e"];

    readonly Random random = new(seed);

    public void Play(double seconds)
    {
        for (double end = game.Seconds + seconds; game.Seconds < end;)
        {
            // Asked first, so that a turn which finds the question open sends no tap that might
            // confirm it.
            if (game.Shows(DialogIndex.uiQuitConfirm)) game.Back();
            else if (game.Run.Input.WantsText && random.Next(2) == 0) game.Type(Any(typings));
            else Act();
            // Squaring favours short pauses: a draw of 0.5 waits 0.15 seconds, not 0.3.
            game.Wait(Math.Pow(random.NextDouble(), 2) * LongestPauseSeconds);
        }
    }

    // Left to pure chance it would hardly ever get past the first dialog, so it has an eye for buttons and pots.
    void Act()
    {
        // The bounds are cumulative and must stay ascending: "< 50" after "< 38" gives 12 in 100.
        switch (random.Next(100))
        {
            case < 38: game.Tap(AnyButton()); break;
            case < 50: game.Tap(AnyPoint()); break;
            case < 58: game.Tap(AnyPlace()); break;
            case < 80: game.Drag(AnyPot(), AnyPlace(), AnyPace()); break;
            case < 88: game.Drag(AnyPoint(), AnyPoint(), AnyPace()); break;
            case < 91: game.Wheel(AnyPoint(), random.Next(-3, 4)); break;
            case < 95: game.Back(); break;
            case < 97: game.PressKey(Any(Enum.GetValues<Key>())); break;
            case < 98: Minimise(); break;
            default: InterruptDrag(); break;
        }
    }

    /// <summary>
    /// The fourth power keeps most absences short: a draw of 0.5 gives 675 seconds of the possible
    /// 10,800.
    /// </summary>
    void Minimise() => game.Away(Math.Pow(random.NextDouble(), 4) * LongestAbsenceSeconds);

    /// <summary>
    /// The pointer stays down through the interruption, and is released only after it.
    /// </summary>
    void InterruptDrag()
    {
        game.Press(AnyPot());
        game.MoveTo(AnyPoint(), AnyPace());
        switch (random.Next(3))
        {
            case 0: Minimise(); break;
            case 1: game.Back(); break;
            default:
                game.Run.Focus(false);
                game.Step();
                game.Run.Focus(true);
                break;
        }

        game.Release();
    }

    Target AnyButton()
    {
        var buttons = Scenes.FindAll<UiButton>().Where(button => button.IsUsable).Select(button => button.Owner).ToArray();
        random.Shuffle(buttons);
        // After the shuffle, the first button that is in view and would take the press is a random
        // one of those.
        var chosen = buttons.FirstOrDefault(button => Camera.Main.View.Contains(Sight.CenterOf(button))
            && Input.TargetAt(Sight.CenterOf(button))?.IsWithin(button) == true);
        // The centre is computed when the target is located, so it follows a button that has moved
        // since.
        return chosen is null ? AnyPoint() : new Target(chosen.Name, () => new Spot(Sight.CenterOf(chosen)));
    }

    Target AnyPot() => game.State.Pots is { Count: > 0 } pots ? Slot(Any(pots).Slot) : AnyPlace();

    /// <summary>
    /// Of twenty draws, one is the bin, four the mine and fifteen a slot; slots count from 1.
    /// </summary>
    Target AnyPlace() => random.Next(20) switch
    {
        0 => Bin,
        < 5 => Mine,
        _ => Slot(1 + random.Next(ShelftManager.instance.listLocation.Count)),
    };

    Target AnyPoint() => Point(random.NextSingle() * Canvas.Size.X, random.NextSingle() * Canvas.Size.Y);

    int AnyPace() => random.Next(1, SlowestDragFrames + 1);

    /// <summary>
    /// The list must not be empty, or the index throws; AnyPot checks the count first.
    /// </summary>
    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
