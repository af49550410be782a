namespace Garnolt.Engine;

/// <summary>The sound of the current run as a whole.</summary>
public static class Audio
{
    /// <summary>Holds every source where it is.</summary>
    public static bool Paused { get => Mixer.Paused; set => Mixer.Paused = value; }

    internal static Mixer Mixer => Run.Current.Host.Mixer;
}
