/// <summary>A toast: a line that pops up over everything, rises and is gone.</summary>
public static class Message
{
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.15f;
    private const float Rise = 200;
    private const float RiseSeconds = 0.5f;

    /// <summary>
    /// Every call makes a toast of its own, so messages in quick succession overlap and do not
    /// replace each other.
    /// </summary>
    public static void Show(string text)
    {
        var toast = NotificationContainer.Instance.Entity.Rect!.AddImage("panels/toast").Sized(880, 120).Rect;
        toast.AddLabel(text, 42).Stretch(36, 14, 36, 14).Wraps = true;
        // The steps run one after another: 0.15 s up to 1.2, 0.15 s back to 1, then 0.5 s of
        // rising, 0.8 s in all. The toast is destroyed only when the last one completes.
        new Sequence(toast)
            .Append(toast.TweenScale(PopScale, PopSeconds).WithEase(Ease.Linear))
            .Append(toast.TweenScale(1, PopSeconds).WithEase(Ease.Linear))
            .Append(toast.TweenY(Rise, RiseSeconds).WithEase(Ease.Linear))
            .OnComplete(() => toast.Entity.Destroy());
    }
}
