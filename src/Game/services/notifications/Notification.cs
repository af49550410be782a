namespace Garnolt.Game;

/// <summary>A notification and how it should announce itself. A device honours as much of that as it can.</summary>
public sealed record Notification(int Id, string Title, string Message)
{
    public Color AccentColor { get; init; } = Color.White;
    public bool Sounds { get; init; }
    public bool Vibrates { get; init; }
    public bool Lights { get; init; }
    public string LargeIcon { get; init; } = "";

    /// <summary>Null for the device's default sound.</summary>
    public string? SoundName { get; init; }

    public string Channel { get; init; } = "";
}
