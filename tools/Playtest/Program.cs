/*
 * Turns the command line into one of five commands and an exit code. Main has Options parse the
 * arguments, CarryOut picks the command by the words left over, and its result becomes 0 for true
 * or 1 for false. A PlaytestException or a file error ends in its bare message and 1; other
 * exceptions pass through.
 */
namespace Garnolt.Playtest;

/// <summary>The command line of the headless host.</summary>
static class Program
{
    const string Usage = """
        Playtest run [--data DIR] [--seed N] [--language CODE] [--offline] FILE|-
        Playtest gallery DIR [--language CODE] [--only NAME] [--size WxH]
        Playtest pace POT [--data DIR] [--seed N] [--offline]
        Playtest bench
        Playtest stress monkey|beginners|kills|cuts|damage|disk|clock|cultures [--data DIR] [--seed N] [--only NAME]
        """;

    static int Main(string[] arguments)
    {
        try
        {
            // Options are parsed inside the try, so that a bad value is reported like a failing
            // command.
            return CarryOut(new Options(arguments)) ? 0 : 1;
        }
        catch (Exception error) when (error is PlaytestException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static bool CarryOut(Options options)
    {
        // Each pattern fixes the number of words, so "pace" without a pot falls through to the
        // usage text.
        switch (options.Words)
        {
            case ["run", var file]:
                return ScriptCommand.Run(file, options);
            case ["gallery", var folder]:
                var faults = Gallery.Make(folder, options.Language, options.Only, options.Size);
                foreach (string fault in faults) Console.Error.WriteLine(fault);
                return faults.Count == 0;
            case ["pace", var pot]:
                return PaceReport.Print(Script.PotLevel(pot), options, Console.Out);
            case ["bench"]:
                Console.WriteLine(Bench.Measure());
                return true;
            case ["stress", var kind]:
                return StressCommand.Run(kind, options);
            default:
                // Thrown rather than printed, so that Main sends it to the error stream and
                // returns 1.
                throw new PlaytestException(Usage);
        }
    }
}
