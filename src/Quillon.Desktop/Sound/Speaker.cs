/*
 * Opens the default playback device and keeps it fed with mixed sound for as long as the speaker
 * lives. Open yields either a playing speaker or one whose Audio ignores every call, so a caller
 * can use Audio without checking. While it plays, SDL's thread calls Feed, which reaches the mixer
 * through a GC handle passed as a plain integer, and a background thread renders the sound bank.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillon.Desktop.Sound;

/// <summary>Feeds the mixer to the default audio device. With no device the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Unallocated when silent, which is how Dispose knows there is nothing to close. Not readonly,
    /// since Dispose must clear the handle itself: on a readonly field it would clear a copy, and a
    /// second Dispose would destroy the stream again.
    /// </summary>
    private GCHandle<Mixer> _mixer;

    private Speaker(IAudio audio, GCHandle<Mixer> mixer = default, SDL_AudioStream* stream = null)
    {
        (Audio, _mixer) = (audio, mixer);
        _stream = stream;
    }

    public IAudio Audio { get; }

    public static Speaker Open(ContentFolder content, ILog log)
    {
        Alsa.Hush();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return Silent(log);
        }

        var bank = new SoundBank(content, log);
        var mixer = new GCHandle<Mixer>(new Mixer(bank, new RandomSource(Environment.TickCount)));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Engine.Audio.Sound.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
        {
            // Comes before the clean-up because it reports SDL_GetError, which later SDL calls may
            // overwrite.
            var silent = Silent(log);
            mixer.Dispose();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return silent;
        }

        new Thread(bank.RenderAll) { Name = "Synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        // SDL opens the device paused, so Feed is not asked for sound until here.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(mixer.Target, mixer, stream);
    }

    public void Dispose()
    {
        if (_mixer.IsAllocated)
        {
            // Destroying the stream waits for a running callback, so the mixer is let go only afterwards.
            SDL_DestroyAudioStream(_stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            _mixer.Dispose();
        }
    }

    private static Speaker Silent(ILog log)
    {
        log.Write(LogLevel.Warning, $"No audio device ({SDL_GetError()}); playing without sound.");
        return new Speaker(new Silence());
    }

    /// <summary>Called on the device's own thread whenever it wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // The request is cut to fit the stack buffer: 4800 bytes are 1200 samples, sent as 512,
        // 512 and 176.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
