// Coming and going. Popups can open while the battle is paused, so these run on unscaled time.
public abstract partial class UIPanel
{
    /// <summary>
    /// The fade takes this share of the panel's time: of a popup's 0.25 s, about 0.19 s.
    /// </summary>
    private const float FadeShare = 0.75f;
    /// <summary>
    /// An exit travels only a quarter of the canvas, because the panel has faded out before the
    /// movement ends.
    /// </summary>
    private const float ExitShare = 0.25f;
    private const float SmallScale = 0.94f;

    public enum ANIM_IN
    {
        NONE,
        FROM_TOP,
        FROM_LEFT,
        FROM_RIGHT,
        FROM_BOT,
        FADE_ALPHA,
        FROM_SCALE,
    }

    public enum ANIM_OUT
    {
        NONE,
        TO_TOP,
        TO_LEFT,
        TO_RIGHT,
        TO_BOT,
        FADE_ALPHA,
        TO_SCALE,
    }

    /// <summary>
    /// Both directions default to NONE, so a panel that chooses nothing in Build appears and
    /// vanishes at once.
    /// </summary>
    protected ANIM_IN animIn { get; set; }
    protected ANIM_OUT animOut { get; set; }
    protected float animInTime { get; set; } = 0.5f;
    protected float animOutTime { get; set; } = 0.5f;

    /// <summary>Pops in and out, as most popups do.</summary>
    protected void Pops(float seconds = 0.25f) => Animates(ANIM_IN.FROM_SCALE, ANIM_OUT.TO_SCALE, seconds);

    protected void Animates(ANIM_IN entrance, ANIM_OUT exit, float seconds) =>
        (animIn, animOut, animInTime, animOutTime) = (entrance, exit, seconds, seconds);

    /// <summary>
    /// Puts the panel at its starting scale, place and alpha at once, then animates it to rest.
    /// With NONE the start is already the resting state.
    /// </summary>
    private void AnimIn()
    {
        // A panel can be shown again while it is still leaving, and the old exit would fight the
        // new entrance over Root.
        StopAnimating();
        Root.Scale = new Vector2(animIn == ANIM_IN.FROM_SCALE ? SmallScale : 1);
        // The switch binds tighter than the multiplication, so it picks a direction that is then
        // scaled by the canvas. FROM_TOP starts one full canvas height up, and scaling or fading
        // entrances start in place.
        Root.Position = Canvas.Size * animIn switch
        {
            ANIM_IN.FROM_TOP => Vector2.UnitY,
            ANIM_IN.FROM_LEFT => -Vector2.UnitX,
            ANIM_IN.FROM_RIGHT => Vector2.UnitX,
            ANIM_IN.FROM_BOT => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        RootGraphic.Alpha = animIn == ANIM_IN.NONE ? 1 : 0;
        if (animIn != ANIM_IN.NONE)
        {
            Animate(Vector2.Zero, scale: 1, alpha: 1, animInTime, onlyFades: animIn == ANIM_IN.FADE_ALPHA);
        }
    }

    /// <summary>
    /// The panel is hidden only when the exit completes, or at once with NONE. Until then it stays
    /// shown, though Close has already marked it as not open.
    /// </summary>
    private void AnimOut()
    {
        StopAnimating();
        if (animOut == ANIM_OUT.NONE)
        {
            Hide();
            return;
        }

        var exit = Canvas.Size * ExitShare * animOut switch
        {
            ANIM_OUT.TO_TOP => Vector2.UnitY,
            ANIM_OUT.TO_LEFT => -Vector2.UnitX,
            ANIM_OUT.TO_RIGHT => Vector2.UnitX,
            ANIM_OUT.TO_BOT => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        Animate(exit, animOut == ANIM_OUT.TO_SCALE ? SmallScale : 1, alpha: 0, animOutTime,
            onlyFades: animOut == ANIM_OUT.FADE_ALPHA)
            .OnComplete(Hide);
    }

    /// <summary>
    /// Movement, scale and fade run together. A pure fade uses the whole time, since nothing else
    /// is seen to move. The sequence is made on Root because StopAnimating clears the tweens there.
    /// </summary>
    private Tween Animate(Vector2 position, float scale, float alpha, float seconds, bool onlyFades) => new Sequence(Root)
        .Append(Root.TweenPosition(position, seconds))
        .Join(Root.TweenScale(scale, seconds))
        .Join(RootGraphic.TweenAlpha(alpha, onlyFades ? seconds : seconds * FadeShare))
        .Unscaled();

    private void StopAnimating() => Root.KillTweens();
}
