using System.Collections.Concurrent;

namespace Garnolt.Engine;

/// <summary>The bones of a cut-out figure, in drawing order, as its drawing declares them.</summary>
sealed class Rig
{
    static readonly ConcurrentDictionary<Sprite, Rig> rigs = new();

    readonly Dictionary<string, int> indexes;

    Rig(Sprite figure)
    {
        var groups = figure.File?.Groups ?? [];
        indexes = groups.Index().ToDictionary(group => group.Item.Id, group => group.Index + 1);
        indexes[""] = 0;
        Bones =
        [
            new Bone(groups.Length == 0 ? figure : null, Parent: -1, Vector2.Zero, 1),
            .. groups.Select(group =>
                new Bone(Sprite.Require($"{figure.Name}#{group.Id}"), indexes[group.Parent ?? ""], group.Pivot, group.Opacity)),
        ];
    }

    /// <summary>The first is the whole figure, from which all the others hang.</summary>
    public Bone[] Bones { get; }

    public static Rig Of(Sprite figure) => rigs.GetOrAdd(figure, static figure => new Rig(figure));

    public bool TryFind(string bone, out int index) => indexes.TryGetValue(bone, out index);

    public readonly record struct Bone(Sprite? Sprite, int Parent, Vector2 Pivot, float Opacity);
}
