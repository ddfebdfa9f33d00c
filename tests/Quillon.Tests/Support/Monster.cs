namespace Quillon.Tests.Support;

/// <summary>The kinds of monster, numbered as the enemy table numbers them.</summary>
public enum Monster
{
    Slime = 1,
    Bat,
    Rat,
    Skeleton,
    Spider,
    Crab,
    Orc,
    Werewolf,
    Lizard,
    Plant,
    Worm,
    Chest,
    Spectre,
    Knight,
    Golem,
    Beholder,
    Mage,
    Demon,
}
