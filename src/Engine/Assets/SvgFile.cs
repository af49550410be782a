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

    readonly string name;

    SvgFile(string name)
    {
        this.name = name;
        var root = Read(name);
        float[] box = Numbers(root, "viewBox") ?? throw new FatalException($"The drawing {name} has no viewBox.");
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
        pathsByName.Value.ContainsKey(name) ? loaded.GetOrAdd(name, static name => new SvgFile(name)) : null;

    /// <summary>The whole drawing, or one of its groups, with the view box's top left corner at the origin.</summary>
    public SKPicture? Record(string? group)
    {
        var root = new SvgExtract(Read).Of(name, group);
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

    static XElement Read(string name) => XElement.Load(pathsByName.Value[name]);

    static float[]? Numbers(XElement element, string attribute) => element.Attribute(attribute)?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
        .ToArray();

    /// <summary>A named top-level group: a bone of a cut-out figure. The pivot is in the file's coordinates, y down.</summary>
    public sealed record Group(string Id, string? Parent, Vector2 Pivot, float Opacity);
}
