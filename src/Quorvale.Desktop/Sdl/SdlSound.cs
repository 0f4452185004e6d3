/*
 * Opens the default playback device through SDL and pulls float samples for it from a
 * SoftwareMixer. The constructor gives SDL the Feed callback and a handle that keeps the mixer
 * alive, and Feed turns that handle back into the mixer whenever the stream wants data. Dispose
 * ends the callbacks before it lets the handle go.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvale.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quorvale.Desktop.Sdl;

/// <summary>Feeds the default sound device from the mixer, on the device's own thread.</summary>
internal sealed unsafe class SdlSound : IDisposable
{
    private const int SamplesPerBatch = 1024 * SoftwareMixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public SdlSound(SoftwareMixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = SoftwareMixer.Channels,
            freq = SoftwareMixer.SampleRate,
        };
        // Asked for a card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)mixerHandle);

        // Null if either the audio subsystem or the device failed to open. An opened stream starts
        // out paused, so no sound comes until it is resumed.
        if (stream is null)
            Log.Warning($"There is no sound device, so the game plays in silence ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream also closes its device, so Feed no longer runs by the time the
        // handle is freed.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (SoftwareMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var batch = stackalloc float[SamplesPerBatch];
        // Only whole batches are sent, so the last may overshoot: if there were two channels, a
        // batch would be 8192 bytes and a request for 10000 would get 16384.
        for (; wantedBytes > 0; wantedBytes -= SamplesPerBatch * sizeof(float))
        {
            mixer.Read(new Span<float>(batch, SamplesPerBatch));
            SDL_PutAudioStreamData(stream, (nint)batch, SamplesPerBatch * sizeof(float));
        }
    }
}
