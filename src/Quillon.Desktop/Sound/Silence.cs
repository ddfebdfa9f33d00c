namespace Quillon.Desktop.Sound;

/// <summary>The sound of a machine without speakers.</summary>
public sealed class Silence : IAudio
{
    public void Play(string sound, string channel, float volume) { }

    public void PlayMusic(string tune, float volume, float fadeSeconds) { }

    public void StopAll() { }
}
