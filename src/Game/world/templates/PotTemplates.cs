using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The forty pots, the ghosts that they leave behind when dragged, and the coin of a leaf.</summary>
public static class PotTemplates
{
    public const int Levels = 40;
    public const string PotPath = "Plant/Worker/Worker/Worker_Level_";
    public const string GhostPath = "Plant/Worker/TempWorker/Worker_Temp_Level_";

    /// <summary>Canvas units from the foot to the middle of a pot, where it is held.</summary>
    const float GripHeight = 54;

    /// <summary>Most pots of a late garden are working; at full strength their grey would make it gloomy.</summary>
    const float Shade = 0.45f;

    /// <summary>One canvas unit in a pot's own units.</summary>
    const float Unit = 1 / (Canvas.UnitsPerWorldUnit * PlantNormal.RestScale);

    static readonly Vector2 standingSize = new Vector2(100, 120) * Unit;

    /// <summary>Wide enough to touch a slot wherever it is between two, and no more.</summary>
    static readonly Vector2 carriedSize = new Vector2(66, 40) * Unit;

    [Template(PotPath, Levels)]
    static SceneObject Pot(int level) => Figure("Worker_Level_" + level, "pot_" + level, PotAnimations.All)
        .Set<Skeleton>(figure => (figure.Zoom, figure.TintStrength) = (1 / PlantNormal.RestScale, Shade))
        .Holding(Widgets("trimmings",
                Skin.Glow("Effect", 210).At(0, GripHeight).Pulsing(1.25f, 0.7f).Sorted(SortingLayers.Plant, -1).Hidden(),
                Skin.Icon("working", "icon_worker", 40).At(-38, 8).PoppingIn(0).Hidden().Kept(out var badge),
                Picture("tag", "level_tag").At(38, 5).Holding(Skin.Heading("lblLevel", level.ToString(), 19).Size(28, 26)))
            .Scaled(1 / PlantNormal.RestScale)
            .Raised())
        .Scaled(PlantNormal.RestScale)
        .Tagged(Tags.Plant)
        .With(new BoxCollider { Size = standingSize, Offset = new Vector2(0, GripHeight * Unit) })
        .With(new RootManager(), out var root)
        .With(new PlantControl
        {
            root = root,
            workingBadge = badge,
            deltaY = GripHeight / Canvas.UnitsPerWorldUnit,
            standingSize = standingSize,
            carriedSize = carriedSize,
        });

    [Template(GhostPath, Levels)]
    static SceneObject Ghost(int level) =>
        Drawing("Worker_Temp_Level_" + level, "pot_" + level).Faded(0.35f).Sorted(SortingLayers.Plant, -2).Tagged(Tags.TempWorker);

    [Template("Template/collectObject")]
    static SceneObject Collectible() =>
        Drawing("collectObject", "leaf_coin").Sorted(SortingLayers.Boxs).With<RigidBody>().With<CollectingObject>();
}
