using Quillon.Scripts.GameEntities;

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
}
