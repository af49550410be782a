/*
 * Looks up a sound event's row, giving null when it has none.
 */
namespace Garnolt.Game;

/// <summary>The clips of each sound event.</summary>
public sealed class SoundConfig : ConfigTable<SoundConfigData>
{
    const string MusicMark = "bgm_";

    public SoundConfigData? GetSoundConfig(SOUND_EVENT eventId) => Find(eventId, row => row.sound_event);

    /// <summary>
    /// The mark counts anywhere in the name, in lower case only.
    /// </summary>
    public bool IsBGMusic(string soundName) => soundName.Contains(MusicMark, StringComparison.Ordinal);
}
