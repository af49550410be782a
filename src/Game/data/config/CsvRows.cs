/*
 * Turns CSV text into typed rows by reflection, so a row class's public fields are its file
 * format. Read walks the lines, and Split cuts each into cells. The first line that is not skipped
 * goes to ReadHeader, which maps columns to fields, and later ones go to ReadRow, which converts
 * cells through ReadCell. Place carries the file and line along, so that a fault in the text
 * becomes a FatalException that says where it is.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Garnolt.Game;

/// <summary>
/// Reads CSV text into row objects. The header names every public field of the row, in any order; enums are written by name, list
/// entries are separated by "|", a cell with a comma is quoted, and blank lines and lines that begin with "#" are skipped.
/// </summary>
static class CsvRows
{
    /// <summary>
    /// Counts only as the very first character, so a data row whose first cell begins with it would
    /// be skipped as well.
    /// </summary>
    const char CommentMark = '#';
    const char ListSeparator = '|';
    /// <summary>
    /// Drops empty entries: "a | |b" gives "a" and "b", and an empty cell gives an empty array.
    /// </summary>
    const StringSplitOptions ListOptions = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>One quoted or plain cell and the comma or line end after it.</summary>
    static readonly Regex cellPattern = new("""\G(?:\s*"(?<text>(?:[^"]|"")*)"\s*|(?<text>[^",]*))(?:,|$)""");

    public static TRow[] Read<TRow>(string text, string fileName) where TRow : class, new()
    {
        FieldInfo[]? columns = null;
        var rows = new List<TRow>();
        int number = 0;
        foreach (ReadOnlySpan<char> line in text.EnumerateLines())
        {
            // Counted before the skip, so that reported line numbers include blank and comment
            // lines.
            number++;
            // The blank test must come first, since line[0] would throw on an empty line.
            if (line.IsWhiteSpace() || line[0] == CommentMark) continue;

            var place = new Place(fileName, number);
            List<string> cells = Split(line.ToString(), place);
            if (columns is null) columns = ReadHeader(typeof(TRow), cells, place);
            else rows.Add(ReadRow<TRow>(columns, cells, place));
        }
        // A header without rows is valid and gives an empty array.
        return columns is null ? throw new Place(fileName, 1).Fault(0, "the header is missing") : [.. rows];
    }

    /// <summary>
    /// The pattern's \G makes each match start where the last one ended, so a stray quotation mark
    /// stops the matching instead of being passed over. For a,"b,c" the matches yield a and then
    /// b,c.
    /// </summary>
    static List<string> Split(string line, Place place)
    {
        var cells = new List<string>();
        for (Match cell = cellPattern.Match(line); cell.Success; cell = cell.NextMatch())
        {
            cells.Add(cell.Groups["text"].Value.Replace("\"\"", "\"").Trim());
            // Only a separator can leave a comma at the end of a match, so its absence marks the
            // last cell. A line "a," therefore has two cells, the second one empty.
            if (!cell.Value.EndsWith(',')) return cells;
        }
        throw place.Fault(cells.Count, "a quotation mark is out of place");
    }

    static FieldInfo[] ReadHeader(Type rowType, List<string> names, Place place)
    {
        var unnamed = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(field => field.Name);
        var columns = new FieldInfo[names.Count];
        for (int i = 0; i < names.Count; i++)
        {
            // Removing each name as it is used catches both unknown and repeated columns, and what
            // remains afterwards is missing from the header.
            if (!unnamed.Remove(names[i], out FieldInfo? column)) throw place.Fault(i, $"\"{names[i]}\" is unknown or repeated");
            columns[i] = column;
        }
        return unnamed.Count == 0 ? columns : throw place.Fault(names.Count, $"\"{unnamed.Keys.First()}\" is missing");
    }

    static TRow ReadRow<TRow>(FieldInfo[] columns, List<string> cells, Place place) where TRow : class, new()
    {
        if (cells.Count != columns.Length)
        {
            // Points at the first missing or surplus cell: 3 cells under a header of 5 give column
            // 4, and 6 give column 6.
            throw place.Fault(Math.Min(cells.Count, columns.Length), $"{cells.Count} cells under a header of {columns.Length}");
        }

        var row = new TRow();
        for (int i = 0; i < columns.Length; i++)
        {
            FieldInfo column = columns[i];
            column.SetValue(row, ReadCell(column, cells[i]) ?? throw place.Fault(i, $"\"{cells[i]}\" is no value for {column.Name}"));
        }
        return row;
    }

    /// <summary>The cell as a value of the column's type, or null when it is none.</summary>
    static object? ReadCell(FieldInfo column, string cell)
    {
        Type type = column.FieldType;
        // Must precede the string test, which would accept an amount column's text unchecked.
        if (column.IsDefined(typeof(AmountAttribute))) return MathScript.instance.IsAmount(cell) ? cell : null;
        if (type == typeof(string)) return cell;
        if (type == typeof(string[])) return cell.Split(ListSeparator, ListOptions);
        if (type == typeof(bool)) return bool.TryParse(cell, out bool flag) ? flag : null;
        if (type == typeof(int)) return ReadNumber<int>(cell, NumberStyles.Integer);
        if (type == typeof(long)) return ReadNumber<long>(cell, NumberStyles.Integer);
        if (type == typeof(float)) return ReadNumber<float>(cell, NumberStyles.Float);
        // The remaining types must be enums, as TryParse throws an ArgumentException for others; a
        // new field type needs its own branch above. Names are case-sensitive.
        return Enum.TryParse(type, cell, out object? member) ? member : null;
    }

    /// <summary>
    /// The invariant culture keeps "0.5" the same on every machine. IsFinite rejects a float such
    /// as "1e99", which parses to infinity.
    /// </summary>
    static object? ReadNumber<T>(string cell, NumberStyles style) where T : struct, INumber<T> =>
        T.TryParse(cell, style, CultureInfo.InvariantCulture, out T number) && T.IsFinite(number) ? number : null;

    readonly record struct Place(string File, int Line)
    {
        public FatalException Fault(int cellIndex, string problem) => new($"{File}, line {Line}, column {cellIndex + 1}: {problem}.");
    }
}
