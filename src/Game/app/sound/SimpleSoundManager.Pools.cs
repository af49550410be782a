/*
 * Shares clips by file name with a count of users, and lends out a fixed set of sources. A pooled
 * source is free while its object is inactive, so GetObjectOfClip switches it on to take it and
 * Forget switches it off to return it. CreateSources has to run before the first sound.
 */
namespace Garnolt.Game;

// The cache of clips and the pool of sources.
public sealed partial class SimpleSoundManager
{
    const int m_numSourcePool = 20;
    const string ClipFolder = "Sound/";

    readonly Dictionary<string, AUDIOCLIP_STRUCT> m_AudioClipPool = [];
    readonly List<AudioSource> m_audioSourcePool = [];
    int currentAudioCursorPool;
    AudioSource? m_rootAudioSource;

    public AudioClip? GetAudioClip(string? filename)
    {
        if (string.IsNullOrEmpty(filename)) return null;

        var clip = m_AudioClipPool.TryGetValue(filename, out var cached) ? cached.m_Clip : AudioClip.Load(ClipFolder + filename);
        // For a clip not yet cached, cached is the default value with count 0, so the first use
        // stores 1. A clip that fails to load is not stored, and the next call tries again.
        if (clip is not null) m_AudioClipPool[filename] = new AUDIOCLIP_STRUCT(cached.m_Count + 1, clip);
        return clip;
    }

    public void UnloadAudioClip(string? filename)
    {
        if (filename is null || !m_AudioClipPool.TryGetValue(filename, out var cached)) return;

        if (cached.m_Count == 1) m_AudioClipPool.Remove(filename);
        else m_AudioClipPool[filename] = cached with { m_Count = cached.m_Count - 1 };
    }

    /// <summary>Takes a free source, one whose object is inactive, and readies it for a clip. It is taken until its sound ends.</summary>
    AudioSource? GetObjectOfClip(AudioClip clip, float volume, bool isLoop)
    {
        // The search starts at the cursor and wraps round, so the list must hold at least
        // m_numSourcePool sources. With the cursor at 18 it tries 18, 19, 0, 1 and so on.
        for (int i = 0; i < m_audioSourcePool.Count; i++)
        {
            var source = m_audioSourcePool[(currentAudioCursorPool + i) % m_numSourcePool];
            if (source.Owner.IsActiveSelf) continue;

            currentAudioCursorPool = (currentAudioCursorPool + 1) % m_numSourcePool;
            source.Clip = clip;
            source.Volume = volume;
            source.Loop = isLoop;
            source.Owner.SetActive(true);
            return source;
        }
        // No source is free, and PlayMusic then leaves the sound out.
        return null;
    }

    void CreateSources()
    {
        for (int i = 0; i < m_numSourcePool; i++) m_audioSourcePool.Add(NewSource("Pooled sound source", active: false));
        m_rootAudioSource = NewSource("Shared sound source", active: true);
        currentAudioCursorPool = 0;
    }

    static AudioSource NewSource(string name, bool active)
    {
        var owner = new SceneObject(name);
        // Set before Spawn, so that a pooled source enters the scene already inactive, and thus
        // free.
        owner.SetActive(active);
        owner.Spawn().KeepAcrossScenes();
        return owner.Add<AudioSource>();
    }
}
