/*
 * Plays a mixer as mono float samples through an SDL stream, which calls Fill from native code
 * whenever it wants more. A static callback has no instance, so the mixer travels as a GCHandle,
 * which has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mavrelle.Desktop;

/// <summary>Feeds a mixer to the default audio device. With no device the game is silent.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 256;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public AudioDevice(Mixer source)
    {
        mixer = new(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill,
                GCHandle<Mixer>.ToIntPtr(mixer));
        // SDL opens the device paused, so the mixer is heard only if resuming succeeds too.
        source.IsHeard = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback reads the handle.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks round a request up: 1500 bytes get two chunks, 2048 bytes.
        for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
