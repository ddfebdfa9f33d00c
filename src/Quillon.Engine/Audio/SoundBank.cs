using System.Collections.Concurrent;
using Quillon.Engine.Audio.Synthesis;

namespace Quillon.Engine.Audio;

/// <summary>Everything under <c>content/sounds</c>. One thread may fill it while others play what is ready.</summary>
public sealed class SoundBank(ContentFolder content, ILog log)
{
    private const string Folder = "sounds";

    private readonly ConcurrentDictionary<string, Sound?> _sounds = new();
    private volatile bool _isComplete;

    /// <summary>Renders the effects and then the tunes. A broken recipe is reported and stays silent.</summary>
    public void RenderAll()
    {
        Render(".sound", Recipe.Render);
        Render(".tune", Tune.Render);
        _isComplete = true;
    }

    /// <summary>Null while the sound is still to be rendered, and for one that never will be, which is reported once.</summary>
    public Sound? Find(string name)
    {
        if (!_sounds.TryGetValue(name, out var sound) && _isComplete && _sounds.TryAdd(name, null))
        {
            log.Write(LogLevel.Warning, $"content/{Folder} has no sound called '{name}'");
        }

        return sound;
    }

    private void Render(string extension, Func<ContentFolder, string, Sound> render)
    {
        foreach (var name in content.Names(Folder, extension))
        {
            try
            {
                _sounds[name] = render(content, $"{Folder}/{name}{extension}");
            }
            catch (Exception exception)
            {
                _sounds[name] = null;
                log.Fault(exception);
            }
        }
    }
}
