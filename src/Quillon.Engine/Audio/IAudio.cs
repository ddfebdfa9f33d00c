namespace Quillon.Engine.Audio;

/// <summary>Plays the sounds under <c>content/sounds</c> by name.</summary>
public interface IAudio
{
    /// <summary>Plays a sound once. Each channel has its own share of the voices, so hits cannot crowd out a fanfare.</summary>
    void Play(string sound, string channel, float volume);

    /// <summary>Loops a tune in place of the one that is playing.</summary>
    void PlayMusic(string tune, float volume, float fadeSeconds);

    void StopAll();
}
