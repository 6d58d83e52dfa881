using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds a <see cref="Mixer"/> to the system's default output. Without one, or when it goes away, the game runs silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesPerChunk = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixerHandle;

    public SoundDevice()
    {
        // Without a sound card only a sound server can help, and asking ALSA would fill the console with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        _mixerHandle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixerHandle));

        if (_stream is null)
            Log.Info($"No sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public Mixer Mixer { get; } = new();

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* chunk = stackalloc float[SamplesPerChunk];
        for (int wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= SamplesPerChunk)
        {
            int count = Math.Min(wanted, SamplesPerChunk);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
