/// <summary>The logo and the loading label over the first scene. It fades as soon as the next scene is up.</summary>
public sealed class LoadingUI : Element
{
    private const float FadeSeconds = 0.2f;

    private Group _group = null!;

    protected override void OnCreate()
    {
        _group = Entity.Add<Group>();
        this.AddImage("fx/vignette").Tinted(Palette.Ink.WithAlpha(0.45f)).Stretch().KeepsAspect = false;
        this.AddImage("logo").At(0, 520);
        this.AddLabel("Loading...", 64).At(0, -640).Sized(600, 90);
    }

    protected override void OnEnable() => EvenGlobalManager.Instance.OnFinishLoadScene.AddListener(Fade);

    private void Fade() => _group.TweenAlpha(0, FadeSeconds).Unscaled();
}
