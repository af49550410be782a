/*
 * Starts sounds at once or from a queue, and lists the playing ones in m_ClipInfoList with the
 * game time at which they end. LoadResources comes first, since playing needs the sound table and
 * the sources. A request passes ClipToPlay, which applies the player's switches and counts a use
 * of the clip, and then gets a source and an entry. Tick drops the ended entries, which gives back
 * their clips and pooled sources, and starts the queued sounds that are due.
 */
namespace Garnolt.Game;

/// <summary>Plays every sound of the game: short effects on one shared source, music and the rest on a pool of sources.</summary>
public sealed partial class SimpleSoundManager : Singleton_Template<SimpleSoundManager>
{
    const string soundConfigPath = "Config/SoundConfig";

    /// <summary>The sounds now playing, oldest first.</summary>
    readonly List<ClipInfo> m_ClipInfoList = [];
    readonly List<DELAY_SOUND> m_DelaySoundList = [];
    SoundConfig soundConfig = null!;

    public void LoadResources() => LoadResources(DataAsset.Load<SoundConfig>(soundConfigPath));

    /// <summary>
    /// Call it once: each call adds another set of sources to the pool.
    /// </summary>
    public void LoadResources(SoundConfig table)
    {
        soundConfig = table;
        CreateSources();
    }

    public bool IsBGMusic(string soundName) => soundConfig.IsBGMusic(soundName);

    /// <summary>Gives the click sound to every button below that has no sound of its own.</summary>
    public void InitDefaultSoundForUI(SceneObject root)
    {
        foreach (var button in root.AllInChildren<UiButton>())
            if (button.Owner.TryGet<UISoundEvent>() is null) button.Owner.Add(new UISoundEvent { SoundEvent = SOUND_EVENT.click });
    }

    /// <summary>
    /// A PARALLEL row starts all its sounds now. Any other row queues them one after another: clips
    /// of 2, 3 and 4 seconds get the delays 0, 2 and 5.
    /// </summary>
    public void PlayMusic(SOUND_EVENT eventId, bool isUsingOneSource, bool isLoop)
    {
        var row = RowOf(eventId);
        float delay = 0;
        foreach (string soundName in row.SOUND_LIST)
        {
            if (row.SOUND_PLAY_TYPE == SOUND_PLAY_TYPE.PARALLEL)
            {
                PlayNow(soundName, row.VOLUME, isLoop, isUsingOneSource);
                continue;
            }
            PlayMusic(soundName, delay, row.VOLUME, isLoop, isUsingOneSource);
            // The length of this clip sets the start of the next, so a missing clip cannot be
            // passed over and throws.
            delay += GetAudioClip(soundName)?.Length ?? throw new InvalidDataException($"{soundConfigPath}: no clip {soundName}");
        }
    }

    /// <summary>Plays a clip on a pooled source, if one is free. Music always loops.</summary>
    public void PlayMusic(string soundName, float volume, bool isLoop)
    {
        if (ClipToPlay(soundName) is not { } clip) return;

        bool loops = isLoop || IsBGMusic(soundName);
        if (GetObjectOfClip(clip, volume, loops) is not { } source) return;
        source.Play();
        // A clip of 1.5 seconds started at game time 10 ends at 11.5, and the next Tick frees its
        // source. A loop holds its source until it is stopped.
        m_ClipInfoList.Add(new ClipInfo(source, soundName, loops ? double.PositiveInfinity : Clock.GameTime + clip.Length));
    }

    /// <summary>Plays an effect on the shared source, whose own volume applies and not the one given.</summary>
    public void PlayMusicWithOptimize(string soundName, float volume)
    {
        if (ClipToPlay(soundName) is not { } clip || m_rootAudioSource is null) return;

        if (IsBGMusic(soundName)) LogHandler.Log("Cannot optimized for bg music!!");
        else
        {
            m_rootAudioSource.Owner.SetActive(true);
            m_rootAudioSource.PlayOneShot(clip);
        }
        m_ClipInfoList.Add(new ClipInfo(m_rootAudioSource, soundName, Clock.GameTime + clip.Length));
    }

    /// <summary>
    /// Only queues the sound. The switches are checked when it starts and not now, because
    /// ClipToPlay first runs from Tick.
    /// </summary>
    public void PlayMusic(string soundName, float delayTime, float volume, bool isLoop, bool isUsingOnSource) =>
        m_DelaySoundList.Add(new DELAY_SOUND(Clock.GameTime, delayTime, soundName, volume, isUsingOnSource, isLoop));

    /// <summary>
    /// Looks only at the first sound of the event. An empty list gives false, while an event
    /// without a row throws.
    /// </summary>
    public bool IsLoopMusicPlay(SOUND_EVENT eventId) => RowOf(eventId).SOUND_LIST is [var first, ..]
        && m_ClipInfoList.Find(info => info.clipName == first && info.audioSource.Loop) is { audioSource.IsPlaying: true };

    protected override void Tick()
    {
        // Ended sounds go first, so that the sources they free can serve sounds that are due in
        // this same tick.
        ForgetEndedSounds();
        for (int i = 0; i < m_DelaySoundList.Count; i++)
        {
            var sound = m_DelaySoundList[i];
            // A sound queued at game time 10 with a delay of 2 starts in the first tick at 12 or
            // later.
            if (sound.m_TotalTime > Clock.GameTime - sound.m_StartTime) continue;
            // Stepping i back keeps the loop from skipping the sound that moves into the freed
            // place.
            m_DelaySoundList.RemoveAt(i--);
            PlayNow(sound.m_SoundName, sound.volume, sound.m_isLoop, sound.playWithOneSource);
        }
    }

    SoundConfigData RowOf(SOUND_EVENT eventId) =>
        soundConfig.GetSoundConfig(eventId) ?? throw new InvalidDataException($"{soundConfigPath}: no row for {eventId}");

    void PlayNow(string soundName, float volume, bool isLoop, bool onSharedSource)
    {
        if (onSharedSource) PlayMusicWithOptimize(soundName, volume);
        else PlayMusic(soundName, volume, isLoop);
    }

    /// <summary>The clip, unless its kind of sound is switched off. Music is remembered either way.</summary>
    AudioClip? ClipToPlay(string soundName)
    {
        if (string.IsNullOrEmpty(soundName))
        {
            LogHandler.Log("Sound empty");
            return null;
        }
        LogHandler.Log("Play Sound" + soundName);

        bool isMusic = IsBGMusic(soundName);
        if (isMusic) m_PlayingBGMusic = soundName;
        // Checked after the name is remembered, so that TurnOnBGMusic can start music asked for
        // while it was off, and before GetAudioClip, so that a sound that is switched off adds no
        // use to its clip.
        if (isMusic ? m_IsPauseBGMusic : m_IsStopSFX) return null;

        var clip = GetAudioClip(soundName);
        if (clip is null) Log.Error("Khong ton tai Audio Clip name = " + soundName);
        return clip;
    }
}
