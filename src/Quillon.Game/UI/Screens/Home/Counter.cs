/// <summary>A balance in the top bar, on a button that leads to the shop.</summary>
public sealed class Counter(string icon) : Element
{
    private const float CountSeconds = 0.5f;

    private Label _amount = null!;

    public Image Icon { get; private set; } = null!;

    public void Show(int amount)
    {
        _amount.KillTweens();
        _amount.Text = $"{amount}";
    }

    // The count runs in floats, which cannot hold every digit of a fortune, so the last step is written apart.
    public void Count(int from, int to)
    {
        Show(from);
        _amount.ChangeText(from, to, CountSeconds).OnComplete(() => Show(to));
    }

    protected override void OnCreate()
    {
        var face = Entity.Get<Button>().Sized(420, 104).Face!;
        face.AddImage("panels/pill").Stretch(36, 14, 0, 14);
        _amount = face.AddLabel("", 46).Stretch(104, 0, 80, 0);
        Icon = face.AddImage(icon).Sized(100).At(Anchor.Left, 50, 0);
        face.AddImage("icons/plus").Sized(56).At(Anchor.Right, -44, 0);
    }
}
