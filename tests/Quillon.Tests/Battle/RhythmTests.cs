using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Enemy;

namespace Quillon.Tests.Battle;

/// <summary>A cycle of fighting is the swing and the pause after it, and it lasts as long at any frame rate.</summary>
public class RhythmTests
{
    private const float Tolerance = 0.02f;
    private const float Watched = 20;

    public static TheoryData<string, float> Fighters()
    {
        var data = new TheoryData<string, float>();
        foreach (var fighter in new[] { "farmer", "archer", "slime" })
        {
            foreach (var frame in new[] { 0.001f, 1 / 60f, 0.05f, 0.1f })
            {
                data.Add(fighter, frame);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void BlowsComeOnceACycleWhateverTheFrameTime(string name, float frame)
    {
        var arena = new Arena();
        HumanBase fighter = name == "slime" ? arena.AddEnemy(kind: 1, tier: 1, 0, 6) : Recruit.Named(name).Join(arena, 0, 6);
        if (name != "slime")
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
        var designed = fighter.Damage / fighter.GetCurrentAttack();
        Assert.InRange(cycle / designed, 1 - Tolerance, 1 + Tolerance);
    }

    /// <summary>From the start of a whirl to the first blow after it: the whirl, the pause and the swing up to its blow.</summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void ASkillKeepsItsLengthWhateverTheFrameTime(float frame)
    {
        var fine = WhirlToNextBlow(0.001f);
        Assert.All(WhirlToNextBlow(frame), gap => Assert.InRange(gap / fine.Average(), 1 - Tolerance, 1 + Tolerance));
    }

    private static List<float> WhirlToNextBlow(float frame)
    {
        var arena = new MonsterArena();
        arena.AddTroop(stands: true);
        var orc = (RareOrcEnemy)arena.Add(Monster.Orc, tier: 2);
        orc.percentSkill = 100;
        var (blows, whirls, clock, whirling) = (new List<float>(), new List<float>(), 0f, false);
        orc.animator.EventRaised += cue =>
        {
            if (cue == Cues.DamageTarget)
            {
                blows.Add(clock + frame - orc.animator.SinceEvent);
            }
        };

        for (; clock < Watched + 5; clock += frame)
        {
            arena.Step(frame);
            var started = !whirling && orc.animator.Playing == Motions.Skill;
            whirling = orc.animator.Playing == Motions.Skill;
            if (started)
            {
                whirls.Add(clock);
            }
        }

        var gaps = whirls.Where(start => blows[^1] > start + orc.skillDuration)
            .Select(start => blows.First(blow => blow > start + orc.skillDuration) - start).ToList();
        Assert.True(gaps.Count > 1, $"{gaps.Count} whirls watched");
        return gaps;
    }
}
