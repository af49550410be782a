using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Garnolt.Desktop;

/// <summary>Plays the mixer on the default sound device. Without one it lets the sounds run their course in silence.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 1024 * Mixer.Channels;

    /// <summary>The sound library of Linux, which SDL loads by this name.</summary>
    const string LinuxSoundLibrary = "libasound.so.2";

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;
    bool isPaused;

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        mixerHandle = GCHandle.Alloc(mixer);
        QuietLinuxSoundLibrary();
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

    /// <summary>
    /// Without a sound card the library prints eight lines of its configuration's errors to the terminal as SDL looks for a device.
    /// Whether there is one, the game says itself. The library stays loaded, so that SDL finds it with its errors still hushed.
    /// </summary>
    static void QuietLinuxSoundLibrary()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(LinuxSoundLibrary, out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint function))
        {
            var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)function;
            _ = setHandler(&IgnoreSoundLibraryError);
        }
    }

    /// <summary>Takes the library's report of an error, whose further arguments are a format's, and drops it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreSoundLibraryError(nint file, int line, nint function, int error, nint format)
    {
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
