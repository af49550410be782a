/*
 * Holds one sound row, whose public field names are the column headers that CsvRows expects.
 */
namespace Garnolt.Game;

/// <summary>The clips of one sound event and the way they play.</summary>
public sealed class SoundConfigData
{
    public SOUND_EVENT sound_event;
    /// <summary>
    /// Written as "a|b" in the file; an empty cell gives an empty array.
    /// </summary>
    public string[] sound_list = [];
    public SOUND_TYPE sound_type;
    public SOUND_PLAY_TYPE sound_play_type;
    public float volume;

    /// <summary>
    /// The properties only forward to the fields and are not columns themselves.
    /// </summary>
    public SOUND_EVENT SOUND_EVENT { get => sound_event; set => sound_event = value; }
    public string[] SOUND_LIST { get => sound_list; set => sound_list = value; }
    public SOUND_TYPE SOUND_TYPE { get => sound_type; set => sound_type = value; }
    public SOUND_PLAY_TYPE SOUND_PLAY_TYPE { get => sound_play_type; set => sound_play_type = value; }
    public float VOLUME { get => volume; set => volume = value; }
}
