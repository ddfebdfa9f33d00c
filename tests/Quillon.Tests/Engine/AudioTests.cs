/*
 * Renders sound recipes into a SoundBank and listens to what a Mixer makes of them, by comparing
 * samples. The shipped bank is rendered once and shared, while each test gets its own mixer.
 * Sounds are asked for first and heard only when Listen reads the mixer, and each read carries on
 * where the last one stopped. Tests of late rendering and broken recipes build small banks of
 * their own.
 */
namespace Quillon.Tests.Engine;

public sealed class AudioTests
{
    /// <summary>
    /// The number of samples in one frame at 60 frames a second.
    /// </summary>
    private const int FrameSamples = Sound.SampleRate / 60;

    /// <summary>
    /// The test runner makes a new instance for each test, so this is static and lazy to avoid
    /// rendering all the sounds again every time.
    /// </summary>
    private static readonly Lazy<SoundBank> Shipped = new(() => Rendered(ContentFolder.Shipped, new StrictLog()));

    private readonly Mixer _mixer = new(Shipped.Value, new RandomSource(1));

    private static float[] Tavern => Shipped.Value.Find("tavern")!.Samples;

    [Fact]
    public void EveryShippedSoundIsAudibleUnclippedAndSilentAtBothEnds()
    {
        var names = ContentFolder.Shipped.Names("sounds", ".sound").ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            var samples = Shipped.Value.Find(name)!.Samples;
            Assert.InRange(Peak(samples), 0.1f, 0.9f);
            // An average close to zero means that the wave is not shifted to one side.
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
            // A first sample or a tail away from zero would be heard as a click.
            Assert.InRange(Peak([samples[0], .. samples[^20..]]), 0, 0.001f);
        });
    }

    [Fact]
    public void TheTavernTuneIsLongAndComesRoundWithoutAClickOrAGap()
    {
        _mixer.PlayMusic("tavern", 1, 0.2f);
        // Reading exactly one length leaves the mixer at the seam, so the next frame is the start
        // of the second round.
        var firstTime = Listen(Tavern.Length);
        var again = Listen(FrameSamples);
        var leadIn = firstTime[^50..];

        Assert.True(Tavern.Length > 45 * Sound.SampleRate);
        // One frame is a twelfth of the 0.2 second fade, so the first start must be far quieter
        // than the second, which has no fade.
        Assert.True(Peak(firstTime[..FrameSamples]) < Peak(again) / 5, "it fades in the first time only");
        Assert.Equal(Tavern[..FrameSamples], again);
        // The last 50 samples must still sound, or there would be a gap before the tune comes
        // round.
        Assert.InRange(Loudness(leadIn), 0.0005f, 1);
        // The jump across the seam may be at most twice the largest step between neighbouring
        // samples just before it.
        Assert.InRange(Math.Abs(again[0] - firstTime[^1]), 0, 2 * leadIn.Zip(leadIn[1..], (a, b) => Math.Abs(b - a)).Max());
    }

    [Fact]
    public void AHugeBattleDoesNotDrownTheMusic()
    {
        _mixer.PlayMusic("tavern", 1, 0);

        var heard = Storm(volume: 1);

        var music = Tavern[..heard.Length];
        // With volume 1 and no fade the music should be heard as rendered, so taking it away
        // sample by sample leaves the battle.
        var battle = heard.Zip(music, (all, tune) => all - tune).ToArray();
        Assert.InRange(Loudness(battle) / Loudness(music), 0.4f, 1.2f);
    }

    [Fact]
    public void TheMixNeverClipsHoweverLoudlyItIsPlayed()
    {
        _mixer.PlayMusic("tavern", 3, 0);

        // The lower bound keeps a mixer that falls silent under the load from passing.
        Assert.InRange(Peak(Storm(volume: 20)), 0.5f, 1);
    }

    [Fact]
    public void FiftyBlowsInOneInstantAreNoLouderThanOne()
    {
        // Nothing is read between the calls, so all fifty blows fall on the same instant.
        for (var i = 0; i < 50; i++)
        {
            _mixer.Play("hit-melee-1", "hit", 0.5f);
        }

        Assert.Equal(Peak(Shipped.Value.Find("hit-melee-1")!.Samples) * 0.5f, Peak(Listen(Sound.SampleRate)), 0.03f);
    }

    [Fact]
    public void AFanfareGetsIntoAFullChannelAtFullStrength()
    {
        // These four sounds fill the channel before the fanfare asks for a place in it.
        Array.ForEach(["tower-arrow", "tower-cannon", "button", "wheel-piece"], sound => _mixer.Play(sound, "general", 1));
        _mixer.Play("win", "general", 1);

        // Only the second second is compared, which leaves the start, where the other sounds were
        // playing, out of the account.
        var late = Sound.SampleRate..(2 * Sound.SampleRate);
        Assert.Equal(Peak(Shipped.Value.Find("win")!.Samples[late]), Peak(Listen(2 * Sound.SampleRate)[late]), 0.005f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MusicAskedForBeforeItIsRenderedStartsWhenReadyUnlessStopped(bool stopped)
    {
        using var folder = new TempFolder();
        folder.Write("sounds/hum.tune", "tune\nbar 0.2\naccents 1\ninstrument a\nsine x1 1\nphrase b A4\nsection 1\nplay a b");
        var bank = new SoundBank(new ContentFolder(folder.Root), new StrictLog());
        var mixer = new Mixer(bank, new RandomSource(1));
        var heard = new float[FrameSamples];

        mixer.PlayMusic("hum", 1, 0);
        // Reading while the tune has no samples yet must neither fail nor forget the request.
        mixer.Read(heard);
        if (stopped)
        {
            mixer.StopAll();
        }

        bank.RenderAll();
        mixer.Read(heard);

        // One comparison serves both cases: silence if it was stopped, sound if not.
        Assert.Equal(stopped, Peak(heard) == 0);
    }

    [Fact]
    public void StoppingSilencesMusicAndEffectsWithinAFrame()
    {
        _mixer.PlayMusic("tavern", 1, 0.2f);
        _mixer.Play("win", "general", 1);
        Listen(Sound.SampleRate / 2);

        _mixer.StopAll();
        // One frame is allowed for the sound to die away; after it every sample must be exactly 0.
        Listen(FrameSamples);

        Assert.Equal(0, Peak(Listen(Sound.SampleRate)));
    }

    [Theory]
    [InlineData("bad.sound", "sound\nkazoo 440 1", "line 2: 'kazoo' is not a timbre")]
    [InlineData("bad.sound", "sound\n\nbell H4 1", "line 3: 'H4' is not a note")]
    [InlineData("bad.tune", "tune\nbar 1 1\naccents 1 1\nphrase a A4 - | B4", "line 4: the bar 'B4' does not have 2 steps")]
    public void ABrokenRecipeIsReportedByFileAndLineAndTheRestStillPlay(string file, string text, string problem)
    {
        using var folder = new TempFolder();
        folder.Write($"sounds/{file}", text);
        folder.Write("sounds/good.sound", "sound\nbell A4 0.1");
        // The complaint is expected, so the log is told to forgive it, and its lines are compared
        // below.
        var log = new StrictLog { Forgives = true };

        var bank = Rendered(new ContentFolder(folder.Root), log);

        Assert.Null(bank.Find("bad"));
        Assert.NotNull(bank.Find("good"));
        Assert.Equal([$"content/sounds/{file}: {problem}"], log.Lines);
    }

    private static SoundBank Rendered(ContentFolder content, ILog log)
    {
        var bank = new SoundBank(content, log);
        bank.RenderAll();
        return bank;
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// The root of the mean square, so it follows the strength of the whole stretch and not of one
    /// sample, as Peak does.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private float[] Listen(int samples)
    {
        var heard = new float[samples];
        _mixer.Read(heard);
        return heard;
    }

    /// <summary>Five seconds in which every kind of battle sound is asked for on every frame.</summary>
    private float[] Storm(float volume)
    {
        (string Sound, string Channel, float Volume)[] kinds =
        [
            ("hit-melee", "hit", 0.5f), ("hit-bullet", "hit", 0.5f), ("deploy", "deploy", 0.2f),
            ("swing", "attack", 1), ("shoot", "attack", 1), ("cast", "attack", 1), ("death", "death", 1),
        ];
        var random = new RandomSource(2);
        var heard = new List<float>();
        for (var frame = 0; frame < 300; frame++)
        {
            // Some kinds share a channel, so the order is shuffled on each frame to keep the same
            // one from always asking first.
            foreach (var kind in kinds.OrderBy(_ => random.Value))
            {
                _mixer.Play($"{kind.Sound}-{random.Range(1, 4)}", kind.Channel, kind.Volume * volume);
            }

            heard.AddRange(Listen(FrameSamples));
        }

        return [.. heard];
    }
}
