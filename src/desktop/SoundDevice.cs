/*
 * Connects a Mixer to SDL's default playback device. Open starts the audio subsystem and a stream,
 * and SDL then calls Fill whenever the stream wants more, which reads floats from the mixer and
 * puts them in the stream. The mixer reaches that static callback as a handle, which has to
 * outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>The system's loudspeakers, which read a mixer on a thread of their own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counts floats over both channels: 512 frames make 1024 floats, or 4096 bytes of stack in
    /// Fill.
    /// </summary>
    private const int SamplesAtOnce = 512 * Channels;

    private GCHandle<Mixer> mixerHandle;
    private SDL_AudioStream* stream;

    private SoundDevice() => mixerHandle = new(Mixer);

    public Mixer Mixer { get; } = new();

    /// <summary>The driver that the sound goes to.</summary>
    public string? Driver => SDL_GetCurrentAudioDriver();

    /// <summary>Null when there is no device, and then SDL's reason.</summary>
    public static SoundDevice? Open(out string? whyNot)
    {
        // Has to come before the audio subsystem starts, since that is when the search for a card
        // begins.
        SilenceAlsa();
        var device = new SoundDevice();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
            device.stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(device.mixerHandle));
        }

        if (device.stream is null)
        {
            // Read before Dispose, whose own SDL calls could replace the message.
            whyNot = SDL_GetError();
            device.Dispose();
            return null;
        }

        whyNot = null;
        // SDL opens a device stream paused, so nothing would be heard without this.
        device.SetPaused(false);
        return device;
    }

    public void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Fill is no longer called, and the handle can
        // be freed without a callback still resolving it.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    // On a Linux machine without a sound card, ALSA would fill the console with its search for one.
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // A frame is 8 bytes, so 10000 bytes are 1250 frames, read as 1024, 1024 and 452 floats. A
        // request for 0 bytes reads nothing.
        for (var frames = bytesWanted / (Channels * sizeof(float)); frames > 0; frames -= SamplesAtOnce / Channels)
        {
            var count = Math.Min(frames * Channels, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
