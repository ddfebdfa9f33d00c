namespace Quillon.Scripts.Manager;

// How a battle ends, which it does once: by the last kill, by the keep's fall, or by the player walking away.
public sealed partial class GamePlayController
{
    private const int WinCoinsPerLevel = 4;
    private const int LossCoinsPerLevel = 2;
    private const float ReviveBeer = 50;
    private const long FallVibration = 150;

    private Phase _phase;
    private int enemyCount;
    private bool isFirstDead;

    private enum Phase
    {
        Fighting,
        AwaitingRevive,
        Over,
    }

    private float SecondsPlayed => World.Time.Now - timeStart;

    public void Revive()
    {
        if (_phase != Phase.AwaitingRevive)
        {
            return;
        }

        _phase = Phase.Fighting;
        spawnManager.BuffRetrivebeer(ReviveBeer);
        mainTower.Revive();
        World.Time.Scale = 1;

        // The last monster may have died in the very frame that the keep fell.
        WinIfAllAreDead();
    }

    public void GameOver()
    {
        if (_phase == Phase.Over)
        {
            return;
        }

        End();
        spawnManager.ClearAll();
        spawnEnemyManager.ClearAll();
        mainTower.Collapse();
        Analytics.LogLevelLose(Data.Level, SecondsPlayed);
        var coin = int.CreateSaturating((long)LossCoinsPerLevel * Data.Level);
        Unclaimed.Owe(coins: coin);
        LoseScreen.Show(coin);
    }

    private void KillEnemy()
    {
        enemyCount++;
        WinIfAllAreDead();
    }

    private void WinIfAllAreDead()
    {
        if (_phase == Phase.Fighting && enemyCount >= levelData.numOfEnemy)
        {
            _ = GameWin();
        }
    }

    private async Routine GameWin()
    {
        End();
        spawnEnemyManager.ClearAll(leavesBodies: true);
        Analytics.LogLevelWin(Data.Level, SecondsPlayed);
        var coin = 0;

        // The level, its chest and its coins are saved as one, so a game closed on the way home keeps all three.
        Database.SaveTogether(() =>
        {
            Data.Level = Counting.PlusOne(Data.Level);
            GameManager.Instance.AddTreasure(LevelTreasure.Of(Data.Level - 1));
            coin = int.CreateSaturating(spawnManager.GetCoinWhenWin() + (long)WinCoinsPerLevel * Data.Level);
            Unclaimed.Owe(coins: coin);
        });
        await spawnManager.ClearAllWhenWin();
        WinScreen.Show(coin);
        await spawnManager.CoinFlyUp(WinScreen.Instance!.coinAdImage.CanvasCentre);
        WinScreen.Instance.ShowLuckyCoin();
    }

    private void WatchHealth(float health)
    {
        healthBar.UpdateHealthBar(health);
        if (health <= 0 && _phase == Phase.Fighting)
        {
            Defeat();
        }
    }

    private void Defeat()
    {
        Vibrator.Vibrate(FallVibration);
        AudioManager.Instance.PlaySound(SOUNDTYPE.BUILDINGDESTROY);
        if (isFirstDead)
        {
            GameOver();
            return;
        }

        (World.Time.Scale, isFirstDead, _phase) = (0, true, Phase.AwaitingRevive);
        PopupRevive.Show(this);
    }

    /// <summary>Also runs when the next scene starts to load, so that nothing is won, lost or paused on the way out.</summary>
    private void End()
    {
        (_phase, World.Time.Scale, spawnEnemyManager.IsActive, healthBar.Shown) = (Phase.Over, 1, false, false);
        PlayScreen.Instance?.Lock();
    }
}
