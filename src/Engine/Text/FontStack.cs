namespace Garnolt.Engine;

/// <summary>The shipped fonts in the order in which a text of one weight and language tries them; each loads on first use.</summary>
sealed class FontStack(TextWeight weight, string language)
{
    static readonly Lazy<FontFace> HeavyLatin = Shipped("Nunito-Black");
    static readonly Lazy<FontFace> RegularLatin = Shipped("Nunito-Bold");
    static readonly Lazy<FontFace> HeavyArabic = Shipped("NotoSansArabic-ExtraBold");
    static readonly Lazy<FontFace> RegularArabic = Shipped("NotoSansArabic-SemiBold");
    static readonly Lazy<FontFace> Simplified = Shipped("NotoSansSC-Bold");
    static readonly Lazy<FontFace> Traditional = Shipped("NotoSansTC-Bold");
    static readonly Lazy<FontFace> Japanese = Shipped("NotoSansJP-Bold");
    static readonly Lazy<FontFace> Korean = Shipped("NotoSansKR-Bold");

    // The languages share ideographs but draw them differently, so the language's own face comes before the others.
    readonly Lazy<FontFace>[] faces =
    [
        weight == TextWeight.Heavy ? HeavyLatin : RegularLatin,
        weight == TextWeight.Heavy ? HeavyArabic : RegularArabic,
        language switch { "zh-TW" => Traditional, "ja" => Japanese, "ko" => Korean, _ => Simplified },
        Simplified, Japanese, Traditional, Korean,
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
