namespace Garnolt.Playtest;

/// <summary>The things a player points at. Import them with <c>using static</c>.</summary>
public static class Targets
{
    const int FirstMine = 1;

    /// <summary>The path on which a dropped pot goes to work.</summary>
    public static Target Mine { get; } = Place("mine", () => GameplayView.instance?.SearchMineByID(FirstMine));

    public static Target Bin { get; } = Place("bin", () => GameplayView.instance?.GetRecycleBin());

    public static Target Slot(int number) =>
        Place($"slot:{number}", () => ShelftManager.instance?.listLocation.ElementAtOrDefault(number - 1)?.Owner);

    public static Target BuyCard(int level) => new($"buy:{level}", () =>
        GameplayView.instance?.buttonBuyTreeList.ElementAtOrDefault(level - 1)?.buttonBuy.Owner is { IsActive: true } button
            ? Spot.Of(button) : null);

    /// <summary>So many canvas units from the top left of the column.</summary>
    public static Target Point(float x, float y) =>
        new($"{x},{y}", () => new Spot(Camera.Main.Position + GardenScreen.FromCenter(x, y) / Canvas.UnitsPerWorldUnit));

    public static Target InWorld(Vector2 point) => new($"{point}", () => new Spot(point));

    /// <summary>The visible object whose path ends so; of several, the front-most that a press would reach.</summary>
    public static Target Named(string pathEnd) => new(pathEnd, () =>
    {
        Spot? front = null;
        foreach (var spot in Sight.Matching(pathEnd).Select(Spot.Of))
        {
            if (spot.IsInReach) return spot;
            front ??= spot;
        }

        return front;
    });

    /// <summary>A place in the garden is pointed at whatever stands on it or lies over it.</summary>
    static Target Place(string name, Func<SceneObject?> find) =>
        new(name, () => find() is { } place ? new Spot(Sight.CenterOf(place)) : null);
}
