using static Garnolt.Engine.Build;

namespace Garnolt.Game;

/// <summary>The eight maps. Each has one more slot than the last for a player who is not VIP.</summary>
static class MapTemplates
{
    /// <summary>Canvas units between the slots of a shelf, and between shelves.</summary>
    const float SlotPitch = 132, ShelfPitch = 146;

    /// <summary>Canvas units from the top to the middle of the shelves, and of the lawn's decor with its board.</summary>
    const float ShelvesMiddle = 866, DecorMiddle = 814;

    /// <summary>Makes a slot's collider 69 by 138 canvas units: a standing pot touches only its own.</summary>
    const float SlotScale = 0.36f;

    /// <summary>The slots on each shelf of each map, from the top.</summary>
    static readonly int[][] shelves = [[3, 3], [3, 4], [4, 4], [3, 3, 3], [3, 4, 3], [4, 3, 4], [5, 4, 5], [5, 5, 5]];

    public static SceneObject Maps(SceneObject gameplayRoot, IEnumerable<SceneObject> vipButtons) =>
        Node("Maps", shelves.Select((slots, index) => Map(index + 1, slots))).With(new MapsManager
        {
            pot = Sprite.Require("slot_empty"),
            potVip = Sprite.Require("slot_vip"),
            gameplayManager = gameplayRoot,
            listVipButton = [.. vipButtons.Select(button => button.Get<UiButton>())],
        });

    /// <summary>Lies over a slot's padlock.</summary>
    public static SceneObject VipButton(string name) =>
        Box(name, 100, 110, Skin.Outlined("lblVip", "VIP", 26).Width(70).At(0, -3)).Clickable().Hidden();

    static SceneObject Map(int number, int[] slots)
    {
        float top = ShelvesMiddle - ShelfPitch * (slots.Length - 1) / 2;
        SceneObject[] rows = [.. slots.Select((count, row) => Shelf(number, count).At(GardenScreen.Point(360, top + row * ShelfPitch)))];
        return Node("Map" + number, [Drawing("decor", "lawn_decor_" + number).At(GardenScreen.Point(360, DecorMiddle)), .. rows])
            .Sorted(SortingLayers.Default, -50)
            .With(new ShelftManager(rows))
            .Hidden();
    }

    static SceneObject Shelf(int map, int slots) => Node("Shelf",
            Widgets("plank", Picture("picture", "shelf_" + map).Width(slots * SlotPitch + 36).At(0, -14)),
            Node("locations", Enumerable.Range(0, slots).Select(i => Slot(fromMiddle: i - (slots - 1) / 2f))).Kept(out var locations))
        .With(new PlantsManager(locations));

    static SceneObject Slot(float fromMiddle) => Node("Slot", Node("pot_space").With(new SpriteRenderer { Zoom = 1 / SlotScale }))
        .At(fromMiddle * SlotPitch / Canvas.UnitsPerWorldUnit, 0)
        .Scaled(SlotScale)
        .Tagged(Tags.PlantLocation)
        .With(new BoxCollider { Offset = new Vector2(0, 1.1f) })
        .With<LocationItems>();
}
