/// <summary>A stack of lessons. The front one shows; a turn slips it to the back, or the back one to the front.</summary>
public sealed partial class TutorialPage : Element
{
    private const float Slip = 50;
    private const float FadeSeconds = 0.15f;
    private const float ShuffleSeconds = 0.25f;

    /// <summary>From the front of the stack to its back.</summary>
    private readonly List<Page> pages = [];

    public bool isBusy { get; private set; }

    /// <summary>The number of the lesson in front, from 0.</summary>
    public int Front => pages[0].Number;

    public bool IsAtLast => Front == pages.Count - 1;

    public void RightToLeft() => Turn(from: 0, to: pages.Count - 1, -Slip);

    public void LeftToRight() => Turn(from: pages.Count - 1, to: 0, Slip);

    // A turn may have been cut short when the stack was last hidden.
    protected override void OnEnable() => Settle();

    private void Turn(int from, int to, float slip)
    {
        if (isBusy)
        {
            return;
        }

        isBusy = true;
        var turned = pages[from];
        pages.RemoveAt(from);
        pages.Insert(to, turned);
        pages[0].Open();
        foreach (var page in pages.Where(page => page != turned))
        {
            page.Sheet.Rect.TweenPosition(PlaceOf(page), ShuffleSeconds).WithEase(Ease.Linear);
        }

        Slide(turned.Sheet, turned.Sheet.Rect.Position with { X = slip }, alpha: 0).OnComplete(() =>
        {
            Restack();
            turned.Sheet.Rect.Position = PlaceOf(turned) - new Vector2(slip, 0);
            Slide(turned.Sheet, PlaceOf(turned), alpha: 1).OnComplete(Settle);
        });
    }

    private static Tween Slide(Group sheet, Vector2 to, float alpha) => new Sequence(sheet)
        .Append(sheet.Rect.TweenPosition(to, FadeSeconds).WithEase(Ease.Linear))
        .Join(sheet.TweenAlpha(alpha, FadeSeconds).WithEase(Ease.Linear));

    private void Restack()
    {
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            pages[i].Sheet.Entity.MoveToFront();
        }
    }

    private void Settle()
    {
        isBusy = false;
        Restack();
        foreach (var page in pages)
        {
            var isFront = page == pages[0];
            (page.Sheet.Rect.Position, page.Sheet.Alpha, page.Content.Shown) = (PlaceOf(page), 1, isFront);
            page.Dot.Sprite = isFront ? "guide/dot-on" : "guide/dot-off";
        }
    }

    private sealed record Page(int Number, Group Sheet, Rect Content, Cutout Picture, Image Dot)
    {
        public void Open()
        {
            Content.Shown = true;
            Picture.Play("Show", loop: true);
        }
    }
}
