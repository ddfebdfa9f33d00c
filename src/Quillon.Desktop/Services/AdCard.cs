namespace Quillon.Desktop.Services;

/// <summary>
/// A full-screen house ad. It can be closed at any moment; a rewarded one pays only if its countdown has run out.
/// </summary>
public sealed partial class AdCard(Tip tip, bool isRewarded) : Element
{
    public const int RewardSeconds = 5;
    private const float FadeSeconds = 0.2f;

    private Group _group = null!;
    private Rect _countdown = null!;
    private Image _progress = null!;
    private Label _secondsLeft = null!;
    private Button _continue = null!;

    public event Action? Rewarded;
    public event Action? Pressed;
    public event Action? Closed;

    protected override void OnCreate()
    {
        _group = Entity.Add(new Group { Alpha = 0 });
        _group.TweenAlpha(1, FadeSeconds);
        Build();
        (_countdown.Shown, _continue.Shown) = (isRewarded, !isRewarded);
        if (isRewarded)
        {
            _ = CountDown();
        }
    }

    private async Routine CountDown()
    {
        _progress.Fill = 0;
        _progress.TweenFill(1, RewardSeconds).WithEase(Ease.Linear);
        for (var left = RewardSeconds; left > 0; left--)
        {
            _secondsLeft.Text = $"Reward in {left}";
            await _countdown.Wait(1);
        }

        (_countdown.Shown, _continue.Shown) = (false, true);
        _continue.Rect.Scale = Vector2.Zero;
        _continue.Rect.TweenScale(1, FadeSeconds).WithEase(Ease.OutBack);
        Rewarded?.Invoke();
    }

    // The fade also soaks up the second half of a double click, which would otherwise land in the game.
    private void Close()
    {
        _group.Interactable = false;
        _countdown.Shown = false;
        Pressed?.Invoke();
        _group.KillTweens();
        _group.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            Entity.Destroy();
            Closed?.Invoke();
        });
    }
}
