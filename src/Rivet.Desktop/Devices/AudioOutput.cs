using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rivet.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Rivet.Desktop.Devices;

/// <summary>Plays a mixer on the default sound device, if there is one. The device pulls from a thread of its own.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesPerChunk = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    public AudioOutput(AudioMixer mixer)
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a sound card ALSA fills the terminal with complaints. A sound server may still be there.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        _mixer = new GCHandle<AudioMixer>(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixer));
        }

        mixer.HasOutput = _stream is not null;
        if (!mixer.HasOutput)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
        }

        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream is not null)
        {
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // This waits for a running Feed, so the handle is not freed under it.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[SamplesPerChunk];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesPerChunk)
        {
            var count = Math.Min(left, SamplesPerChunk);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
