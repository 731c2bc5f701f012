using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Haulworks.Desktop;

/// <summary>Plays the mixer on the system's audio device. Where there is none, the game runs silently.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };

        // Without a sound card, asking ALSA would only fill standard error with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        if (stream is null)
        {
            Log.Info("There is no audio device: playing silently.");
            return;
        }
        Mixer.Output = MixerOutput.Device;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>Runs on the device's own thread, so that a long frame does not starve it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint unused, SDL_AudioStream* hungry, int bytesWanted, int bytesInAll)
    {
        const int Samples = 256 * Mixer.Channels;
        float* block = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            Mixer.Read(new(block, Samples));
            SDL_PutAudioStreamData(hungry, (nint)block, Samples * sizeof(float));
        }
    }
}
