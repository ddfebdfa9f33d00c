/*
 * Sends sounds and music to the platform's audio, with a named source for each kind of sound. The
 * public sound methods only choose a clip and a source, then meet in Play, which drops the request
 * if there is no clip or the player has sound off.
 */
using Quillon.Scripts.Combat;

namespace Quillon.Scripts.Foundation;

/// <summary>Plays every sound and the music, unless the player has turned sound off.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const string SoundAudioSource = "general";
    private const string SoundDeloyAudioSource = "deploy";
    private const string SoundAttackAudioSource = "attack";
    private const string SoundDeadAudioSource = "death";
    private const string SoundHitAudioSource = "hit";
    private const float MusicFadeSeconds = 0.2f;

    private readonly SoundClip soundClip = GameContent.Current.Sounds;

    private static bool IsOn => GameManager.Instance.Data.Sound;

    /// <summary>
    /// A sound type missing from the table gives a null clip, which Play skips.
    /// </summary>
    public void PlaySound(SOUNDTYPE index, float volumeScale = 1) =>
        Play(soundClip.Clips.GetValueOrDefault(index), SoundAudioSource, volumeScale);

    public void PlaySoundDeloy(string? clip, float volumeScale = 1) => Play(clip, SoundDeloyAudioSource, volumeScale);

    public void PlaySoundAttack(string? clip, float volumeScale = 1) => Play(clip, SoundAttackAudioSource, volumeScale);

    public void PlaySoundDead(string? clip, float volumeScale = 1) => Play(clip, SoundDeadAudioSource, volumeScale);

    public void PlaySoundHit(DamageData damage, float volumeScale = 1)
    {
        // Damage other than bullet or melee has no list, so GetRandom returns null and nothing is
        // heard.
        var clips = damage.Type switch
        {
            DamageType.Bullet => soundClip.hitBulletSfxs,
            DamageType.Melee => soundClip.hitMeleeSfxs,
            _ => null,
        };
        // Draws on the cosmetic source, since GetRandom would otherwise use up a number from the
        // game's own random source.
        Play(clips.GetRandom(World.CosmeticRandom), SoundHitAudioSource, volumeScale);
    }

    public void PlayMusic(int index)
    {
        if (IsOn)
        {
            World.Platform.Audio.PlayMusic(soundClip.Music[index], volume: 1, MusicFadeSeconds);
        }
    }

    private void Play(string? clip, string source, float volumeScale)
    {
        if (clip is not null && IsOn)
        {
            World.Platform.Audio.Play(clip, source, volumeScale);
        }
    }
}
