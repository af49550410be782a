using System.Globalization;

namespace Garnolt.Game;

/// <summary>
/// The gift boxes that waited for a free slot at the last write, first come first. They lie in the same store as the player
/// record and are written only with it, so a box is either waiting here or standing in the record, never both and never neither.
/// </summary>
public static class WaitingBoxes
{
    const string Key = "WaitingBoxes";
    const char BoxSeparator = ' ', PartSeparator = ':';
    const string Yes = "1", No = "0";

    /// <summary>
    /// More than play can queue: boxes wait only while every slot is taken, and a golden box wins a handful. A longer list is damage,
    /// and would take minutes to set up.
    /// </summary>
    public const int MostOwed = 1_000;

    /// <summary>
    /// Each box's level and kind, as <see cref="ElevatorControl.Setup"/> takes them. What cannot be read is left out, and so is what
    /// is beyond <see cref="MostOwed"/>.
    /// </summary>
    public static IEnumerable<(int Level, bool IsDrop, bool IsBoost)> Read() =>
        Store.GetString(Key).Split(BoxSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(text => text.Split(PartSeparator))
            .Where(parts => parts is [var level, var isDrop, var isBoost]
                && int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out int value)
                && value >= 1 && value <= PlantNormal.HighestLevel && IsFlag(isDrop) && IsFlag(isBoost))
            .Take(MostOwed)
            .Select(parts => (int.Parse(parts[0], CultureInfo.InvariantCulture), parts[1] == Yes, parts[2] == Yes));

    /// <summary>Called only as the player record is written.</summary>
    public static void Write(IEnumerable<ElevatorControl> boxes) => Store.SetString(Key, string.Join(BoxSeparator, boxes.Select(Text)));

    static string Text(ElevatorControl box) =>
        string.Join(PartSeparator, box.level.ToString(CultureInfo.InvariantCulture), Flag(box.isDrop), Flag(box.isBoost));

    static bool IsFlag(string text) => text is Yes or No;

    static string Flag(bool value) => value ? Yes : No;
}
