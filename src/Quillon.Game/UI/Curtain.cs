/// <summary>Dips the screen to dark while one scene gives way to the next. It never takes the pointer.</summary>
public sealed class Curtain : Element
{
    private const float FallSeconds = 0.22f;
    private const float RiseSeconds = 0.35f;

    private Image _cloth = null!;

    protected override void OnCreate()
    {
        _cloth = this.AddImage(null).Tinted(Palette.Ink.WithAlpha(0)).Stretch();
        _cloth.Shown = false;
    }

    protected override void OnFirstFrame()
    {
        EvenGlobalManager.Instance.OnStartLoadScene.AddListener(Fall);
        EvenGlobalManager.Instance.OnFinishLoadScene.AddListener(Rise);
    }

    // The first load has the loading overlay to cover it.
    private void Fall()
    {
        if (!GUIManager.Instance.LoadingUI.Shown)
        {
            _cloth.Shown = true;
            Fade(1, FallSeconds);
        }
    }

    private void Rise()
    {
        if (_cloth.Shown)
        {
            Fade(0, RiseSeconds).OnComplete(() => _cloth.Shown = false);
        }
    }

    private Tween Fade(float alpha, float seconds)
    {
        _cloth.KillTweens();
        return _cloth.TweenColor(Palette.Ink.WithAlpha(alpha), seconds).WithEase(Ease.InOutSine).Unscaled();
    }
}
