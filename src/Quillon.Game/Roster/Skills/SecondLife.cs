using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities;

namespace Quillon.Scripts.Roster.Skills;

/// <summary>Once, in place of being cleared away, a body plays "Revive", and lies there until that clip's cue.</summary>
public sealed class SecondLife(HumanBase owner)
{
    private bool _isRevive;
    private bool _isRising;

    /// <summary>Asked when the body has lain long enough.</summary>
    public bool KeepsBody()
    {
        if (!_isRevive)
        {
            _isRevive = _isRising = true;
            owner.animator.SetTrigger(Motions.Revive);
            Effects.Play("revive", owner.Position);
        }

        return _isRising;
    }

    public void Risen() => _isRising = false;

    public void Reset() => _isRevive = _isRising = false;
}
