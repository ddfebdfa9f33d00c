/// <summary>The painted wheel and the pointer that clacks over its pegs. It turns to whichever piece it is told to.</summary>
public sealed class PrizeWheel : Element
{
    private const float FullTurn = 360;
    private const float DegreesPerSecond = 2 * FullTurn;
    private const float PieceAngle = FullTurn / WheelData.Pieces;

    /// <summary>How far from the middle of a piece the pointer may rest. Always short of the pegs.</summary>
    private const float RestSpread = PieceAngle / 2 * 0.75f + 2;

    private const float KickAngle = 24;
    private const float KickRecovery = 12;
    private const int BigGemPrize = 50;
    private const int BigCoinPrize = 500;

    private Rect wheelCircle = null!;
    private Rect _pointer = null!;

    /// <summary>The index of the piece that is under the pointer.</summary>
    public int PointedPiece =>
        ((int)MathF.Round(wheelCircle.Angle / PieceAngle) % WheelData.Pieces + WheelData.Pieces) % WheelData.Pieces;

    public static PrizeWheel Create(Element parent, IReadOnlyList<WheelPiece> pieces)
    {
        var wheel = parent.AddRect(nameof(PrizeWheel)).Entity.Add<PrizeWheel>();
        wheel.wheelCircle = wheel.AddRect(nameof(wheelCircle));
        foreach (var (index, piece) in pieces.Index())
        {
            wheel.AddPiece(piece).Angle = -PieceAngle * index;
        }

        wheel.wheelCircle.AddImage("wheel/rim");
        wheel.AddImage("wheel/hub").AddImage("icons/beer").Sized(104);
        wheel._pointer = wheel.AddImage("wheel/pointer").At(0, 478).Rect;
        wheel._pointer.Pivot = new Vector2(0.5f, 0.68f);
        return wheel;
    }

    /// <summary>The picture of a prize of gems or coins: a bigger heap for a bigger prize.</summary>
    public static string HeapOf(WheelPiece piece) => piece.type == WHEELTYPE.GEM
        ? piece.amount >= BigGemPrize ? "shop/gems-3" : "shop/gems-1"
        : piece.amount >= BigCoinPrize ? "shop/coins-3" : "shop/coins-1";

    public Tween TurnTo(int index, int seconds)
    {
        var rest = PieceAngle * index + World.CosmeticRandom.Range(-RestSpread, RestSpread);
        return this.TweenValue(wheelCircle.Angle % FullTurn, rest - DegreesPerSecond * seconds, seconds, Turn)
            .WithEase(Ease.InOutQuart);
    }

    protected override void OnFrame(float dt) => _pointer.Angle *= MathF.Exp(-KickRecovery * dt);

    private void Turn(float angle)
    {
        var before = PointedPiece;
        wheelCircle.Angle = angle;
        if (PointedPiece != before)
        {
            AudioManager.Instance.PlaySound(SOUNDTYPE.WHEELPIECE);
            _pointer.Angle = KickAngle;
        }
    }

    private Rect AddPiece(WheelPiece piece)
    {
        var slice = wheelCircle.AddRect("Piece");
        var paint = slice.AddImage("wheel/piece").At(0, 205);
        if (piece.type == WHEELTYPE.CARD)
        {
            paint.Color = Palette.Of(piece.rarity);
            slice.AddLabel($"{piece.rarity}", 36).At(0, 344).Sized(240, 56);
            slice.AddImage($"cards/back-{piece.rarity.ToString().ToLowerInvariant()}").At(0, 238).Sized(104, 146);
        }
        else
        {
            paint.Color = piece.type == WHEELTYPE.GEM ? Palette.Parchment : Palette.Danger;
            slice.AddImage(HeapOf(piece)).At(0, 244).Sized(160, 135);
            slice.AddLabel($"{piece.amount}", 54).At(0, 344).Sized(240, 76);
        }

        return slice;
    }
}
