namespace Quillon.Engine.Timing;

/// <summary>Tweens played one after another, or side by side, as one tween.</summary>
public sealed class Sequence(Component owner) : Tween(owner, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _length;
    private float _shown;

    private protected override float Duration => _length;

    public Sequence Append(Tween tween) => Insert(_length, tween);

    /// <summary>Starts a tween together with the one added before it.</summary>
    public Sequence Join(Tween tween) => Insert(_steps[^1].Start, tween);

    public Sequence AppendInterval(float seconds)
    {
        _length += seconds;
        return this;
    }

    private protected override void Show(float t, bool withCallbacks)
    {
        // Going back, later steps are undone first, so that the earliest has the last word.
        var backwards = t < _shown;
        _shown = t;
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, tween) = _steps[backwards ? _steps.Count - 1 - i : i];
            tween.Seek(t >= 1 ? tween.Length : t * _length - start, withCallbacks);
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.Kill();
        _steps.Add((start, tween));
        _length = Math.Max(_length, start + tween.Length);
        return this;
    }
}
