/*
 * Connects the mixer to the default playback device. TryOpen hands SDL a handle to the mixer, and
 * SDL passes it back to Feed whenever the stream runs low. The instance owns both the stream and
 * the handle until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelvadi.Desktop.Windowing;

/// <summary>The audio device, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class Speakers(SDL_AudioStream* stream, GCHandle<Mixer> mixer) : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 512 * Channels;

    /// <returns>Null when there is no device; the game then runs silent.</returns>
    public static Speakers? TryOpen(Mixer mixer, DebugLog log)
    {
        // Native code cannot hold a managed reference; the handle keeps the mixer alive and lets
        // Feed find it.
        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Sound.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            log.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
            handle.Dispose();
            return null;
        }

        // The stream opens paused, so the flag is set before the first call to Feed.
        mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run with a freed handle. The second call
        // frees the handle, not the mixer itself.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* hungry, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole blocks of 4096 bytes: a request for 5000 renders two, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(handle).Target.Render(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(hungry, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
