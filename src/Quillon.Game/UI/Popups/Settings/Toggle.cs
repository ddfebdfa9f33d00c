/// <summary>A switch of two buttons, named for it with "Off" and "On", and a knob that sits under the one in force.</summary>
public sealed class Toggle(Action<bool> set) : Element
{
    private const float OffX = 50;
    private const float OnX = 170;
    private const float Overhang = 16;
    private static readonly Color Dimmed = Color.Hex(0xA8957C);

    private Image _knob = null!;
    private Label _offText = null!;
    private Label _onText = null!;

    /// <summary>
    /// Only draws the state. A press calls set and nothing more, so whoever owns the toggle must
    /// call this for the knob to move.
    /// </summary>
    public void Show(bool on)
    {
        _knob.At(Anchor.Left, on ? OnX : OffX, 0).Sprite = on ? "buttons/green" : "buttons/red";
        (_onText.Color, _offText.Color) = on ? (Color.White, Dimmed) : (Dimmed, Color.White);
    }

    protected override void OnCreate()
    {
        // The width is 50 + 170 = 220, which leaves each side's centre 50 from its own end.
        this.Sized(OffX + OnX, 104).AddImage("panels/toast").Stretch(-Overhang, 4, -Overhang, 4);
        _knob = this.AddImage("buttons/green").Sized(134, 104);
        _offText = AddSide("Off", OffX, on: false);
        _onText = AddSide("On", OnX, on: true);
    }

    /// <summary>
    /// Each button is as wide as the distance between the centres, 170 - 50 = 120, so the two meet
    /// with neither gap nor overlap.
    /// </summary>
    private Label AddSide(string caption, float x, bool on) => this.AddBareButton(Entity.Name + caption, () => set(on))
        .Sized(OnX - OffX, 120).At(Anchor.Left, x, 0).Face!.AddLabel(caption, 38).Stretch(0, 0, 0, 8);
}
