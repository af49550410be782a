using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Garnolt.Engine;

/// <summary>One drawing of the art folder. Its measures are read at once; its shapes only when it is first drawn.</summary>
sealed class SvgFile
{
    static readonly XNamespace svg = "http://www.w3.org/2000/svg";
    static readonly ConcurrentDictionary<string, SvgFile> loaded = new();
    static readonly Lock parserLock = new();

    static readonly Lazy<Dictionary<string, string>> pathsByName = new(() => Directory
        .EnumerateFiles(AssetFolder.PathOf("Art"), "*.svg", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path)));

    readonly string path;

    SvgFile(string path)
    {
        this.path = path;
        var root = XElement.Load(path);
        float[] box = Numbers(root, "viewBox") ?? throw new FatalException($"{path} has no viewBox.");
        ViewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        Slices = Numbers(root, "data-slice") is [var left, var top, var right, var bottom] ? new SKRect(left, top, right, bottom) : null;
        Groups =
        [
            .. from bone in root.Elements(svg + "g")
               where bone.Attribute("id") is not null
               select new Group(
                   (string)bone.Attribute("id")!,
                   (string?)bone.Attribute("data-parent"),
                   Numbers(bone, "data-pivot") is [var x, var y] ? new Vector2(x, y) : Vector2.Zero,
                   Numbers(bone, "opacity")?[0] ?? 1),
        ];
    }

    public SKRect ViewBox { get; }

    /// <summary>The widths of the four borders that keep their size when the drawing is stretched.</summary>
    public SKRect? Slices { get; }

    public Group[] Groups { get; }

    public static SvgFile? Find(string name) =>
        pathsByName.Value.TryGetValue(name, out string? path) ? loaded.GetOrAdd(path, static path => new SvgFile(path)) : null;

    /// <summary>The whole drawing, or one of its groups, with the view box's top left corner at the origin.</summary>
    public SKPicture? Record(string? group)
    {
        var root = XElement.Load(path);
        var definitions = new XElement(svg + "defs");
        if (group is not null) KeepOnly(group, root, definitions);
        root.AddFirst(definitions);
        ImportSharedShapes(root, definitions);
        root.SetAttributeValue("width", ViewBox.Width);
        root.SetAttributeValue("height", ViewBox.Height);

        lock (parserLock)
        {
            using var parser = SKSvg.CreateFromSvg(root.ToString(SaveOptions.DisableFormatting));
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(ViewBox.Size));
            if (parser.Picture is { } picture) canvas.DrawPicture(picture);
            return recorder.EndRecording();
        }
    }

    /// <summary>The other groups become definitions, as the kept one may borrow from them.</summary>
    static void KeepOnly(string group, XElement root, XElement definitions)
    {
        var kept = root.Elements().First(element => (string?)element.Attribute("id") == group);
        kept.SetAttributeValue("opacity", null);
        definitions.Add(root.Elements().Where(element => element != kept));
        root.ReplaceNodes(kept);
    }

    /// <summary>Copies in every file that a reference such as "shapes.svg#leaf" names, its ids prefixed with the file's name.</summary>
    static void ImportSharedShapes(XElement root, XElement definitions)
    {
        var imported = new HashSet<string>();
        while (root.Descendants().Attributes().FirstOrDefault(IsForeignReference) is { } reference)
        {
            string[] parts = reference.Value.Split('#');
            string name = Path.GetFileNameWithoutExtension(parts[0]);
            reference.Value = $"#{name}-{parts[1]}";
            if (!imported.Add(name)) continue;

            var other = XElement.Load(pathsByName.Value[name]);
            foreach (var attribute in other.Descendants().Attributes())
            {
                attribute.Value = attribute.Name.LocalName switch
                {
                    "id" => $"{name}-{attribute.Value}",
                    "href" when attribute.Value.StartsWith('#') => $"#{name}-{attribute.Value[1..]}",
                    _ => attribute.Value.Replace("url(#", $"url(#{name}-"),
                };
            }

            definitions.Add(other.Elements());
        }
    }

    static bool IsForeignReference(XAttribute attribute) => attribute.Name.LocalName == "href" && attribute.Value.Contains(".svg#");

    static float[]? Numbers(XElement element, string attribute) => element.Attribute(attribute)?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
        .ToArray();

    /// <summary>A named top-level group: a bone of a cut-out figure. The pivot is in the file's coordinates, y down.</summary>
    public sealed record Group(string Id, string? Parent, Vector2 Pivot, float Opacity);
}
