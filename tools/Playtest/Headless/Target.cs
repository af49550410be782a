using System.Globalization;

namespace Garnolt.Playtest;

/// <summary>Something to point at. It is looked for anew whenever it is used; <see cref="Targets"/> has the kinds.</summary>
/// <param name="Locate">Finds it in the current run, if it is there.</param>
public sealed record Target(string Name, Func<Spot?> Locate)
{
    /// <summary>Reads the form that scripts use: X,Y, slot:N, mine, bin, buy:LEVEL, or the end of an object's path.</summary>
    public static implicit operator Target(string text) => text.Split(':', ',') switch
    {
        ["mine"] => Mine,
        ["bin"] => Bin,
        ["slot", var number] when int.TryParse(number, out int slot) => Slot(slot),
        ["buy", var number] when int.TryParse(number, out int level) => BuyCard(level),
        [var x, var y] when Coordinate(x) is { } left && Coordinate(y) is { } top => Point(left, top),
        _ => Named(text),
    };

    public static implicit operator Target(SceneObject node) => new(node.Name, () => node.IsActive ? Spot.Of(node) : null);

    public override string ToString() => Name;

    static float? Coordinate(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;
}
