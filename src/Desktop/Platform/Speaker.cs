/*
 * Feeds what an AudioMixer mixes to the default playback device through an SDL stream. The
 * constructor opens the stream paused and hands SDL a handle to the mixer, since native code
 * cannot hold a managed reference; Fill turns that handle back into the mixer when the device's
 * thread asks for samples. SetPlaying resumes or pauses the device, and does nothing when no
 * stream could be opened.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ovanti.Desktop;

/// <summary>Plays a mixer through the default sound device, or stays silent if there is none.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerBlock = 512;
    private const int MostHushMilliseconds = 100;
    private const int HushPoll = 5;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    /// <summary>Opens the device, paused.</summary>
    public Speaker(AudioMixer mixer, Log log)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioMixer>.ToIntPtr(_mixer));
        }

        if (_stream is null)
        {
            log.Warning("There is no sound device, so the game is silent.");
        }
    }

    /// <summary>Pausing lets the mix fade out first, so that the device does not stop on a click.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (_stream is null)
        {
            return;
        }

        AudioMixer mixer = _mixer.Target;
        mixer.IsHushed = !isPlaying;
        // The device must keep running during this wait, because the mix only advances when Fill
        // is called. A mixer that does not fall silent holds the caller for 20 sleeps of 5 ms at
        // most.
        for (int waited = 0; !isPlaying && !mixer.IsSilent && waited < MostHushMilliseconds; waited += HushPoll)
        {
            Thread.Sleep(HushPoll);
        }

        _ = isPlaying ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, so that Fill cannot run with a freed handle.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    /// <summary>Called on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BytesPerBlock = SamplesPerBlock * sizeof(float);
        float* block = stackalloc float[SamplesPerBlock];
        // Whole blocks are sent: 512 floats are 2048 bytes, so a request for 3000 bytes sends
        // 4096, and the stream holds the surplus.
        for (int sent = 0; sent < bytesNeeded; sent += BytesPerBlock)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BytesPerBlock);
        }
    }
}
