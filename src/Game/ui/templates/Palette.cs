namespace Garnolt.Game;

/// <summary>The colours that code gives to texts and fills. They match those of the drawings.</summary>
public static class Palette
{
    /// <summary>The outline of every drawing and letter, and headings on paper.</summary>
    public static readonly Color Ink = Color.Parse("#3b2414");

    /// <summary>Running text on paper.</summary>
    public static readonly Color Brown = Color.Parse("#6e401f");

    public static readonly Color White = Color.White;
    public static readonly Color Sky = Color.Parse("#6cc8f2");

    // Bright colours, for outlined letters.
    public static readonly Color Gold = Color.Parse("#ffe45c");
    public static readonly Color Green = Color.Parse("#9be64f");
    public static readonly Color Pink = Color.Parse("#ff9bd6");
    public static readonly Color Blue = Color.Parse("#74d4ff");
    public static readonly Color Red = Color.Parse("#ff7d63");

    // Dark colours, for plain letters on paper.
    public static readonly Color Gain = Color.Parse("#348a1f");
    public static readonly Color Warning = Color.Parse("#c9302d");

    /// <summary>The evening sky that golden rays shine against.</summary>
    public static readonly Color Dusk = Color.Parse("#301a4cd0");

    /// <summary>Dims the garden behind a dialog.</summary>
    public static readonly Color Scrim = Color.Parse("#1c1a10a6");
}
