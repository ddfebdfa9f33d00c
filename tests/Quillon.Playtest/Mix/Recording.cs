namespace Quillon.Playtest.Mix;

/// <summary>Listens to a battle through the game's own mixer: to all of it, and to music and effects apart.</summary>
public sealed class Recording
{
    // The two parts are mixed this much softer and turned up again afterwards, which keeps the limiter off them.
    private const float Headroom = 16;

    public Recording(HeadlessGame game)
    {
        var bank = new SoundBank(game.World.Content, game.Log);
        bank.RenderAll();
        Mixer NewMixer() => new(bank, new RandomSource(1));
        var (mix, music, effects) = (NewMixer(), NewMixer(), NewMixer());
        var start = game.World.Time.Now;

        mix.PlayMusic(game.Audio.Music!, volume: 1, fadeSeconds: 0);
        music.PlayMusic(game.Audio.Music!, 1 / Headroom, fadeSeconds: 0);
        game.Audio.Played += (sound, channel, volume) =>
        {
            Sounds++;
            mix.Play(sound, channel, volume);
            effects.Play(sound, channel, volume / Headroom);
        };
        game.Stepped += () =>
        {
            var due = Sound.SamplesIn(game.World.Time.Now - start) - Mix.Count;
            Mix.AddRange(Read(mix, due, gain: 1));
            Music.AddRange(Read(music, due, Headroom));
            Effects.AddRange(Read(effects, due, Headroom));
            MostFighters = Math.Max(MostFighters, game.Army.unitList.Count + game.Horde.enemyList.Count);
        };
    }

    public List<float> Mix { get; } = [];
    public List<float> Music { get; } = [];
    public List<float> Effects { get; } = [];
    public int Sounds { get; private set; }
    public int MostFighters { get; private set; }

    private static IEnumerable<float> Read(Mixer mixer, int count, float gain)
    {
        var samples = new float[count];
        mixer.Read(samples);
        return samples.Select(sample => sample * gain);
    }
}
