namespace Garnolt.Engine;

/// <summary>The shipped fonts in the order in which a text of one weight and language tries them; each loads on first use.</summary>
sealed class FontStack(TextWeight weight, string language)
{
    static readonly Lazy<FontFace> heavyLatin = Shipped("Nunito-Black");
    static readonly Lazy<FontFace> regularLatin = Shipped("Nunito-Bold");
    static readonly Lazy<FontFace> heavyArabic = Shipped("NotoSansArabic-ExtraBold");
    static readonly Lazy<FontFace> regularArabic = Shipped("NotoSansArabic-SemiBold");
    static readonly Lazy<FontFace> simplified = Shipped("NotoSansSC-Bold");
    static readonly Lazy<FontFace> traditional = Shipped("NotoSansTC-Bold");
    static readonly Lazy<FontFace> japanese = Shipped("NotoSansJP-Bold");
    static readonly Lazy<FontFace> korean = Shipped("NotoSansKR-Bold");

    // The languages share ideographs but draw them differently, so the language's own face comes before the others.
    readonly Lazy<FontFace>[] faces =
    [
        weight == TextWeight.Heavy ? heavyLatin : regularLatin,
        weight == TextWeight.Heavy ? heavyArabic : regularArabic,
        language switch { "zh-TW" => traditional, "ja" => japanese, "ko" => korean, _ => simplified },
        simplified, japanese, traditional, korean,
    ];

    /// <summary>The first face that has the character; failing that the Latin one, which shows an empty box.</summary>
    public FontFace FaceFor(TextCell cell)
    {
        if (cell.IsSpace || cell.IsInvisible) return faces[0].Value;
        foreach (var face in faces)
        {
            if (face.Value.Has(cell)) return face.Value;
        }
        return faces[0].Value;
    }

    static Lazy<FontFace> Shipped(string name) => new(() => new FontFace(AssetFolder.PathOf($"Fonts/{name}.ttf")));
}
