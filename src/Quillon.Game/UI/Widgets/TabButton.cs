/// <summary>One tab of a <see cref="TabGroup"/>. It turns gold and sinks while it is the selected one.</summary>
public sealed class TabButton(string caption, string? icon) : Element
{
    private Image _body = null!;

    public float SinkDepth { get; set; } = 8;
    public float SinkSeconds { get; set; } = 0.2f;

    /// <summary>The part that sinks, for a dot or any other decoration.</summary>
    public Rect Body => _body.Rect;

    public void SetSelected(bool isSelected)
    {
        _body.Sprite = isSelected ? "buttons/gold" : "buttons/wood";
        Body.KillTweens();
        Body.TweenY(isSelected ? -SinkDepth : 0, SinkSeconds).WithEase(Ease.Linear);
    }

    protected override void OnCreate()
    {
        _body = Entity.Get<Button>().Face!.AddImage("buttons/wood").Stretch();
        _body.AddLabel(caption, 38, icon).Stretch(18, 0, 18, 14);
    }
}
