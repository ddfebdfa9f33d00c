public sealed partial class PopupTutorial
{
    private const float StackY = 20;

    protected override void Build()
    {
        Pops(seconds: 0.5f);
        var window = Root.AddWindow("Guide", 1000, 1480, Close).At(0, -20);
        _tabs = TabGroup.Create(window, 850).At(0, 595);
        foreach (var chapter in GameContent.Current.Guide.Chapters)
        {
            // Each chapter's page and tab are added as a pair, because Page finds the open chapter
            // by using the selected tab as an index into _chapters.
            _chapters.Add(TutorialPage.Create(window, chapter.Lessons).At(0, StackY));
            _tabs.Add(chapter.Name, chapter.Name, chapter.Icon, _chapters[^1]);
        }

        // The arrows belong to the window and turn whichever Page is open. StackY is added to
        // DotsY because the pages themselves are shifted by it, which keeps the arrows level with
        // the dots.
        window.AddIconButton("Previous", "icons/arrow-left", Previous).Sized(130).At(-290, StackY + TutorialPage.DotsY);
        window.AddIconButton("Next", "icons/arrow-right", Next).Sized(130).At(290, StackY + TutorialPage.DotsY);
    }
}
