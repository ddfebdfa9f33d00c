using Quillon.Scripts.Manager;

/// <summary>What the player sees round a battle: the beer, the waves to come, two helps for an ad, and the way home.</summary>
public sealed partial class PlayScreen : UIPanel
{
    private const float CountSeconds = 0.2f;
    private const float FillSeconds = 0.25f;

    private Label waveCount = null!;
    private Label beerCount = null!;
    private Image beerSlide = null!;
    private Warning warningPanel = null!;
    private Glow shieldGlow = null!;
    private Glow boomGlow = null!;
    private float lastBeer;
    private int maxWave;
    private int curWave;

    public static PlayScreen? Instance => (PlayScreen?)Gui.GetPanel(UI_PANEL.PlayScreen);

    private static float MaxBeer => GameManager.Instance.Data.MaxBeer;

    public static void Show() => Gui.NewPanel<PlayScreen>(UI_PANEL.PlayScreen).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PlayScreen;

    public void UpdateBeerBar(float curBeer, bool isChangeText)
    {
        beerCount.KillTweens();
        if (isChangeText)
        {
            beerCount.ChangeText(MathF.Round(lastBeer), MathF.Round(curBeer), CountSeconds);
        }
        else
        {
            beerCount.Text = $"{curBeer:0}";
        }

        lastBeer = curBeer;
        beerSlide.KillTweens();
        beerSlide.ChangeImageFill(beerSlide.Fill, curBeer / MaxBeer, FillSeconds);
    }

    public void UpdateWave() => ShowWaves(curWave - 1);

    public void SetWarningActive(bool isActive) => warningPanel.Shown = isActive;

    public void ActiveShield() => shieldGlow.Shown = true;

    public void ActiveBoom() => boomGlow.Shown = true;

    /// <summary>Takes no more presses: the battle is decided, or is being left.</summary>
    public void Lock() => RootGraphic.Interactable = false;

    private static void AdBuffShield() =>
        AdManager.Instance.ShowAdsReward("BuffShield", () => Published<SpawnManager>.Value?.BuffShield());

    private static void AdBoom() => AdManager.Instance.ShowAdsReward("Boom", () => Published<SpawnEnemyManager>.Value?.Boom());

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        PopupHireUnit.Show();
        (lastBeer, beerCount.Text, beerSlide.Fill) = (MaxBeer, $"{MaxBeer}", 1);
        maxWave = GamePlayController.LevelToPlay.numOfWave;
        ShowWaves(maxWave);
        SetWarningActive(false);

        // The screen is kept from battle to battle, and a help that was worth an ad in the last is not yet in this one.
        shieldGlow.Shown = boomGlow.Shown = false;
    }

    private void ShowWaves(int left)
    {
        curWave = left;
        waveCount.Text = $"{curWave.ToCountFormat(2)}/{maxWave.ToCountFormat(2)}";
    }

    private void BackToMain()
    {
        Lock();
        Feedback.Button();
        WayHome.Take(interstitial: "MainHome");
    }
}
