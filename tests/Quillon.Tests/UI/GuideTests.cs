/*
 * Checks the tutorial pages of the first run and the guide that opens from the home screen.
 * OpenGuide brings up the guide, and Page reads the stack of pages from its popup, so Front tells
 * which page is on top after clicks, swipes and changes of chapter.
 */
namespace Quillon.Tests.UI;

public class GuideTests
{
    private static GuideData Guide => GameContent.Current.Guide;

    private static TutorialPage Page => ((PopupTutorial)GUIManager.Instance.GetPanel(UI_PANEL.PopupTutorial)!).Page;

    private static HeadlessGame OpenGuide()
    {
        var game = HeadlessGame.AtHome();
        game.Click("Guide");
        game.Run(1);
        return game;
    }

    [Fact]
    public void AFastClickerSeesEveryFirstRunPageGetsOutAndIsNotShownThemAgain()
    {
        var game = new HeadlessGame();
        var popup = Assert.IsType<PopupTutorialFirst>(GUIManager.Instance.GetTopPopup());
        var stack = popup.Entity.FindBelow<TutorialPage>().Single();
        var clicksOnPage = new int[Guide.FirstRun.Count];

        game.RunUntil(() =>
        {
            // Front is read before the click, so the click counts for the page that was showing
            // when it was made.
            clicksOnPage[stack.Front]++;
            game.Click(new Vector2(300, 500));
            return !popup.IsOpen;
        });

        // At least 10 clicks means a page can't be skipped by accident; at most 30 means it
        // doesn't hold the player up.
        Assert.All(clicksOnPage, clicks => Assert.InRange(clicks, 10, 30));
        game.Restart();
        Assert.Null(GUIManager.Instance.GetTopPopup());
    }

    [Theory]
    [InlineData(-4, 0)]
    [InlineData(-6, 1)]
    [InlineData(300, 4)]
    public void ASwipeTurnsThePageItsWay(float distance, int front)
    {
        var game = OpenGuide();

        // A move of 4 to the left is too short to count, while 6 turns to the next page. A swipe
        // right from page 0 wraps round to page 4.
        game.Drag(Vector2.Zero, new Vector2(distance, 0));

        Assert.Equal(front, Page.Front);
    }

    [Fact]
    public void EveryChapterGoesRoundItsLessonsAndBackToTheFirst()
    {
        var game = OpenGuide();
        foreach (var chapter in Guide.Chapters)
        {
            game.Click(chapter.Name);
            // The first lesson is appended so that the last pass checks the wrap: lessons a, b, c
            // are expected as a, b, c, a.
            foreach (var lesson in chapter.Lessons.Append(chapter.Lessons[0]))
            {
                Assert.Equal([lesson], Guide.Lessons.Where(each => game.Shows(each.Value.Title)).Select(each => each.Key));
                game.Click("Next");
                game.Run(0.4f);
            }
        }
    }

    [Fact]
    public void ATurnCutShortByAnotherTabDoesNotJamItsChapter()
    {
        var game = OpenGuide();

        game.Click("Next");
        game.Click("Cards");
        game.Click("Battle");
        game.Click("Next");

        // The interrupted turn still counts, 0 to 1, and the second click makes it 2.
        Assert.Equal(2, Page.Front);
    }
}
