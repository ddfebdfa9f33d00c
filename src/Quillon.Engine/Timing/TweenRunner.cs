/*
 * Steps a world's tweens once per World.Step. KillAllOf itself removes nothing from the lineup:
 * the next Step drops whatever is no longer playing.
 */
namespace Quillon.Engine.Timing;

/// <summary>Steps the playing tweens of a world, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly Lineup<Tween> _playing = new();

    public void Add(Tween tween) => _playing.Add(tween);

    public void KillAllOf(Component owner)
    {
        foreach (var tween in _playing.Members)
        {
            if (tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    public void Step(GameTime time) => _playing.Run((Playing: _playing, Time: time), static (tween, step) =>
    {
        if (tween.IsPlaying)
        {
            tween.Step(step.Time);
        }

        // Asked again after the step, so a tween that stops during it leaves in the same frame.
        if (!tween.IsPlaying)
        {
            step.Playing.Remove(tween);
        }
    });
}
