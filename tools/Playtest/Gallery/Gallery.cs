using System.Collections.Concurrent;
using System.Reflection;

namespace Garnolt.Playtest;

/// <summary>Takes a picture of every screen: each method marked <see cref="ExhibitAttribute"/> gets a game of its own.</summary>
public static class Gallery
{
    /// <param name="only">A part of the names, "Class.Method", of the exhibits wanted.</param>
    /// <returns>What was seen to be wrong, a line each.</returns>
    public static IReadOnlyList<string> Make(string folder, string? language, string only = "", Vector2? windowSize = null)
    {
        var exhibits = typeof(Gallery).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ExhibitAttribute))
                && NameOf(method).Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (exhibits.Count == 0) throw new PlaytestException($"No exhibit is named \"{only}\".");

        Directory.CreateDirectory(folder);
        var faults = new ConcurrentQueue<string>();
        Parallel.ForEach(exhibits, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, exhibit =>
        {
            using var game = new HeadlessGame { Settings = { Language = language }, WindowSize = windowSize };
            try
            {
                exhibit.CreateDelegate<Action<Studio>>()(new Studio(game, folder, faults.Enqueue));
            }
            catch (Exception error)
            {
                faults.Enqueue($"{NameOf(exhibit)}: {(error is PlaytestException ? error.Message : error)}");
            }
        });
        return [.. faults.Order()];
    }

    static string NameOf(MethodInfo exhibit) => $"{exhibit.DeclaringType!.Name}.{exhibit.Name}";
}
