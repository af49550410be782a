using System.Text.RegularExpressions;

namespace Garnolt.Playtest;

/// <summary>An exhibit's game, not started yet, and the camera that takes its pictures and checks their texts.</summary>
sealed partial class Studio(HeadlessGame game, string folder, Action<string> report)
{
    /// <summary>For a dialog and all that pops up in it to come to rest.</summary>
    const double SettleSeconds = 1.5;

    /// <summary>In canvas units as drawn, scaling included: 12 pixels in a window of 540×960.</summary>
    const float SmallestLegibleSize = 16;

    /// <summary>The share of its largest neighbour's size below which a Chinese, Japanese or Korean text has shrunk too far.</summary>
    const float ShareOfNeighbours = 0.9f;

    /// <summary>An amount of thirty digits.</summary>
    public const string HugeAmount = "987654321098765432109876543210";

    public HeadlessGame Game => game;

    [GeneratedRegex(@"\bstr_\w+|\{\d\}")]
    private static partial Regex RawKey { get; }

    public void Shot(string name) => Shot(name, atRest: true);

    /// <summary>Takes a picture in the middle of a motion, where texts may still be growing: only their letters are checked.</summary>
    public void Moment(string name) => Shot(name, atRest: false);

    void Shot(string name, bool atRest)
    {
        Keep(name, game.Shot());
        var labels = Sight.Labels().ToList();
        foreach (var fault in Cover.Faults(labels)) report($"{name}: {fault}");
        foreach (var label in labels)
        {
            var text = label.Layout;
            if (RawKey.IsMatch(text.PlainText)) report($"{name}: \"{text.PlainText}\" shows a raw key");
            if (text.HasMissingGlyphs) report($"{name}: the fonts lack a character of \"{text.PlainText}\"");
            if (!atRest) continue;
            if (SizeAsDrawn(label) < SmallestLegibleSize) report($"{name}: \"{text.PlainText}\" is too small to read");
            if (IsCjk(text.PlainText) && Neighbours(label, labels).Select(SizeAsDrawn).DefaultIfEmpty(0).Max() is var largest
                && SizeAsDrawn(label) < largest * ShareOfNeighbours)
            {
                report($"{name}: \"{text.PlainText}\" has shrunk below its neighbours");
            }
        }
    }

    /// <summary>Takes the picture once what has just been opened has come to rest.</summary>
    public void SettledShot(string name)
    {
        game.Wait(SettleSeconds);
        Shot(name);
    }

    /// <summary>Shows a dialog alone over the garden and takes its picture. It stays open until the next one.</summary>
    public void Dialog(string name, DialogIndex dialog, DialogParam? param = null)
    {
        DialogManager.Instance.HideAllDialog();
        DialogManager.Instance.ShowDialog(dialog, param);
        SettledShot(name);
    }

    public void Keep(string name, Texture picture) => File.WriteAllBytes(Path.Combine(folder, name + ".png"), picture.EncodePng());

    static float SizeAsDrawn(UiText label) => label.Layout.FontSize * label.Owner.WorldScale.Y * Canvas.UnitsPerWorldUnit;

    /// <summary>The labels of the same name and size in objects of the same place, such as the names of the cards of a row.</summary>
    static IEnumerable<UiText> Neighbours(UiText label, List<UiText> labels)
    {
        var path = label.Owner.Path.Split('/');
        return labels.Where(other => other != label && other.FontSize == label.FontSize && DiffersInOnePlace(path, other.Owner.Path.Split('/')));
    }

    static bool DiffersInOnePlace(string[] path, string[] other) =>
        path.Length == other.Length && path[^1] == other[^1] && path.Zip(other).Count(names => names.First != names.Second) == 1;

    static bool IsCjk(string text) => text.Any(letter => letter is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7A3' or >= '\uF900' and <= '\uFAFF');
}
