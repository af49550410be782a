/*
 * Starts a Board and its BoardHost from command-line options and keeps them running until SIGINT
 * or SIGTERM. Main checks the options and turns the outcome into an exit code: 0 after a requested
 * stop, 1 after a failure, 2 for wrong usage. Serve owns both objects and waits on a task that the
 * signal handlers complete.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace Garnolt.LeaderboardServer;

/// <summary>Runs the leaderboard on its own, for several games to share, until it is told to stop.</summary>
static class Program
{
    const string Usage = "Usage: Garnolt.LeaderboardServer [--urls http://127.0.0.1:30002[;URL...]] [--data DIR]";

    static async Task<int> Main(string[] args)
    {
        try
        {
            var options = new ConfigurationBuilder().AddCommandLine(args).Build();
            // A lone --help has no value and yields no configuration key, so the arguments are
            // searched as well.
            if (args.Contains("--help") || options.GetChildren().Any(option => option.Key is not ("urls" or "data")))
            {
                Console.Error.WriteLine(Usage);
                return 2;
            }

            await Serve(options["data"] ?? ".", (options["urls"] ?? BoardHost.LoopbackUrl(BoardHost.DefaultPort)).Split(';'));
            return 0;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Console.Error.WriteLine($"The leaderboard cannot start: {failure.Message}");
            return 1;
        }
    }

    static async Task Serve(string dataFolder, string[] urls)
    {
        // Continuations run elsewhere, so the shutdown does not run inside the signal handler.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the start, so a signal during startup is kept and ends the wait below
        // at once.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        using var board = new Board(dataFolder, TimeProvider.System, Console.Error.WriteLine);
        // Declared after the board and so disposed before it: requests end before the database
        // closes.
        await using var host = await BoardHost.Start(board, urls);
        Console.WriteLine($"The leaderboard listens on {host.Address}");
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            // Suppresses the default termination, which would skip the disposals in Serve.
            signal.Cancel = true;
            // A second signal finds the task completed, where SetResult would throw.
            stopped.TrySetResult();
        }
    }
}
