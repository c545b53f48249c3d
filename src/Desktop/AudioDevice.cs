/*
 * Opens the default playback device as a stream of stereo float samples at the mixer's rate, and
 * answers each of SDL's calls for more data with sound rendered by the shared Mixer.Output. Open
 * sets that mixer before it resumes the stream, which SDL opens paused, so the callback finds a
 * mixer from its first call. Dispose goes the other way: the stream ends first, then the mixer is
 * cleared.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rivuzav.Desktop;

/// <summary>The system's default loudspeakers, which pull their samples from the mixer on a thread of their own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 256 * Channels;
    private const int ChunkBytes = ChunkSamples * sizeof(float);

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Without a device it warns and gives none, and the game plays silently.</summary>
    public static AudioDevice? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream == null)
        {
            Log.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
            return null;
        }

        Mixer.Output = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.Output = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Puts whole chunks until the request is covered, so the last may overshoot: 3000 missing
        // bytes take two chunks of 2048, and the surplus waits in the stream.
        for (; missingBytes > 0; missingBytes -= ChunkBytes)
        {
            Mixer.Output?.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
