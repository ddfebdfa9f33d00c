/*
 * Lists the fighters a player can field, each with the name of the entity that betrays its skill,
 * so that one test can run over them all. Join places a recruit in an arena and lands it; the
 * caller then steps the world and polls IsShowingSkill. That check drops the pool's number, so
 * "shots/arrow 12" counts as "shots/arrow", and wants at least Signs different entities in the
 * same frame.
 */
using Quillon.Scripts.GameEntities.Unit;

namespace Quillon.Tests.Support;

/// <summary>One of the player's fighters, and the shot or effect by which its skill (or else its blow) can be seen.</summary>
public sealed record Recruit(string Name, int Id, string Sign, int Signs = 1, bool IsCaptain = false)
{
    /// <summary>
    /// Units and captains are numbered separately: id 0 is both the farmer and the common captain,
    /// so an id means nothing without IsCaptain.
    /// </summary>
    public static readonly Recruit[] All =
    [
        new("farmer", 0, "hit-melee"),
        new("builder", 1, "storm"),
        new("lester", 2, "storm"),
        new("mechanic", 3, "storm-dark"),
        new("pepper", 4, "storm-fire"),
        new("archer", 5, "shots/arrow"),
        new("berseker", 6, "god-status"),
        new("jailer", 7, "shots/arrow", Signs: 5),
        new("saw", 8, "shots/saw", Signs: 3),
        new("specops", 9, "arrow-rain"),
        new("carlos", 10, "shield"),
        new("swordsman", 11, "shots/sword-wave", Signs: 3),
        new("guard", 12, "heal-area"),
        new("medic", 13, "barrier"),
        new("soldier", 14, "barrier"),
        new("chopper", 15, "shots/magic"),
        new("glenn", 16, "shots/lightning-beam"),
        new("firefighter", 17, "fire-burst"),
        new("diaz", 18, "shots/meteor-shower"),
        new("charlotte", 19, "stun-blast"),
        new("common", 0, "shots/sword-wave", Signs: 3, IsCaptain: true),
        new("great", 1, "shots/meteor-shower", IsCaptain: true),
        new("rare", 2, "god-status", IsCaptain: true),
        new("mythical", 3, "heal-area", IsCaptain: true),
        new("legendary", 4, "drain", IsCaptain: true),
    ];

    /// <summary>
    /// Throws unless exactly one recruit has the name, so names must stay unique.
    /// </summary>
    public static Recruit Named(string name) => All.Single(recruit => recruit.Name == name);

    /// <summary>Whether its sign is on the field just now. The pool puts a number after each name.</summary>
    public bool IsShowingSkill => World.Current.Stage.FindAll<Component>()
        .Select(component => component.Entity).Distinct().Count(entity => entity.Name.Split(' ')[0] == Sign) >= Signs;

    public BaseUnit Join(Arena arena, float x, float z)
    {
        var fighter = IsCaptain ? arena.AddCaptain(Id, x, z) : arena.AddUnit(Id, x, z);
        arena.Land(fighter);
        return fighter;
    }
}
