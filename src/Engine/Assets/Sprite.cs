using System.Collections.Concurrent;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>A picture, measured in canvas units, that is drawn sharp at any size. Its pivot is the drawing's origin.</summary>
public sealed class Sprite : IArtwork
{
    static readonly ConcurrentDictionary<string, Sprite?> loaded = new();

    readonly Lazy<SKPicture?> picture;

    Sprite(string name, SKRect bounds, Func<SKPicture?> record, SvgFile? file = null) =>
        (Name, Bounds, picture, File) = (name, bounds, new Lazy<SKPicture?>(record), file);

    public string Name { get; }

    /// <summary>The picture's box around its pivot, y down.</summary>
    public SKRect Bounds { get; }

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    internal SvgFile? File { get; }

    /// <summary>The drawing with that file name in the art folder, or nothing; "name#group" is one group of it.</summary>
    public static Sprite? Load(string name) => loaded.GetOrAdd(name, static name =>
    {
        string[] parts = name.Split('#');
        string? group = parts.ElementAtOrDefault(1);
        if (SvgFile.Find(parts[0]) is not { } file || group is not null && file.Groups.All(known => known.Id != group)) return null;
        return new Sprite(name, file.ViewBox, () => file.Record(group), file);
    });

    /// <summary>A drawing that the game cannot do without.</summary>
    public static Sprite Require(string name) => Load(name) ?? throw new InvalidOperationException($"There is no sprite \"{name}\".");

    /// <summary>Every drawing of a folder such as "Art/Icons", by name.</summary>
    public static Sprite[] LoadSheet(string path)
    {
        var folder = new DirectoryInfo(AssetFolder.PathOf(path));
        if (!folder.Exists) return [];
        return [.. folder.EnumerateFiles("*.svg").Select(file => Path.GetFileNameWithoutExtension(file.Name)).Order().Select(Require)];
    }

    /// <summary>A sprite of one canvas unit to the pixel, with its pivot in the middle.</summary>
    public static Sprite From(Texture texture)
    {
        var bounds = SKRect.Create(-texture.Width / 2f, -texture.Height / 2f, texture.Width, texture.Height);
        return new Sprite("", bounds, () =>
        {
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(bounds.Size));
            canvas.DrawImage(texture.Image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell));
            return recorder.EndRecording();
        });
    }

    /// <summary>Reads the shapes now, so that the first frame that shows them need not. Any thread may call this.</summary>
    public void Warm() => _ = picture.Value;

    /// <summary>Warms every drawing of the art folder, and every bone. Any thread may call this.</summary>
    public static void WarmAll()
    {
        foreach (string folder in Directory.EnumerateDirectories(AssetFolder.PathOf("Art")))
        {
            foreach (var sprite in LoadSheet(folder))
            {
                sprite.Warm();
                foreach (var bone in Rig.Of(sprite).Bones) bone.Sprite?.Warm();
            }
        }
    }

    public void Paint(SKCanvas canvas)
    {
        if (picture.Value is { } shapes) canvas.DrawPicture(shapes, Bounds.Left, Bounds.Top);
    }

    /// <summary>Paints the sprite so that it fills a box.</summary>
    public void Paint(SKCanvas canvas, SKRect box) => Paint(canvas, Bounds, box);

    /// <summary>Paints the sprite so that one part of it fills a box.</summary>
    internal void Paint(SKCanvas canvas, SKRect part, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / part.Width, box.Height / part.Height);
        canvas.Translate(-part.Left, -part.Top);
        Paint(canvas);
        canvas.Restore();
    }

    public override string ToString() => Name;
}
