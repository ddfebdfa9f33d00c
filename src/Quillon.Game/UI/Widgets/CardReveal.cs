/// <summary>A card that comes face down, swells, holds its breath and spins round to show what it is.</summary>
public abstract class CardReveal : Element
{
    protected const float SwollenScale = 1.2f;
    protected const float SwellSeconds = 0.35f;

    private const float SettleSeconds = 0.3f;
    private const float PauseSeconds = 0.4f;
    private const float SpinSeconds = 0.2f;

    private GlowBurst glowParticles = null!;
    private CardFace _face = null!;
    private CardData.Card _card = null!;
    private Action? _onClaim;

    /// <summary>Whether the player has no card of this kind yet.</summary>
    private bool IsNew => GameManager.Instance.Data.Inventory is var owned
        && (_card.isUnit ? owned.GetItem(_card.unitId) is null : owned.GetBuilding(_card.buildingId) is null);

    /// <summary>
    /// Called once from OnCreate, before the card's face is made and before any card is set, so an
    /// override cannot depend on either.
    /// </summary>
    protected abstract GlowBurst CreateGlow();

    protected override void OnCreate()
    {
        // The glow is made before the face so that it lies under it.
        glowParticles = CreateGlow();
        _face = CardFace.Create(this);
        // At scale zero the card cannot be seen until Reveal swells it.
        Rect.Scale = Vector2.Zero;
    }

    /// <summary>
    /// Call this before Reveal, which reads the stored card only when its sequence ends.
    /// </summary>
    protected void ShowBack(CardData.Card card, Action? onClaim)
    {
        (_card, _onClaim) = (card, onClaim);
        _face.ShowBack(card);
    }

    /// <summary>
    /// Runs 0.35 s of swelling, 0.3 s of settling, a 0.4 s pause and a 0.2 s spin, so the face
    /// comes after 1.25 s. The swap waits for the full turn, and the back shows until then.
    /// </summary>
    protected void Reveal() => new Sequence(this)
        .Append(Rect.TweenScale(SwollenScale, SwellSeconds).WithEase(Ease.Linear))
        .Append(Rect.TweenScale(1, SettleSeconds).WithEase(Ease.Linear))
        .AppendInterval(PauseSeconds)
        .Append(Rect.TweenFlip(360, SpinSeconds).WithEase(Ease.Linear))
        .OnComplete(() => ShowFace(_card));

    protected virtual void ShowFace(CardData.Card card)
    {
        _face.ShowFace(card);
        glowParticles.Play(card.rarity);
        // Ownership is checked before the callback runs. A callback that adds the card to the
        // inventory would otherwise make a new card look owned, and the badge would be missing.
        if (IsNew)
        {
            var badge = this.AddImage("panels/ribbon").At(-116, 164).Sized(300, 130);
            badge.AddLabel("NEW", 68).At(0, 11).Sized(190, 90);
            (badge.Rect.Angle, badge.Rect.Scale) = (32, Vector2.Zero);
            badge.Rect.TweenScale(0.52f, SettleSeconds).WithEase(Ease.OutBack);
        }

        // Comes last, so the claim follows the face, the glow and any badge. A null callback is
        // allowed and skipped.
        _onClaim?.Invoke();
    }
}
