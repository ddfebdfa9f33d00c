using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Fights hand to hand, and may break off to cast a spell.</summary>
public abstract class CastingMeleeEnemy : MeleeEnemy
{
    /// <summary>Its spell, if it knows one.</summary>
    protected Cast? Cast { get; set; }

    protected virtual bool StepCast(Cast cast, float dt) => cast.Step(dt);

    protected virtual void UseSkill(Vector3 skillPoint) { }

    protected override void Act(float dt)
    {
        if (Cast is null || !StepCast(Cast, dt))
        {
            base.Act(dt);
        }
    }

    protected override void OnCue(string cue)
    {
        if (cue == Cues.UseSkill && Cast is not null)
        {
            UseSkill(Cast.Point);
        }
        else if (cue == Cues.EndAutoSkill)
        {
            Cast?.End();
        }

        base.OnCue(cue);
    }
}
