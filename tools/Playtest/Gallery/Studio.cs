using System.Text.RegularExpressions;

namespace Garnolt.Playtest;

/// <summary>An exhibit's game, not started yet, and the camera that takes its pictures and checks their texts.</summary>
sealed partial class Studio(HeadlessGame game, string folder, Action<string> report)
{
    /// <summary>For a dialog and all that pops up in it to come to rest.</summary>
    const double SettleSeconds = 1.5;

    /// <summary>In canvas units; a text that has shrunk below it is too long for its place.</summary>
    const float SmallestLegibleSize = 14;

    /// <summary>An amount of thirty digits.</summary>
    public const string HugeAmount = "987654321098765432109876543210";

    public HeadlessGame Game => game;

    [GeneratedRegex(@"\bstr_\w+|\{\d\}")]
    private static partial Regex RawKey { get; }

    public void Shot(string name)
    {
        Keep(name, game.Shot());
        foreach (var text in Sight.Labels().Select(label => label.Layout))
        {
            if (RawKey.IsMatch(text.PlainText)) report($"{name}: \"{text.PlainText}\" shows a raw key");
            if (text.FontSize < SmallestLegibleSize) report($"{name}: \"{text.PlainText}\" is too small to read");
            if (text.HasMissingGlyphs) report($"{name}: the fonts lack a character of \"{text.PlainText}\"");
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
}
