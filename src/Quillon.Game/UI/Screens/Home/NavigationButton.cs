/*
 * Draws one tab and reflects the state that the tab bar gives it. It must sit on an entity that
 * already has a Button, whose face it moves onto its own panel image so that both sink together.
 * The bar calls it to select the tab, to switch input on or off and to show the dot; the click
 * itself belongs to the button.
 */
using Quillon.Scripts.Manager;

/// <summary>One tab of the tab bar: its icon, its name and its dot.</summary>
public sealed class NavigationButton(MainHomeTab tab) : Element
{
    private const float SinkDepth = 8;
    private const float SinkSeconds = 0.35f;

    private Button button = null!;
    private Image buttonRect = null!;
    private Image notiImage = null!;

    /// <summary>A selected tab cannot be clicked again.</summary>
    public void SetSelected(bool isSelected)
    {
        // Selection uses Enabled while SetButtonActive uses Interactable, so neither call
        // overwrites the other's flag.
        button.Enabled = !isSelected;
        buttonRect.Sprite = isSelected ? "panels/tab-selected" : "panels/tab";
        // A tab that is reselected before its 0.35 s are up would otherwise have two tweens
        // pulling at its height.
        buttonRect.Rect.KillTweens();
        buttonRect.Rect.TweenY(isSelected ? -SinkDepth : 0, SinkSeconds).WithEase(Ease.Linear);
        if (isSelected)
        {
            Feedback.Button();
            AdManager.Instance.ShowInterstitial("ChangeTab");
        }
    }

    public void SetButtonActive(bool isActive) => button.Interactable = isActive;

    public void SetActiveNoti(bool isActive) => notiImage.Shown = isActive;

    protected override void OnCreate()
    {
        button = Entity.Get<Button>();
        buttonRect = this.AddImage("panels/tab").Stretch();
        button.Face!.Entity.SetParent(buttonRect.Entity, keepWorldPlacement: false);
        // The enum name is both the icon path and the caption: Shop loads icons/shop. Renaming a
        // member changes both.
        button.Face.AddImage($"icons/{tab.ToString().ToLowerInvariant()}").Sized(116).At(0, 26);
        button.Face.AddLabel($"{tab}", 36).Sized(240, 52).At(0, -58);
        notiImage = button.Face.AddImage("icons/dot").Sized(54).At(84, 58).Hidden();
    }
}
