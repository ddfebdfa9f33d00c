namespace Quillon.Scripts.UI;

/// <summary>A hand that taps a card, and then sweeps over the field, until the player has done the same.</summary>
public sealed class PourHint : Element
{
    private const float TapRate = 6;
    private const float SweepRate = 2;
    private const float SweepWidth = 230;
    private const float SweepHeight = 200;
    private const float FadeRate = 4;
    private static readonly Vector2 Fingertip = new(0.4f, 0.95f);

    private Group _group = null!;
    private Image _touch = null!;
    private Image _hand = null!;
    private Image _note = null!;
    private Label _words = null!;

    /// <summary>Null once a card has been chosen.</summary>
    private Rect? _card;

    // Its own clock, so that the hand starts the same way in every battle.
    private float _age;

    public void PointAt(Rect card)
    {
        (Shown, _card) = (true, card);
        Say("Pick a fighter", width: 400, y: -615);
    }

    public void Sweep()
    {
        _card = null;
        Say("Drag over the field to pour", width: 660, y: SweepHeight + 130);
    }

    protected override void OnCreate()
    {
        _group = Entity.Add(new Group { Alpha = 0 });
        _note = this.AddImage("panels/toast").KeepsNumbersOff();
        _words = _note.AddLabel("", 40).Stretch(24, 0, 24, 2);
        _touch = this.AddImage("fx/ring").Sized(110);
        _hand = this.AddImage("icons/hand").Sized(120);
        (_hand.Rect.Pivot, _hand.Rect.Angle) = (Fingertip, 25);
    }

    // On game time, so that it keeps out of sight until the hire offer has closed.
    protected override void OnAnimate(float dt)
    {
        var now = _age += dt;
        var tap = _card is null ? 0 : MathF.Sin(now * TapRate);
        var spot = _card?.CanvasCentre + new Vector2(34, 14) ?? new Vector2(SweepWidth * MathF.Sin(now * SweepRate), SweepHeight);
        _group.Alpha = Math.Min(1, _group.Alpha + FadeRate * dt);
        _touch.Rect.Position = spot;
        _touch.Rect.Scale = new Vector2(1 - 0.2f * tap);
        _hand.Rect.Position = spot + new Vector2(5, -10) * (1 + tap);
    }

    private void Say(string words, float width, float y)
    {
        _words.Text = words;
        _note.At(0, y).Sized(width, 92);
    }
}
