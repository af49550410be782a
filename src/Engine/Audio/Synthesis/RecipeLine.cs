using System.Globalization;

namespace Garnolt.Engine;

/// <summary>A line of a recipe file, split into its plain words and its <c>name=value</c> settings.</summary>
sealed class RecipeLine
{
    readonly string place;
    readonly Dictionary<string, string> settings = [];

    public RecipeLine(string place, string text)
    {
        this.place = place;
        foreach (string token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token.Split('=') is [var name, var value]) settings[name] = value;
            else Words.Add(token);
        }
    }

    public List<string> Words { get; } = [];

    /// <summary>The indented lines below this one.</summary>
    public List<RecipeLine> Body { get; } = [];

    public float Take(string name, float? fallback = null) =>
        TakeList(name) is [var value] ? value : fallback ?? throw Error($"'{name}' needs one number");

    public float[] TakeList(string name) => settings.Remove(name, out string? values) ? [.. values.Split(',').Select(Number)] : [];

    /// <summary>A setting that nothing has taken is a misspelling.</summary>
    public void RejectLeftovers()
    {
        if (settings.Count > 0) throw Error($"unknown setting '{settings.Keys.First()}'");
        foreach (var line in Body) line.RejectLeftovers();
    }

    public InvalidDataException Error(string problem) => new($"{place}: {problem}");

    float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : throw Error($"'{text}' is not a number");
}
