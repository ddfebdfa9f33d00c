/// <summary>
/// Plays a gate's opening and lights or darkens the scene in step with it. The owner picks the look
/// with SetSkin and starts or resets the show with SetState. The opening clip runs once, and the
/// events it raises drive the veil: "Unseal" makes it flash, "Opened" brings on the dusk. When the
/// clip completes, the opened clip loops until SetState is called again.
/// </summary>
public enum GateState
{
    Idle,
    Open,
}

/// <summary>
/// The gate under its night sky. It flashes as its seal bursts, and then stands back in the dark to set the cards off.
/// </summary>
public sealed class Gate : Element
{
    private const string idleAnim = "idle";
    private const string openAnim = "open";
    private const string openIdleAnim = "opened";
    private const float VeilSeconds = 0.4f;
    private static readonly Color Flash = Color.White.WithAlpha(0.75f);
    private static readonly Color Dusk = Color.Hex(0x0E0A24).WithAlpha(0.62f);
    /// <summary>
    /// Indexed by the tab selected in PopupGacha, so coins must stay first and gems second.
    /// </summary>
    private static readonly (string Skin, string Sky)[] Looks = [("1", "gate/sky-coins"), ("2", "gate/sky-gems")];

    private Cutout gateAnimation = null!;
    private Image _sky = null!;
    private Image _veil = null!;

    public void SetSkin(int idx)
    {
        gateAnimation.SetSkin(Looks[idx].Skin);
        _sky.Sprite = Looks[idx].Sky;
    }

    public void SetState(GateState state)
    {
        // The opening must not loop, because its completion is what leads on to the opened clip.
        gateAnimation.Play(state == GateState.Open ? openAnim : idleAnim, loop: state == GateState.Idle);
        // A fade still running from the last opening would go on colouring the veil after it is
        // cleared below.
        _veil.KillTweens();
        _veil.Color = Dusk.WithAlpha(0);
    }

    protected override void OnCreate()
    {
        Entity.Add(new Group { Clips = true });
        _sky = this.AddImage(Looks[0].Sky).Stretch();
        gateAnimation = Cutout.Create(this, "gate").At(0, 105);
        gateAnimation.EventRaised += HandleAnimationEvent;
        gateAnimation.Completed += _ => gateAnimation.Play(openIdleAnim, loop: true);
        // Added last, so the veil covers both sky and gate. The card panels that PopupGacha adds
        // to the gate afterwards stay in front of the dark.
        _veil = this.AddImage(null).Stretch();
    }

    private void HandleAnimationEvent(string name)
    {
        switch (name)
        {
            case "Unseal":
                _veil.Color = Flash;
                // Fades towards the flash's own colour at zero alpha, so it only thins out and
                // does not change hue on the way.
                _veil.TweenColor(Flash.WithAlpha(0), VeilSeconds / 2);
                break;
            case "Opened":
                _veil.KillTweens();
                _veil.Color = Dusk.WithAlpha(0);
                _veil.TweenColor(Dusk, VeilSeconds);
                break;
        }
    }
}
