namespace Garnolt.Game;

/// <summary>What the host knows of the player's language.</summary>
/// <param name="Chosen">The code that the player's settings ask for, if any.</param>
/// <param name="System">The system's language, as a tag such as "de-AT".</param>
public sealed record LanguageSetting(string? Chosen, string System);
