/*
 * Sorts the command line into options and leftover words by emptying a queue once, so options may
 * stand before, between or after the words. An option that takes a value draws the next word from
 * the same queue, and one given twice keeps its last value. A missing or malformed value throws a
 * PlaytestException, which Program.Main prints.
 */
namespace Garnolt.Playtest;

/// <summary>The command line of the playtest tool: its options, and the words that are left.</summary>
sealed class Options
{
    public Options(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? word))
        {
            switch (word)
            {
                case "--data": Data = Value(); break;
                case "--seed":
                    Seed = int.TryParse(Value(), out int seed) ? seed : throw new PlaytestException("--seed needs a whole number.");
                    break;
                case "--language": Language = Value(); break;
                case "--only": Only = Value(); break;
                case "--size": Size = ParseSize(Value()); break;
                case "--offline": Offline = true; break;
                // A misspelt option counts as a word too: "pace 5 --sed 3" leaves four words,
                // which no command in Program matches.
                default: Words.Add(word); break;
            }

            string Value() => rest.TryDequeue(out string? value) ? value : throw new PlaytestException($"{word} needs a value.");
        }
    }

    public List<string> Words { get; } = [];
    public string? Data { get; }
    public int Seed { get; } = 1;
    public string? Language { get; }
    public string Only { get; } = "";
    public bool Offline { get; }
    public Vector2? Size { get; }

    /// <summary>
    /// "1600x900" splits into two positive whole numbers; "1600", "0x900" and "1600x" all throw.
    /// </summary>
    static Vector2 ParseSize(string text) =>
        text.Split('x') is [var left, var right] && int.TryParse(left, out int width) && int.TryParse(right, out int height)
        && width > 0 && height > 0
            ? new Vector2(width, height)
            : throw new PlaytestException("--size needs a width and a height, such as 1600x900.");
}
