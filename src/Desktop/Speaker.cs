using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Garnolt.Desktop;

/// <summary>Plays the mixer on the default sound device. Without one it lets the sounds run their course in silence.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 1024 * Mixer.Channels;

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;
    bool isPaused;

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        mixerHandle = GCHandle.Alloc(mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        IsPaused = false;
    }

    public bool HasDevice => stream is not null;

    public bool IsPaused
    {
        set
        {
            isPaused = value;
            if (HasDevice) _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <summary>To be called with the length of every frame. While nothing is heard, the sounds run their course in silence.</summary>
    public void Follow(float seconds)
    {
        if (!HasDevice || isPaused) mixer.Advance(seconds);
    }

    public void Dispose()
    {
        if (HasDevice) SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>Runs on the sound thread whenever the device wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = wantedBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int samples = Math.Min(left, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
