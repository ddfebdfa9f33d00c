/// <summary>The page of the campaign that the player has reached, and the way into the next battle.</summary>
public sealed partial class PopupMap : UIPanel
{
    private const int LevelsPerPage = 20;
    private const int LevelsPerBoss = 10;
    private const float MarchSeconds = 1;
    /// <summary>
    /// Lifts the marker above the middle of the cell it points to.
    /// </summary>
    private static readonly Vector2 MarkerOffset = new(-10, 68);

    private readonly List<LevelCampaign> levelCampaigns = [];
    private Rect selectLevel = null!;
    private Button fightButton = null!;

    public static void Show() => Gui.NewPanel<PopupMap>(UI_PANEL.PopupMap).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupMap;

    private static int LastWon => GameManager.Instance.Data.Level - 1;
    /// <summary>
    /// Counts the levels won on this page, which is also the index of the cell to be played next.
    /// At Level 25, LastWon is 24 and this is 4, and cell 4 holds level 25.
    /// </summary>
    private static int WonOnPage => LastWon % LevelsPerPage;

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        fightButton.Interactable = true;
        // The first level on the page. At Level 21, LastWon is 20 and WonOnPage 0, so the page
        // turns and starts at 21.
        var first = LastWon - WonOnPage + 1;
        for (var i = 0; i < LevelsPerPage; i++)
        {
            var cell = levelCampaigns[i];
            var level = Counting.Plus(first, i);
            Action<int> set = level < LastWon ? cell.SetPreviousLevel
                : level == LastWon ? cell.SetCurrentLevel
                : cell.SetNextLevel;
            set(level);
            // Cells 9 and 19 become bosses, after set has run, since set shows the number again.
            if ((i + 1) % LevelsPerBoss == 0)
            {
                cell.SetBoss();
            }
        }

        // The marker waits on the last level won, or on the first cell when none on this page is
        // won, and marches on only when Fight is pressed.
        selectLevel.Position = MarkerPlace(Math.Max(0, WonOnPage - 1));
        PointOut(levelCampaigns[WonOnPage]);
    }

    private void FightButton()
    {
        // Both go dead at once, so a second press can't start a second load.
        fightButton.Interactable = RootGraphic.Interactable = false;
        Feedback.Button();
        selectLevel.TweenPosition(MarkerPlace(WonOnPage), MarchSeconds).Unscaled();
        LoadingManager.Instance.LoadScene(SCENE_INDEX.Gameplay, () =>
        {
            PlayScreen.Show();
            Close();
        });
    }

    private Vector2 MarkerPlace(int cell) => levelCampaigns[cell].Rect.Position + MarkerOffset;
}
