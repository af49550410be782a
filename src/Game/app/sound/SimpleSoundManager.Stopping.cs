/*
 * Ends sounds by taking their entries out of m_ClipInfoList through Forget, which gives back the
 * clip and the pooled source. Sounds that end by themselves go the same way, from Tick. The two
 * switches stop what is playing and set a flag that ClipToPlay checks before a new sound may
 * start. Sounds still waiting in m_DelaySoundList are not touched here.
 */
namespace Garnolt.Game;

// Stopping sounds, and the player's two switches.
public sealed partial class SimpleSoundManager
{
    bool m_IsPauseBGMusic;
    bool m_IsStopSFX;
    string m_PlayingBGMusic = "";

    public bool isPauseBGMusic => m_IsPauseBGMusic;
    public bool isStopSFX => m_IsStopSFX;

    public void StopMusic(SOUND_EVENT eventId)
    {
        foreach (string soundName in RowOf(eventId).SOUND_LIST) StopMusic(soundName);
    }

    /// <summary>Stops the oldest playing of a clip, and no other sound.</summary>
    public void StopMusic(string soundName)
    {
        int oldest = m_ClipInfoList.FindIndex(info => info.clipName == soundName);
        if (oldest >= 0) StopAt(oldest);
    }

    public void StopAllMusic() => StopAll(_ => true);

    public void StopAllLoopMusic() => StopAll(info => info.audioSource.Loop);

    public void TurnOffBGMusic()
    {
        StopAll(info => IsBGMusic(info.clipName));
        m_IsPauseBGMusic = true;
    }

    public void TurnOnBGMusic()
    {
        if (!m_IsPauseBGMusic) return;
        // Cleared before PlayMusic, because ClipToPlay returns nothing while the flag is set. The
        // music is the last one asked for, even if that was during the pause.
        m_IsPauseBGMusic = false;
        if (m_PlayingBGMusic.Length > 0) PlayMusic(m_PlayingBGMusic, volume: 1, isLoop: true);
    }

    public void SwitchOnOffBGMusic()
    {
        if (m_IsPauseBGMusic) TurnOnBGMusic();
        else TurnOffBGMusic();
    }

    public void TurnOffSFX()
    {
        StopAll(info => !IsBGMusic(info.clipName));
        m_rootAudioSource?.Owner.SetActive(false);
        m_IsStopSFX = true;
    }

    public void TurnOnSFX()
    {
        m_rootAudioSource?.Owner.SetActive(true);
        m_IsStopSFX = false;
    }

    public void SwitchOnOffSFX()
    {
        if (m_IsStopSFX) TurnOnSFX();
        else TurnOffSFX();
    }

    void ForgetEndedSounds()
    {
        // Runs backwards because Forget removes the entry at i. Loops have an infinite end time,
        // so they stay until they are stopped.
        for (int i = m_ClipInfoList.Count - 1; i >= 0; i--)
            if (m_ClipInfoList[i].endTime <= Clock.GameTime) Forget(i);
    }

    void StopAll(Predicate<ClipInfo> which)
    {
        for (int i = m_ClipInfoList.Count - 1; i >= 0; i--)
            if (which(m_ClipInfoList[i])) StopAt(i);
    }

    void StopAt(int index)
    {
        var (source, clipName, _) = m_ClipInfoList[index];
        // The shared source can carry several effects at once, so it is not switched off; only
        // this clip is stopped on it. That must happen before Forget, which may remove the clip
        // from the cache.
        if (source == m_rootAudioSource && m_AudioClipPool.TryGetValue(clipName, out var cached)) source.StopOneShot(cached.m_Clip);
        Forget(index);
    }

    /// <summary>Drops an entry. Switching a pooled source off silences it and returns it to the pool.</summary>
    void Forget(int index)
    {
        var (source, clipName, _) = m_ClipInfoList[index];
        m_ClipInfoList.RemoveAt(index);
        UnloadAudioClip(clipName);
        if (source != m_rootAudioSource) source.Owner.SetActive(false);
    }
}
