using System.Runtime.InteropServices;

namespace Quillon.Engine.Audio;

/// <summary>Blends what the game plays into one stream, thinning out a crowd. Any thread may call it.</summary>
public sealed class Mixer(SoundBank bank, RandomSource random) : IAudio
{
    private const string MusicChannel = "(music)";
    private const int VoicesPerChannel = 4;

    /// <summary>Copies of one sound any closer than this are heard as a buzz, not as separate blows.</summary>
    private const float RepeatSeconds = 0.06f;

    /// <summary>Quick enough to pass for a stop, slow enough not to click.</summary>
    private const float CutSeconds = 0.015f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(capacity: 64);
    private readonly Limiter _limiter = new();
    private (string Tune, float Volume, float FadeSeconds)? _nextMusic;

    private Span<Voice> Voices => CollectionsMarshal.AsSpan(_voices);

    public void Play(string sound, string channel, float volume)
    {
        if (bank.Find(sound) is not { } found)
        {
            return;
        }

        lock (_gate)
        {
            if (MakeRoom(found, channel, out var company))
            {
                // Each newcomer is softer than the last, so a full channel is hardly louder than a single voice.
                var speed = 1 + random.Range(-found.PitchVariation, found.PitchVariation);
                _voices.Add(new Voice(found, channel, volume / MathF.Sqrt(1 + company), speed, loops: false));
            }
        }
    }

    /// <summary>A tune that is still being rendered starts as soon as it is ready.</summary>
    public void PlayMusic(string tune, float volume, float fadeSeconds)
    {
        lock (_gate)
        {
            FadeOut(MusicChannel, Math.Max(fadeSeconds, CutSeconds));
            _nextMusic = (tune, volume, fadeSeconds);
        }
    }

    public void StopAll()
    {
        lock (_gate)
        {
            FadeOut(channel: null, CutSeconds);
            _nextMusic = null;
        }
    }

    /// <summary>Fills <paramref name="mix"/> with the next samples.</summary>
    public void Read(Span<float> mix)
    {
        mix.Clear();
        lock (_gate)
        {
            StartMusicIfReady();
            foreach (ref var voice in Voices)
            {
                voice.AddTo(mix);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
            _limiter.Apply(mix);
        }
    }

    /// <summary>Decides whether a sound gets a voice, and counts the sounds of about its length on its channel.</summary>
    private bool MakeRoom(Sound sound, string channel, out int company)
    {
        var voices = Voices;
        var (busy, nearestEnd) = (0, -1);
        company = 0;
        for (var i = 0; i < voices.Length; i++)
        {
            ref var voice = ref voices[i];
            if (voice.Channel != channel || voice.IsLeaving)
            {
                continue;
            }

            if (ReferenceEquals(voice.Sound, sound) && voice.SecondsPlayed < RepeatSeconds)
            {
                return false;
            }

            busy++;
            company += voice.Sound.Seconds > sound.Seconds / 2 && voice.Sound.Seconds < sound.Seconds * 2 ? 1 : 0;
            nearestEnd = nearestEnd < 0 || voice.SecondsLeft < voices[nearestEnd].SecondsLeft ? i : nearestEnd;
        }

        if (busy < VoicesPerChannel)
        {
            return true;
        }

        // Only a tail gives way: a fanfare always gets in among arrows, and arrows never cut a fanfare short.
        if (voices[nearestEnd].SecondsLeft > sound.Seconds / 2)
        {
            return false;
        }

        voices[nearestEnd].FadeOut(CutSeconds);
        return true;
    }

    private void StartMusicIfReady()
    {
        if (_nextMusic is { } music && bank.Find(music.Tune) is { } tune)
        {
            var voice = new Voice(tune, MusicChannel, music.Volume, speed: 1, loops: true);
            voice.FadeIn(Math.Max(music.FadeSeconds, CutSeconds));
            _voices.Add(voice);
            _nextMusic = null;
        }
    }

    private void FadeOut(string? channel, float seconds)
    {
        foreach (ref var voice in Voices)
        {
            if (channel is null || voice.Channel == channel)
            {
                voice.FadeOut(seconds);
            }
        }
    }
}
