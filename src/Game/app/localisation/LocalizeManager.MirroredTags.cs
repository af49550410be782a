namespace Garnolt.Game;

// Repairs for Arabic texts that a tool has turned into display order, tags and all.
public sealed partial class LocalizeManager
{
    const string MirroredOpening = ">color", MirroredClosing = ">/color<", MirroredValueEnd = "\"<";

    /// <summary>Turns one mirrored pair of colour tags the right way round. A text without a whole pair is left alone.</summary>
    public static string FixColorTag(string text)
    {
        int closing = text.IndexOf(MirroredClosing, StringComparison.Ordinal);
        int opening = text.IndexOf(MirroredOpening, StringComparison.Ordinal);
        int valueEnd = text.IndexOf(MirroredValueEnd, StringComparison.Ordinal);
        if (closing < 0 || opening < closing || valueEnd < opening) return text;

        string openingTag = text[opening..(valueEnd + MirroredValueEnd.Length)];
        int split = closing + MirroredClosing.Length;
        text = text[..split].Replace(MirroredClosing, openingTag) + text[split..].Replace(openingTag, MirroredClosing);
        return text.Replace(MirroredClosing, "</color>").Replace(MirroredOpening, "<color").Replace(MirroredValueEnd, "\">");
    }

    public static string FixSpriteTag(string text) => text.Replace(">sprite<", "<sprite>").Replace(">sprite/<", "</sprite>");

    static string FixLineBreaks(string text) => text.Replace("n/", "\n").Replace(@"n \", "\n").Replace(@"n\", "\n");
}
