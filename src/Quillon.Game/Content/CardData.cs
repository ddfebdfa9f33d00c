namespace Quillon.Scripts.Content;

/// <summary>Every card that can be pulled or granted. The order matters: a new player's cards are taken by position.</summary>
public sealed record CardData
{
    public const string File = "tables/cards.json";

    public IReadOnlyList<Card> cards { get; init; } = [];

    /// <summary>A unit or a building, with the sprites that its reveal shows.</summary>
    public sealed record Card
    {
        public int id { get; init; }
        public bool isUnit { get; init; }

        /// <summary>-1 on a building card, as <see cref="buildingId"/> is on a unit card.</summary>
        public int unitId { get; init; } = -1;

        public int buildingId { get; init; } = -1;
        public UnitRarity rarity { get; init; }
        public string name { get; init; } = "";
        public string backsideImage { get; init; } = "";
        public string cardImage { get; init; } = "";
        public string bgImage { get; init; } = "";
        public string glowImage { get; init; } = "";
    }
}
