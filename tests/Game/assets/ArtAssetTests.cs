/*
 * Checks that the names of templates, clips, sprites and shapes used by the game match the assets
 * that exist. Names that are asked for come from regular expressions over the source code, from
 * config tables and from numbered series. Names that exist come from the registered templates, the
 * drawings on disk, and components found in the running game or in freshly built templates. Each
 * test subtracts one set from the other and expects nothing to remain. The game must be started
 * first, because the resource and config singletons are read from it.
 */
using System.Text.RegularExpressions;
using Garnolt.LocalServices;

namespace Garnolt.Tests;

public sealed class ArtAssetTests : IDisposable
{
    /// <summary>
    /// Read once for all tests. ToDictionary throws on a repeated key, so two drawings may not
    /// share a file name, even in different folders.
    /// </summary>
    static readonly Dictionary<string, string> drawings = Directory
        .EnumerateFiles(AssetFolder.PathOf("Art"), "*.svg", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path), File.ReadAllText);

    readonly HeadlessGame game = new();

    /// <summary>
    /// The test framework makes a new instance for each test, so each one gets its own game and
    /// disposes it afterwards.
    /// </summary>
    public ArtAssetTests() => game.Start(SavedGarden.Mid);

    static SimpleResourcesManager Resources => SimpleResourcesManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_template_that_is_asked_for_exists()
    {
        var registered = DataAsset.Load<RESOURCE_CONFIG>("Config/RESOURCE_CONFIG").dataArray
            .Where(row => row.data_type is SimpleResourcesManager.DATA_TYPE.TEMPLATE or SimpleResourcesManager.DATA_TYPE.PARTICLE);
        var levels = Enumerable.Range(1, PlantNormal.HighestLevel);
        string[] levelled = [PotTemplates.PotPath, PotTemplates.GhostPath, WorkerTemplates.WorkerPath, NewDialog.MergeWorkerPath];
        // Levelled paths get a number at the end, from 1 to the highest plant level. Machines go
        // one further than the highest earning upgrade, because level 0 has a look of its own: a
        // highest level of 4 would ask for MachineLvl1 to MachineLvl5.
        string[] asked =
        [
            .. Sources.InCode(@"Template\.(?:Require|Load)\(""([^""]+)""\)"),
            .. registered.Select(row => $"{row.path}/{row.file_name}"),
            .. Enum.GetNames<DialogIndex>().Where(name => name.StartsWith("ui", StringComparison.Ordinal)).Select(name => "Dialog/" + name),
            .. levelled.SelectMany(path => levels.Select(level => path + level)),
            .. Enumerable.Range(1, Upgrades.HighestLevel(UpdateID.EARNING) + 1).Select(level => "Template/Machine/MachineLvl" + level),
        ];

        Assert.Empty(asked.Except(Template.Paths));
        // Code that calls GetTemplate or GetParticle passes only the file name, so it is compared
        // with the table's file names and not with whole paths.
        Assert.Empty(Sources.InCode(@"Get(?:Template|Particle)\(""(\w+)""").Except(registered.Select(row => row.file_name)));
    }

    [Fact]
    public void Every_clip_that_is_asked_for_exists_and_finds_what_it_moves()
    {
        var (controllers, figures) = (Everything<AnimationController>(), Everything<Skeleton>());
        // The number of arguments tells the two kinds of call apart: a lone clip name is meant for
        // an animation controller, while a clip name in second place is meant for a skeleton.
        Assert.Empty(Sources.InCode(@"\.Play\(""(\w+)""").Except(controllers.SelectMany(controller => controller.ClipNames)));
        Assert.Empty(Sources.InCode(@"\.Play\(\w+, ""(\w+)""").Except(figures.SelectMany(figure => figure.ClipNames)));
        Assert.DoesNotContain(figures, figure => figure.IdleClip is { } idle && !figure.ClipNames.Contains(idle));
        // Playing each clip makes the test fail if Play throws, which a comparison of names alone
        // would not show.
        Assert.All(controllers, controller => Assert.All(controller.ClipNames, controller.Play));
    }

    [Fact]
    public void Every_sprite_that_is_asked_for_exists_and_every_drawing_is_used()
    {
        string[] askedInPlay = [.. SpritesAskedForInPlay()];
        Assert.DoesNotContain(askedInPlay, name => Resources.GetSprite(name) is null);
        Assert.DoesNotContain(Enum.GetValues<ITEM_ID>(), item => item != ITEM_ID.NONE && GetIconSpriteByItemId(item) is null);

        Sprite?[] built =
        [
            .. Everything<UiImage>().Select(image => image.Sprite),
            .. Everything<SpriteRenderer>().Select(renderer => renderer.Sprite),
            .. Everything<Skeleton>().Select(skeleton => skeleton.Figure),
        ];
        // A drawing counts as used if play asks for it, a built component shows it, its name is
        // spelled out in code or tables, or another drawing borrows from it. A link from a drawing
        // to itself does not count.
        Assert.Empty(drawings.Keys
            .Except(askedInPlay)
            .Except(built.Select(sprite => sprite?.Name))
            .Except(Sources.Names)
            .Except(References().Where(link => link.To != link.From).Select(link => link.To)));
    }

    [Fact]
    public void Every_shape_that_a_drawing_borrows_exists()
    {
        // A missing file gives null here, and null differs from true, so a missing drawing fails
        // just like a missing id.
        Assert.DoesNotContain(References(), link => drawings.GetValueOrDefault(link.To)?.Contains($"id=\"{link.Id}\"") != true);
        Sprite.WarmAll();
    }

    /// <summary>Of both scenes and a copy of every template. Building one fails if it lacks a sprite or a clip.</summary>
    static List<T> Everything<T>() where T : Component =>
    [
        .. Scenes.FindAll<T>(includeInactive: true),
        .. Template.Paths.SelectMany(path => Template.Require(path).Build().AllInChildren<T>()),
    ];

    /// <summary>Those that no template shows from the start: named in code or tables, or put together from a number.</summary>
    static IEnumerable<string> SpritesAskedForInPlay() =>
    [
        .. Sources.InCode(@"(?:Sprite\.Require|Sprite\.Load|GetSprite)\(""(\w+)""\)"),
        .. Sources.InCode(@"(?:=>|[?:]) ""(icon_\w+)""[,; ]"),
        .. DataAsset.Load<LUCKY_SPIN_CONFIG>("Config/LUCKY_SPIN_CONFIG").dataArray.Select(cell => cell.icon),
        .. ConfigManager.Instance.DailyQuestConfig.dataArray.Select(quest => $"icon_quest_{(int)quest.quest_action}"),
        .. Enumerable.Range(1, GardenTip.Count).Select(number => new GardenTip(number).Picture),
        .. Numbered("icon_pot_", 1, PlantNormal.HighestLevel),
        .. Numbered("pot_empty_", 1, PlantNormal.HighestLevel),
        .. Numbered("product_", 0, Upgrades.HighestLevel(UpdateID.EARNING)),
        .. Numbered("discount_", 0, Upgrades.HighestLevel(UpdateID.DISCOUNT)),
        .. Numbered("box_", 1, count: 3),
    ];

    /// <summary>
    /// The last argument is a count, not the final number: first 0 and count 3 give 0, 1 and 2.
    /// </summary>
    static IEnumerable<string> Numbered(string prefix, int first, int count) =>
        Enumerable.Range(first, count).Select(number => prefix + number);

    /// <summary>
    /// A link without a file name points into its own drawing. In a drawing called pot, url(#a)
    /// gives (pot, pot, a), and href="../x/leaf.svg#a" gives (pot, leaf, a).
    /// </summary>
    static IEnumerable<(string From, string To, string Id)> References() =>
        from drawing in drawings
        from Match link in Regex.Matches(drawing.Value, @"(?:href=""|url\()(?:[\w./]*?(?<file>\w+)\.svg)?#(?<id>[^"")]+)")
        select (drawing.Key, link.Groups["file"] is { Success: true } file ? file.Value : drawing.Key, link.Groups["id"].Value);
}
