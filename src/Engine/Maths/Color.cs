/*
 * Keeps a colour as four floats and turns it to and from hex text and the bytes that Skia takes.
 * Only the way out to bytes clamps and rounds, so results of Lerp, * or WithAlpha may lie outside
 * 0 to 1 until then.
 */
using System.Globalization;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        // Callers get White along with false when the text cannot be read.
        color = White;
        if (html.Length is not (7 or 9) || html[0] != '#') return false;
        if (!uint.TryParse(html[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba)) return false;

        // Six digits carry no alpha, so they move up a byte and get a full one: #ff8000 becomes
        // ff8000ff.
        if (html.Length == 7) rgba = rgba << 8 | 0xff;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public static Color Parse(string html) => TryParse(html, out var color) ? color : throw new FormatException($"Not a colour: {html}");

    public static Color Lerp(Color from, Color to, float t) =>
        new(Arithmetic.Lerp(from.R, to.R, t), Arithmetic.Lerp(from.G, to.G, t), Arithmetic.Lerp(from.B, to.B, t),
            Arithmetic.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public string ToHtml() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to the nearest: 0.5 gives 127.5,
    /// then 128, and 1 gives 255.5, which stays 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
