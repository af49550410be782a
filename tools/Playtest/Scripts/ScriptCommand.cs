using System.Globalization;

namespace Garnolt.Playtest;

/// <summary>The command <c>run</c>: plays a script file, or standard input, and stops at the first line that fails.</summary>
static class ScriptCommand
{
    /// <summary>Keeps the time in a data folder, so that the next script goes on where this one ended.</summary>
    const string ClockFile = "playtest-clock.txt";

    public static bool Run(string file, Options options)
    {
        using var reader = file == "-" ? Console.In : File.OpenText(file);
        using var game = new HeadlessGame(options.Seed, options.Data, LastMomentIn(options.Data));
        game.Settings.Language = options.Language;
        game.Settings.Offline = options.Offline;
        try
        {
            return Play(reader, new Script(game, Console.Out));
        }
        finally
        {
            File.WriteAllText(Path.Combine(game.DataFolder, ClockFile), game.Time.GetUtcNow().ToString("O"));
        }
    }

    static bool Play(TextReader reader, Script script)
    {
        for (int number = 1; reader.ReadLine() is { } line; number++)
        {
            try
            {
                script.CarryOut(line);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"line {number} ({line.Trim()}): {(error is PlaytestException ? error.Message : error)}");
                return false;
            }
        }

        return true;
    }

    static DateTimeOffset? LastMomentIn(string? folder)
    {
        if (folder is null) return null;
        var (clock, store) = (new FileInfo(Path.Combine(folder, ClockFile)), new FileInfo(Path.Combine(folder, Store.FileName)));
        if (clock.Exists && DateTimeOffset.TryParse(File.ReadAllText(clock.FullName), CultureInfo.InvariantCulture, out var moment))
        {
            return moment;
        }

        return store.Exists ? store.LastWriteTimeUtc : null;
    }
}
