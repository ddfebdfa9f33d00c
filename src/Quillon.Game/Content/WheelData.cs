namespace Quillon.Scripts.Content;

/// <summary>The prize wheel: what a spin costs, how long it lasts, and the pieces, clockwise from the pointer.</summary>
public sealed record WheelData
{
    public const string File = "tables/wheel.json";

    /// <summary>The wheel is drawn with this many spokes.</summary>
    public const int Pieces = 8;

    public static readonly TimeSpan FreeSpinWait = TimeSpan.FromHours(20);

    /// <summary>Whole seconds, so that a spin is made of whole turns.</summary>
    public int spinDuration { get; init; } = 8;

    public int gemCost { get; init; }
    public IReadOnlyList<WheelPiece> wheelPieces { get; init; } = [];

    /// <summary>Picks by weight. A piece that weighs nothing never comes up, unless none weighs anything.</summary>
    public int GetRandomPieceIndex(RandomSource random)
    {
        var roll = random.Value * wheelPieces.Sum(piece => piece.Chance);
        var picked = 0;
        for (var i = 0; i < wheelPieces.Count && roll >= 0; i++)
        {
            if (wheelPieces[i].Chance > 0)
            {
                picked = i;
                roll -= wheelPieces[i].Chance;
            }
        }

        return picked;
    }
}

/// <summary>The kinds of prize on the wheel.</summary>
public enum WHEELTYPE
{
    CARD,
    GEM,
    GOLD,
}

/// <summary>One prize: a card of a rarity, or an amount of gems or coins.</summary>
public sealed record WheelPiece
{
    public WHEELTYPE type { get; init; }
    public UnitRarity rarity { get; init; }
    public int amount { get; init; }

    /// <summary>Its weight against the other pieces.</summary>
    public float Chance { get; init; } = 100;
}
