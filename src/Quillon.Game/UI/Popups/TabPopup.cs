/// <summary>The page behind one of the home screen's tabs. The counters and the tab bar stay usable round it.</summary>
public abstract class TabPopup : UIPanel
{
    private const float FadeSeconds = 0.15f;

    protected sealed override bool IsModal => false;

    /// <summary>Closes to make way for another tab. False if the page will not be left yet.</summary>
    public virtual bool CloseChangeTab()
    {
        Close();
        return true;
    }

    /// <summary>A plank wall between the home screen's two bars. Its heading takes the top 170.</summary>
    protected Image BuildPage(string title, Action<Element>? behindHeading = null)
    {
        Animates(ANIM_IN.FADE_ALPHA, ANIM_OUT.FADE_ALPHA, FadeSeconds);
        var page = Root.AddImage("panels/planks").Stretch(0, Kit.TopBarHeight, 0, Kit.TabBarHeight).Blocking();
        page.KeepsAspect = false;
        behindHeading?.Invoke(page);
        page.AddRibbon(title, 640, out _).At(Anchor.Top, 0, -92);
        page.AddCloseButton(CloseX).At(Anchor.TopRight, -80, -82);
        return page;
    }

    private void CloseX()
    {
        if (CloseChangeTab())
        {
            MainScreen.Instance.Reload();
        }
    }
}
