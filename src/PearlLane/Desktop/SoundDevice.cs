using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PearlLane.Desktop;

/// <summary>The system's default sound output, which draws on a <see cref="Platform.Audio.Mixer"/> from its own thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int FramesAtOnce = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    /// <summary>Never fails: where there is no device, there is no <see cref="Mixer"/>.</summary>
    public SoundDevice()
    {
        // Without a sound card ALSA has nothing to offer, and says so at length on the console.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire"u8);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }
        if (stream is null)
        {
            Log.Information("There is no sound device, so the game is silent: {Reason:l}", SDL_GetError());
            return;
        }

        Mixer = new Mixer();
        mixerHandle = GCHandle.Alloc(Mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixerHandle));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer? Mixer { get; }

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated) return;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
        Mixer?.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Samples = FramesAtOnce * Channels;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var buffer = stackalloc float[Samples];
        for (; bytesNeeded > 0; bytesNeeded -= Samples * sizeof(float))
        {
            mixer.Fill(new Span<float>(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}
