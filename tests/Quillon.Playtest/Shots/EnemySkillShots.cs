/*
 * Stages short fights and photographs each one just after its skill shows. A row of Scenes names
 * the monster, its tier and a Moment, the test that tells when to begin. Stage builds an arena and
 * runs it until that test passes, and Shoot then takes three pictures of the same arena as the
 * fight goes on. Ten scenes fill a page, two across, and the order of the rows decides where each
 * lands.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Enemy;
using SkiaSharp;

namespace Quillon.Playtest.Shots;

/// <summary>Each monster's skills at work on a troop: three moments of each, from the battle's own camera.</summary>
public sealed class EnemySkillShots : IShotSet
{
    private const int Width = 630;
    private const int Height = 1120;
    private const int Cell = 310;
    private const int Columns = 2;
    private const int Rows = 5;
    private const float Patience = 90;
    /// <summary>
    /// Each pause follows the one before, so the pictures come 0.07, 0.23 and 0.58 seconds after
    /// the moment.
    /// </summary>
    private static readonly float[] Pauses = [0.07f, 0.16f, 0.35f];

    private static readonly Scene[] Scenes =
    [
        new(Monster.Slime, 2, (arena, _) => arena.Hits.Any(each => each.Hit.Type == DamageType.Reflect), Armed: true),
        new(Monster.Bat, 3, Dashes),
        new(Monster.Rat, 4, Dashes),
        new(Monster.Skeleton, 4, Cue(Cues.CritOnHitThree)),
        new(Monster.Spider, 2, Afflicts),
        new(Monster.Spider, 3, Dies),
        new(Monster.Crab, 2, Cue(Cues.ChargeAttack)),
        new(Monster.Crab, 4, Cue(Cues.UseSkill)),
        new(Monster.Orc, 2, (_, orc) => orc.animator.Playing == Motions.Skill),
        new(Monster.Werewolf, 4, Cue(Cues.ChargeAttack)),
        new(Monster.Lizard, 2, (_, lizard) => lizard.World.Time.Now > 6.5f),
        new(Monster.Plant, 2, Afflicts, Stands: true),
        new(Monster.Plant, 4, Cue(Cues.DamageTarget), Stands: true),
        new(Monster.Worm, 1, Cue(Cues.DamageTarget), Stands: true),
        new(Monster.Worm, 3, Cue(Cues.UseSkill), Stands: true),
        new(Monster.Chest, 3, Afflicts),
        new(Monster.Chest, 4, Dies),
        new(Monster.Spectre, 2, Afflicts),
        new(Monster.Spectre, 5, Afflicts),
        new(Monster.Knight, 3, Afflicts),
        new(Monster.Golem, 3, Cue(Cues.UseSkill)),
        new(Monster.Beholder, 3, Cue(Cues.UseSkill), Stands: true),
        new(Monster.Beholder, 1, Dies),
        new(Monster.Mage, 1, Cue(Cues.DamageTarget), Stands: true),
        new(Monster.Mage, 3, Afflicts, Stands: true),
        new(Monster.Mage, 5, Cue(Cues.UseSkill2), Stands: true),
        new(Monster.Demon, 3, Cue(Cues.UseSkill)),
        new(Monster.Demon, 5, Rises),
        new(Monster.Golem, 5, Cue(Cues.UseSkill), Boss: true),
        new(Monster.Bat, 5, Cue(Cues.Dast), Boss: true),
    ];

    /// <summary>
    /// Asked again and again while the arena runs, until it returns true. It may also act on the
    /// fight, as Dies and Rises do.
    /// </summary>
    private delegate bool Moment(MonsterArena arena, BaseEnemy monster);

    public void Shoot(Photographer photographer)
    {
        foreach (var (page, some) in Scenes.Chunk(Columns * Rows).Index())
        {
            using var sheet = SKSurface.Create(new SKImageInfo(Columns * Pauses.Length * Cell, Rows * Cell));
            foreach (var (i, scene) in some.Index())
            {
                var arena = Stage(scene);
                foreach (var (frame, pause) in Pauses.Index())
                {
                    arena.Run(pause);
                    photographer.Renderer.Draw(Width, Height, arena.World);
                    using var picture = photographer.Renderer.Snapshot()!;
                    // Cuts a square from the picture at its full size, with its corner at 160,
                    // 367: centred across, and 38 pixels above the centre.
                    var middle = SKRect.Create((Width - Cell) / 2, (Height - Cell) / 2 - Cell / 8, Cell, Cell);
                    // Three frames lie side by side for each scene: the last frame of the scene
                    // with index 3 goes to column 1 * 3 + 2 = 5 of row 1.
                    var place = SKRect.Create((i % Columns * Pauses.Length + frame) * Cell, i / Columns * Cell, Cell, Cell);
                    sheet.Canvas.DrawImage(picture, middle, place, SKSamplingOptions.Default);
                }
            }

            using var whole = sheet.Snapshot();
            photographer.Save($"enemy-skills-{page + 1}", whole);
        }
    }

    private static MonsterArena Stage(Scene scene)
    {
        var arena = new MonsterArena();
        foreach (var farmer in arena.AddTroop(z: 8, stands: scene.Stands))
        {
            farmer.SetBonusDamagePercent(scene.Armed ? 0.5f : 0);
        }

        // The troop is at z 8, so with Stands the monster begins 5 away along z instead of 7.
        var monster = arena.Add(scene.Kind, scene.Tier, x: 1, z: scene.Stands ? 13 : 15, boss: scene.Boss);
        arena.RunUntil(() => scene.When(arena, monster), Patience, $"{scene.Kind} {scene.Tier}");
        return arena;
    }

    /// <summary>
    /// Looks through the cues raised so far, so one that came and went between two checks still
    /// counts. It doesn't ask who raised it.
    /// </summary>
    private static Moment Cue(string cue) => (arena, _) => arena.CuesRaised.Contains(cue);

    private static bool Dashes(MonsterArena arena, BaseEnemy monster) => monster is DashingEnemy { isUseSkill: true };

    /// <summary>
    /// Passes on any hit so far that carried an effect, whichever unit dealt it.
    /// </summary>
    private static bool Afflicts(MonsterArena arena, BaseEnemy monster) => arena.Hits.Any(each => each.Hit.Effect is not null);

    /// <summary>
    /// Passes at its first call, but only after running the arena for 2 seconds itself and slaying
    /// the monster, so the pictures show what follows the death. A second call would do both again.
    /// </summary>
    private static bool Dies(MonsterArena arena, BaseEnemy monster)
    {
        arena.Run(2);
        monster.Slay();
        return true;
    }

    /// <summary>
    /// Works over several calls: it slays the demon once the rage aura shows, and passes only when
    /// the revival is playing.
    /// </summary>
    private static bool Rises(MonsterArena arena, BaseEnemy demon)
    {
        if (demon.Auras.IsShowing("rage"))
        {
            demon.Slay();
        }

        return demon.animator.Playing == Motions.Revive;
    }

    private sealed record Scene(Monster Kind, int Tier, Moment When, bool Stands = false, bool Armed = false, bool Boss = false);
}
