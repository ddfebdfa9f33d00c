namespace Quillon.Scripts.Roster.Skills;

/// <summary>The whole seconds that a skill rests for after it starts: any from <c>Least</c> to <c>Most</c>.</summary>
public readonly record struct Cooldown(int Least, int Most)
{
    public static readonly Cooldown Usual = new(5, 7);
    public static readonly Cooldown Long = new(8, 8);

    public int Pick() => World.Current.Random.Range(Least, Most + 1);
}

/// <summary>When a skill starts: once its cooldown is over, a chance is rolled every frame until it comes up.</summary>
public sealed class SkillRoll(float percentSkill, Cooldown cooldown, float firstDelay = 3)
{
    /// <summary>The first delay of a storm or a volley, for a fighter that comes out of the pool again.</summary>
    public const float ReusedDelay = 8;

    /// <summary>The seconds until the rolling begins.</summary>
    public float Delay { get; set; } = firstDelay;

    /// <summary>Counts down, and says whether the skill starts now. While it cannot start, it still counts.</summary>
    public bool Step(float dt, bool canStart = true)
    {
        Delay -= dt;
        if (!canStart || Delay >= 0 || !World.Current.Random.Chance(percentSkill))
        {
            return false;
        }

        Delay = cooldown.Pick();
        return true;
    }
}
