using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Enemy;
using Quillon.Scripts.GameEntities.Unit;

namespace Quillon.Tests.Battle;

/// <summary>A cycle of fighting is the swing and the pause after it, and it lasts as long at any frame rate.</summary>
public class RhythmTests
{
    private const float Tolerance = 0.02f;
    private const float Watched = 20;

    /// <summary>Each fighter, and whether its pause counts from the start of a swing instead of from its end.</summary>
    public static TheoryData<string, bool, float> Fighters()
    {
        var data = new TheoryData<string, bool, float>();
        foreach (var (fighter, fromStart) in new[]
        {
            ("farmer", false), ("archer", false), ("slime", false), ("mage", true), ("werewolf", false), ("assassin", false),
        })
        {
            foreach (var frame in new[] { 0.001f, 1 / 60f, 0.05f, 0.1f })
            {
                data.Add(fighter, fromStart, frame);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void BlowsComeOnceACycleWhateverTheFrameTime(string name, bool fromStart, float frame)
    {
        var arena = new Arena();
        HumanBase fighter = name switch
        {
            "slime" => arena.AddEnemy((int)Monster.Slime, tier: 1, 0, 6),
            "mage" => arena.AddEnemy((int)Monster.Mage, tier: 1, 0, 6),
            "werewolf" => arena.AddEnemy((int)Monster.Werewolf, tier: 1, 0, 6),
            "assassin" => arena.AddEnemy((int)Monster.Rat, tier: 2, 0, 6),
            _ => Recruit.Named(name).Join(arena, 0, 6),
        };
        if (fighter is not BaseEnemy)
        {
            arena.AddDummy(0, 6 + fighter.attackRange * 0.8f);
        }

        var blows = new List<float>();
        var clock = 0f;
        fighter.animator.EventRaised += cue => blows.Add(cue == Cues.DamageTarget ? clock : float.NaN);
        for (; clock < Watched + 5; clock += frame)
        {
            arena.Step(frame);
        }

        var times = blows.Where(float.IsFinite).Skip(1).ToList();
        var cycle = (times[^1] - times[0]) / (times.Count - 1);
        var (swing, pause) = (fighter.animator.LengthOf(Motions.Attack), 1 / fighter.GetCurrentAttackSpeed());
        var designed = fromStart ? Math.Max(swing, pause) : fighter.Damage / fighter.GetCurrentAttack();
        Assert.InRange(cycle / designed, 1 - Tolerance, 1 + Tolerance);
    }

    public static TheoryData<string, float> Skills()
    {
        var data = new TheoryData<string, float>();
        foreach (var fighter in new[] { "orc", "beholder", "plant", "builder", "diaz", "berseker" })
        {
            foreach (var frame in new[] { 1 / 60f, 0.03f, 0.07f, 0.09f, 0.1f })
            {
                data.Add(fighter, frame);
            }
        }

        return data;
    }

    /// <summary>
    /// A skill that keeps a fighter from its swings lasts as long at any frame rate, and so the first blow after it comes
    /// as long after the skill began (if the skill starts the pause anew) or after the pause began (if it holds it still).
    /// </summary>
    [Theory]
    [MemberData(nameof(Skills))]
    public void ASkillKeepsItsLengthWhateverTheFrameTime(string name, float frame)
    {
        var fine = SkillToNextBlow(name, 0.001f);
        var gaps = SkillToNextBlow(name, frame);
        Assert.All(gaps, gap => Assert.InRange(gap / fine.Average(), 1 - Tolerance, 1 + Tolerance));
    }

    private static List<float> SkillToNextBlow(string name, float frame)
    {
        var arena = new MonsterArena();
        var (fighter, length, restarts) = Skilled(arena, name);
        var (blows, ends, skills, clock, skilling) = (new List<float>(), new List<float>(), new List<float>(), 0f, false);
        fighter.animator.EventRaised += cue =>
        {
            var moment = clock + frame - fighter.animator.SinceEvent;
            (cue == Cues.DamageTarget ? blows : cue == Cues.EndAutoAttack ? ends : []).Add(moment);
        };

        for (; clock < 3 * Watched; clock += frame)
        {
            arena.Step(frame);
            var started = !skilling && fighter.animator.Playing == Motions.Skill;
            skilling = fighter.animator.Playing == Motions.Skill;
            if (started)
            {
                skills.Add(clock);
            }
        }

        // A skill that cut a swing short is left out: the pause after that swing began when it was cut.
        var gaps = skills
            .Where(start => blows[^1] > start + length && ends.Any(end => end < start))
            .Where(start => restarts || !ends.Any(end => end >= start && end <= start + length))
            .Select(start => blows.First(blow => blow > start + length) - (restarts ? start : ends.Last(end => end < start)))
            .ToList();
        Assert.NotEmpty(gaps);
        return gaps;
    }

    /// <summary>
    /// A fighter at work whose skill holds its swings off, how long that skill lasts, and whether the pause after it starts anew.
    /// </summary>
    private static (HumanBase Fighter, float Length, bool Restarts) Skilled(MonsterArena arena, string name)
    {
        if (name is "builder" or "diaz" or "berseker")
        {
            var unit = Recruit.Named(name).Join(arena, 0, 6);
            arena.AddDummy(0, 6 + unit.attackRange * 0.8f);
            var length = unit switch
            {
                StormUnit storm => storm.skillDuration,
                BersekerUnit god => god.godDuration,
                _ => unit.animator.LengthOf(Motions.Skill),
            };
            return (unit, length, false);
        }

        // One partner only: a monster that turned to another would start afresh on it.
        arena.AddPartner(0, 11, stands: true);
        return name switch
        {
            "orc" => arena.Add(Monster.Orc, tier: 2) is RareOrcEnemy orc ? (orc, orc.skillDuration, true) : default,
            "beholder" => arena.Add(Monster.Beholder, tier: 1) is CommonBeholder eye ? (eye, eye.skillDuration, false) : default,
            _ => arena.Add(Monster.Plant, tier: 2) is var plant
                ? (plant, plant.animator.LengthOf(Motions.Skill), false)
                : default,
        };
    }
}
