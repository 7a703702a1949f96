/*
 * Opens a stereo float stream and lets SDL pull sound from the mixer whenever the stream runs
 * short. TryOpen hands SDL a GCHandle to the mixer, and Feed turns it back into the object on each
 * call. That handle must therefore live as long as the stream, and Dispose ends them in that
 * order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tomble.Desktop;

/// <summary>Feeds the default playback device from a mixer, on SDL's audio thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Floats, not bytes: 1024 of them are 512 stereo frames, or 4096 bytes.
    /// </summary>
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Free has to clear this field and not a copy of it.
    /// </summary>
    private GCHandle mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when there is no device; the game then runs silently.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        // Has to come before the audio subsystem starts, which is when ALSA may be probed.
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream == null)
        {
            handle.Free();
            return null;
        }
        // SDL opens the stream paused, so the mixer is told of its device before the first
        // callback is due.
        mixer.AttachDevice();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void Dispose()
    {
        // Once the stream is gone Feed is no longer called, so the handle it reads can be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    // On a machine without a sound card ALSA would print a screenful of complaints.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks round the request up: 5000 wanted bytes bring two chunks, 8192 bytes, and
        // the surplus waits in the stream.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
