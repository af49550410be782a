/*
 * Turns recipe text into the Recipe records that the synthesiser renders. Each text is cut into
 * blocks, a line at the margin with the indented lines below it as its body. The blocks of all
 * files are then sorted, so that the dictionaries of instruments and phrases are full before a
 * sound looks anything up in them. A sound's tracks become notes timed from its start. Reading a
 * setting removes it from its line, so leftovers can be refused only once a block has been read.
 */
namespace Garnolt.Engine;

/// <summary>Reads the recipe files, whose notation is described in assets/Sound/README.md.</summary>
sealed class RecipeBook
{
    /// <summary>
    /// Names are shared by all files, and a second instrument of the same name makes Add throw.
    /// </summary>
    readonly Dictionary<string, Instrument> instruments = [];
    readonly Dictionary<string, string[]> phrases = [];

    public static List<Recipe> ReadFolder(string folder) =>
        Read(Directory.GetFiles(folder, "*.recipes").Select(path => (Path.GetFileName(path), File.ReadAllText(path))));

    public static List<Recipe> Read(IEnumerable<(string Name, string Text)> files)
    {
        var book = new RecipeBook();
        var recipes = new List<Recipe>();

        // Sounds come last, so that they may use the instruments of any file.
        foreach (var block in files.SelectMany(file => Blocks(file.Name, file.Text)).OrderBy(block => block.Words is ["sound", ..]))
        {
            switch (block.Words)
            {
                case ["instrument", var name]: book.instruments.Add(name, ReadInstrument(block)); break;
                case ["phrase", var name]: book.phrases.Add(name, ReadPhrase(block)); break;
                case ["sound", var name]: recipes.AddRange(book.ReadSound(block, name, loops: false)); break;
                case ["sound", var name, "loop"]: recipes.AddRange(book.ReadSound(block, name, loops: true)); break;
                default: throw block.Error("expected an instrument, a phrase or a sound, and its name");
            }
            block.RejectLeftovers();
        }
        return recipes;
    }

    static List<RecipeLine> Blocks(string file, string text)
    {
        var blocks = new List<RecipeLine>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // TrimEnd also drops the carriage return that a Windows line end leaves after the
            // split.
            string content = raw.Split('#')[0].TrimEnd();
            if (content.Length == 0) continue;
            // Only a space counts as an indent. An indented line with no block above it in its
            // file becomes a block itself.
            var parent = content[0] == ' ' && blocks.Count > 0 ? blocks[^1].Body : blocks;
            parent.Add(new RecipeLine($"{file}, line {index + 1}", content));
        }
        return blocks;
    }

    static Instrument ReadInstrument(RecipeLine block) => new(
        block.Take("attack"), block.Take("release"), block.Take("vibrato", 0), block.Take("rate", 0), [.. block.Body.Select(ReadOvertone)]);

    /// <summary>
    /// Without a decay the strand holds its level: float.MaxValue brings the factor per frame to 1.
    /// </summary>
    static Overtone ReadOvertone(RecipeLine line) => line.Words is ["sine" or "noise"]
        ? new(line.Words[0] == "noise", line.Take("ratio"), line.Take("level"),
            line.Take("decay", float.MaxValue), line.Take("width", 0.5f))
        : throw line.Error("expected 'sine' or 'noise'");

    /// <summary>Bars of unequal length are refused: one lost step would put the rest of a tune out of time.</summary>
    static string[] ReadPhrase(RecipeLine block)
    {
        // The end of a line ends a bar too, so a bar cannot run on into the next line.
        string[][] bars = [.. block.Body
            .SelectMany(line => string.Join(' ', line.Words).Split('|'))
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        if (bars.Any(bar => bar.Length != bars[0].Length)) throw block.Error("the bars differ in length");
        return [.. bars.SelectMany(bar => bar)];
    }

    IEnumerable<Recipe> ReadSound(RecipeLine block, string name, bool loops)
    {
        int frames = Synthesiser.FramesIn(block.Take("length"));
        var recipe = new Recipe(name, frames, block.Take("peak"), block.Take("reverb", 0), loops, [.. block.Body.SelectMany(ReadTrack)]);
        float[] climb = block.TakeList("climb");
        // With climb=0,2,4 a sound named "hit" becomes hit1, hit2 and hit3, raised by 0, 2 and 4
        // semitones. The cast drops any fraction.
        return climb.Length == 0 ? [recipe] : climb.Select((semitones, index) => recipe with
        {
            Name = name + (index + 1),
            Notes = [.. recipe.Notes.Select(note => note.RaisedBy((int)semitones))],
        });
    }

    List<Note> ReadTrack(RecipeLine line)
    {
        if (line.Words is not [var name, _, ..] || !instruments.TryGetValue(name, out var instrument))
            throw line.Error("expected an instrument and its notes");

        // Phrases are expanded one level deep: a word inside a phrase is read as a step, not
        // looked up again.
        string[] steps = [.. line.Words.Skip(1).SelectMany(word => phrases.GetValueOrDefault(word, [word]))];
        float start = line.Take("at", 0), step = line.Take("step"), pan = line.Take("pan", 0);
        float firstLevel = line.Take("level", 1), lastLevel = line.Take("to", firstLevel);

        var notes = new List<Note>();
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".") continue;
            // Each "-" right after a note lengthens it by a step: "C4 - - ." at step=0.5 holds C4
            // for 1.5 seconds.
            int held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            // Rests and holds count towards the swell as well. Max keeps a lone step from dividing
            // 0 by 0.
            float level = Arithmetic.Lerp(firstLevel, lastLevel, (float)i / Math.Max(1, steps.Length - 1));
            foreach (string tone in steps[i].Split('+'))
            {
                // "C4>G4" gives -9 and -2. A tone without ">" gives one pitch, both first and
                // last, and so stays level.
                int[] slide = [.. tone.Split('>').Select(end => Note.PitchOf(end) ?? throw line.Error($"'{end}' is not a note"))];
                notes.Add(new Note(instrument, start + i * step, held * step, slide[0], slide[^1], level, pan));
            }
        }
        return notes;
    }
}
