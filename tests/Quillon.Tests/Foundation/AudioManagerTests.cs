/*
 * Plays sounds through the AudioManager of a headless game and looks at what reached its audio
 * device, either as the counts it keeps or through its Played event. Each test makes its own game
 * first, and AudioManager.Instance is used only after that.
 */
using Quillon.Scripts.Combat;

namespace Quillon.Tests.Foundation;

public class AudioManagerTests
{
    [Fact]
    public void WithSoundOffNothingPlays()
    {
        var game = HeadlessGame.With(data => data.Sound = false);

        AudioManager.Instance.PlaySound(SOUNDTYPE.WIN);
        AudioManager.Instance.PlaySoundDead("anything");
        AudioManager.Instance.PlaySoundHit(new DamageData(1, null, DamageType.Melee));

        Assert.Empty(game.Audio.Counts);
        Assert.Null(game.Audio.Music);
    }

    [Theory]
    [InlineData(DamageType.Melee, "hit-melee-", 3)]
    [InlineData(DamageType.Bullet, "hit-bullet-", 3)]
    [InlineData(DamageType.Poison, "", 0)]
    public void AHitSoundsLikeItsKindAndVaries(DamageType type, string prefix, int variants)
    {
        var game = new HeadlessGame();
        var heard = new HashSet<string>();
        game.Audio.Played += (sound, _, _) => heard.Add(sound);

        // Fifty hits leave room for every variant to turn up, and the set counts repeats once. For
        // poison nothing may be heard, which only the count of 0 proves, as Assert.All passes on
        // an empty set.
        for (var hit = 0; hit < 50; hit++)
        {
            AudioManager.Instance.PlaySoundHit(new DamageData(1, null, type));
        }

        Assert.Equal(variants, heard.Count);
        Assert.All(heard, sound => Assert.StartsWith(prefix, sound));
    }
}
