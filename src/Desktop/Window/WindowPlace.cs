using System.Text.Json;
using System.Text.Json.Serialization;

namespace Garnolt.Desktop;

/// <summary>Where the window was left and how big, kept in the data folder so that the next run opens it there.</summary>
/// <param name="X">The left of the window's inside, in the display's units; the frame is left to the window manager.</param>
/// <param name="Width">Of the window as it is when not maximised, which is what it returns to.</param>
sealed record WindowPlace(int X, int Y, int Width, int Height, bool IsMaximized)
{
    const string FileName = "window.json";

    /// <summary>What the last run left; nothing if it left no file, or a damaged one.</summary>
    public static WindowPlace? Read(string folder)
    {
        try
        {
            var place = JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(Path.Combine(folder, FileName)));
            return place is { Width: > 0, Height: > 0 } ? place : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>A place that cannot be written is given up: the next run opens the window where it would at first.</summary>
    public void Write(string folder)
    {
        string path = Path.Combine(folder, FileName);
        string temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(this));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    [JsonIgnore]
    public SDL_Rect Rect => new() { x = X, y = Y, w = Width, h = Height };
}
