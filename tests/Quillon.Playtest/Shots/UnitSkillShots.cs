/*
 * Stages one small fight for each recruit and photographs it just after the skill begins. Each
 * recruit gets a new Arena with the same dummies and a stunned Carlos beside them, so that the
 * pictures differ by the recruit alone.
 */
using Quillon.Scripts.Battle;

namespace Quillon.Playtest.Shots;

/// <summary>Each of the player's fighters among a few slimes, at the moment of its skill.</summary>
public sealed class UnitSkillShots : IShotSet
{
    private const float SecondsIntoSkill = 0.28f;
    private const float CloseUpSize = 14;
    private static readonly Vector2[] Foes = [new(0, 22), new(-2.5f, 23), new(2.5f, 23.5f), new(-1, 25.5f), new(4, 26)];

    public void Shoot(Photographer photographer)
    {
        foreach (var recruit in Recruit.All)
        {
            var arena = new Arena();
            arena.World.Camera!.OrthographicSize = CloseUpSize;
            arena.World.Camera.LookAt(new Vector3(0, 0, 20), Field.CameraTilt);
            Array.ForEach(Foes, spot => arena.AddDummy(spot.X, spot.Y));
            Recruit.Named("carlos").Join(arena, -3, 19.5f).Stun();
            recruit.Join(arena, 0, 14);
            arena.Run(2.5f);
            // A skill may already be showing after the first run. Waiting for it to end and the
            // next to begin means that SecondsIntoSkill counts from a skill's start.
            arena.RunUntil(() => !recruit.IsShowingSkill);
            arena.RunUntil(() => recruit.IsShowingSkill, seconds: 60);
            arena.Run(SecondsIntoSkill);
            photographer.Shoot($"skill-{(recruit.IsCaptain ? "captain" : "unit")}-{recruit.Name}", arena.World);
        }
    }
}
