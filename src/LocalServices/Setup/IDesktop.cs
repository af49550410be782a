namespace Garnolt.LocalServices;

/// <summary>What only a host with a window can do for the services. It is called on the game thread.</summary>
public interface IDesktop
{
    /// <summary>The system's language, as a tag such as "de-AT".</summary>
    string Language { get; }

    /// <summary>Opens the page in the system's browser.</summary>
    void OpenUrl(Uri page);

    /// <summary>Flashes the window or its icon until the player turns to it.</summary>
    void AskForAttention();
}
