namespace Garnolt.Playtest;

// The world points that the monkey aims at. It looks once, so a thing may have moved or gone by the time the finger is there.
public sealed partial class Monkey
{
    static GameplayManager Garden => GameplayManager.Instance;

    static Vector2? Bee() => Scenes.Find<BeeControl>() is { isSetup: true } bee ? Sight.CenterOf(bee.Owner) : null;

    /// <summary>Mostly one that a press would reach, but also those that are covered, locked or on their way out.</summary>
    Vector2 AnyButton()
    {
        bool isChoosy = !OneIn(8);
        var buttons = Scenes.FindAll<UiButton>().Where(button => Camera.Main.View.Contains(Sight.CenterOf(button.Owner))).ToArray();
        random.Shuffle(buttons);
        var chosen = buttons.FirstOrDefault(button => !isChoosy || Sight.Reaches(button));
        return chosen is null ? AnyPoint() : Sight.CenterOf(chosen.Owner);
    }

    Vector2 AnyOccupant() => Garden.Owner.Children is { Count: > 0 } occupants ? Sight.CenterOf(Any(occupants)) : AnyPlace();

    (Vector2 Pot, Vector2 Twin)? AnyPair()
    {
        var pots = Garden.Pots.ToArray();
        random.Shuffle(pots);
        return pots.GroupBy(pot => pot.gradePlant).FirstOrDefault(twins => twins.Count() > 1)?.ToArray() is [var one, var other, ..]
            ? (Sight.CenterOf(one.Owner), Sight.CenterOf(other.Owner))
            : null;
    }

    Vector2 AnyPlace() => Locate(random.Next(20) switch
    {
        0 => Bin,
        < 7 => Mine,
        _ => Slot(1 + random.Next(ShelftManager.instance.listLocation.Count)),
    });

    Vector2 AnyPoint() => Locate(Point(random.NextSingle() * Canvas.Size.X, random.NextSingle() * Canvas.Size.Y));

    static Vector2 Locate(Target target) => target.Locate()!.Value.Point;
}
