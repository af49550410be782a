using System.Text.RegularExpressions;

namespace Garnolt.Tests;

/// <summary>The names that the game's code and tables spell out.</summary>
static class Sources
{
    static readonly string code = ReadAll(Path.Combine(RepositoryRoot(), "src"), "*.cs");
    static readonly string tables = ReadAll(AssetFolder.PathOf("Config"), "*.csv") + ReadAll(AssetFolder.PathOf("Sprites"), "*.txt");

    /// <summary>Every string of the code that could be a name, and every word of the tables.</summary>
    public static IReadOnlySet<string> Names { get; } = new HashSet<string>([.. InCode(@"""(\w+)[""#]"), .. Regex.Split(tables, @"\W+")]);

    /// <summary>What the pattern's first group captures in the code. Finding nothing means that the pattern is out of date.</summary>
    public static HashSet<string> InCode(string pattern)
    {
        HashSet<string> found = [.. Regex.Matches(code, pattern).Select(match => match.Groups[1].Value)];
        Assert.NotEmpty(found);
        return found;
    }

    static string ReadAll(string folder, string files) => string.Join('\n', Directory
        .EnumerateFiles(folder, files, SearchOption.AllDirectories)
        .Where(path => !Path.GetRelativePath(folder, path).Split(Path.DirectorySeparatorChar).Any(name => name is "bin" or "obj"))
        .SelectMany(File.ReadLines)
        .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal) && !line.StartsWith('#')));

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Garnolt.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        }

        return folder.FullName;
    }
}
