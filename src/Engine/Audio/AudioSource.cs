namespace Garnolt.Engine;

/// <summary>Plays its clip, once or in a loop, and any number of one-shots. It falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    /// <summary>Read when <see cref="Play"/> is called.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set => Audio.Mixer.SetVolume(this, field = Math.Clamp(value, 0, 1));
    } = 1;

    public bool IsPlaying => Audio.Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null) Audio.Mixer.Play(this, Clip, Volume, Loop);
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsRunning) Audio.Mixer.PlayOneShot(this, clip, Volume);
    }

    public void StopOneShot(AudioClip clip) => Audio.Mixer.Stop(this, clip);

    public void Stop() => Audio.Mixer.Stop(this);

    protected internal override void Deactivate() => Stop();
}
