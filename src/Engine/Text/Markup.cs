/*
 * Walks a text once, from the constructor, and turns it into cells that carry the colour, mark and
 * sprite in force where they stand. Tags that are understood change the two stacks or add a sprite
 * cell, and leave no text behind. Everything else goes through AddCharacter, which fills the
 * paragraphs and the plain text together.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Garnolt.Engine;

/// <summary>Reads a text's colour, mark and sprite tags, and splits it into paragraphs of cells.</summary>
sealed partial class Markup
{
    static readonly IReadOnlyDictionary<string, SKColor> namedColors = new Dictionary<string, SKColor>(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
        ["red"] = new(0xFFE8402F),
        ["orange"] = new(0xFFFF9420),
        ["yellow"] = new(0xFFFFD93B),
        ["green"] = new(0xFF4CB52E),
        ["blue"] = new(0xFF2F92E0),
        ["purple"] = new(0xFFA05AD8),
    };

    readonly Stack<SKColor?> colors = [];
    readonly Stack<SKColor?> marks = [];
    readonly StringBuilder plainText = new();

    public Markup(string text, bool plain)
    {
        var position = 0;
        while (position < text.Length)
        {
            // A tag that does not match or cannot be applied falls through, and its "<" is shown
            // as an ordinary character.
            if (!plain && text[position] == '<' && Tag.Match(text, position) is { Success: true } tag && TryApply(tag))
            {
                position += tag.Length;
                continue;
            }

            // A lone surrogate comes out as the replacement character.
            Rune.DecodeFromUtf16(text.AsSpan(position), out var character, out var length);
            position += length;
            AddCharacter(character);
        }
    }

    public List<List<TextCell>> Paragraphs { get; } = [[]];
    public string PlainText => plainText.ToString();

    /// <summary>
    /// \G holds the match to the given position, so a later tag is not found early. An opening tag
    /// needs a value of at least one character, so an empty value group means a closing tag.
    /// </summary>
    [GeneratedRegex("""\G<(?:/(?<name>color|mark|sprite)|(?<name>color|mark|sprite) ?= ?("?)(?<value>[#\w-]{1,12})\1)>""")]
    private static partial Regex Tag { get; }

    bool TryApply(Match tag)
    {
        var value = tag.Groups["value"].Value;
        return tag.Groups["name"].Value switch
        {
            "color" => TryChange(colors, value),
            "mark" => TryChange(marks, value),
            _ => value.Length == 0 || TryAddSprite(value),
        };
    }

    static bool TryChange(Stack<SKColor?> open, string value)
    {
        // A closing tag with nothing open is still consumed, not shown.
        if (value.Length == 0) open.TryPop(out _);
        else if (ParseColor(value) is { } color) open.Push(color);
        else return false;
        return true;
    }

    static SKColor? ParseColor(string value)
    {
        if (value[0] != '#') return namedColors.TryGetValue(value, out var named) ? named : null;

        string digits = value[1..];
        bool isShorthand = digits.Length is 3 or 4;
        // Doubles each digit of the short form: "#f80" becomes "#ff8800", and "#f80c" becomes
        // "#ff8800cc".
        if (isShorthand) digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        return Color.TryParse('#' + digits, out var color) ? color.ToSkia() : null;
    }

    bool TryAddSprite(string value)
    {
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var index)) return false;
        // A negative index is consumed as a tag but adds no cell. Sprites skip AddCharacter, so
        // they are missing from PlainText.
        if (index >= 0) AddCell(TextCell.SpriteCharacter, index);
        return true;
    }

    void AddCharacter(Rune character)
    {
        // A line feed makes no cell, yet stays in PlainText. Control characters other than it and
        // the tab, such as a carriage return, are dropped from both.
        if (character.Value == '\n') Paragraphs.Add([]);
        else if (character.Value == '\t' || !Rune.IsControl(character)) AddCell(character, sprite: null);
        else return;
        plainText.Append(character.ToString());
    }

    /// <summary>
    /// A stack enumerates from its top, so the innermost open tag wins; null means that none is
    /// open.
    /// </summary>
    void AddCell(Rune character, int? sprite) =>
        Paragraphs[^1].Add(new TextCell(character) { Color = colors.FirstOrDefault(), Mark = marks.FirstOrDefault(), Sprite = sprite });
}
