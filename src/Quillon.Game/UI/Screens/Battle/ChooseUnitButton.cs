/*
 * Builds one card of the tray and reports its presses. UnitTray calls Init right after adding the
 * element; a press then runs the callback, shows the frame and plays the rise forward, and
 * UnSelect hides the frame and plays the same rise backwards.
 */
namespace Quillon.Scripts.UI;

/// <summary>One unit of the troop, with what it costs in beer. The chosen one stands above the rest.</summary>
public sealed class ChooseUnitButton : Element
{
    private const float Rise = 30;
    private const float ChosenScale = 1.05f;
    private const float StepSeconds = 0.35f;

    private Rect buttonRect = null!;
    private Image selectImage = null!;
    private Label _cost = null!;
    private UnitCardData _unitCardData = null!;
    private Action<UnitCardData> _onChooseClick = null!;
    private Tween? _tween;

    public void Init(UnitDataItem unitDataItem, UnitCardData unitCard, Action<UnitCardData> callback)
    {
        (_unitCardData, _onChooseClick) = (unitCard, callback);
        // The tween moves this inner rect, so the element itself keeps the place that the tray's
        // layout gives it.
        buttonRect = this.AddRect().Stretch().KeepsNumbersOff();
        var face = buttonRect.AddBareButton(unitCard.DisplayName, OnChooseData).Stretch().Face!;
        face.AddImage(Palette.CellOf(unitDataItem.Rarity)).Stretch();
        face.AddImage(unitCard.GetIcon(unitDataItem.Rarity)).At(0, 12).Sized(150);
        selectImage = face.AddImage("cards/select").Stretch(-12).Hidden();
        var tag = face.AddImage("panels/bar-back").At(Anchor.Bottom, 0, 18).Sized(120, 52);
        _cost = tag.AddLabel($"{unitCard.DataModel.InkCost}", 34, "icons/beer").Stretch(8, 0, 8, 0);
    }

    public void UnSelect()
    {
        selectImage.Shown = false;
        // Null until the first press, when there is nothing to play back.
        _tween?.PlayBackwards();
    }

    /// <summary>The cost turns red while there is too little beer for it.</summary>
    public void ShowBeer(float beer) => _cost.ShowAffordable(beer >= _unitCardData.DataModel.InkCost);

    private void OnChooseData()
    {
        // The callback goes first: if it deselects the whole tray, this card included, the lines
        // below still leave this one chosen.
        _onChooseClick(_unitCardData);
        selectImage.Shown = true;
        GetSequence().PlayForward();
    }

    /// <summary>
    /// Made on the first press and kept, so that UnSelect can reverse it. The card rises for 0.35 s
    /// and then grows for 0.35 s.
    /// </summary>
    private Tween GetSequence() => _tween ??= new Sequence(buttonRect)
        .Append(buttonRect.TweenY(Rise, StepSeconds).WithEase(Ease.Linear))
        .Append(buttonRect.TweenScale(ChosenScale, StepSeconds).WithEase(Ease.Linear));
}
