using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities.Unit;

namespace Quillon.Scripts.Manager;

// The spoils: after a victory the survivors turn into coins, which fly to the screen that pays them out.
public sealed partial class SpawnManager
{
    private const float CoinInterval = 0.05f;
    private const float CoinPopSeconds = 0.2f;
    private const float FlightSeconds = 1;
    private const float CoinSide = 76;

    /// <summary>Over the screens, so that the coins are seen to arrive.</summary>
    private const int CoinOrder = 1;

    private readonly List<Rect> coins = [];

    /// <summary>One coin for a common survivor, and one more for each rarity above.</summary>
    public int GetCoinWhenWin() => unitList.Cast<BaseUnit>().Sum(unit => (int)unit.Rarity + 1);

    public async Routine ClearAllWhenWin()
    {
        isActived = _tray.Hint.Shown = false;
        var coinPanel = Canvas.Create("Coins", CoinOrder);

        // Units can still land and die meanwhile, so the list is asked afresh each time.
        while (unitList is [var unit, ..])
        {
            Effects.Play("coin-burst", unit.Position);
            var coin = coinPanel.AddImage("icons/coin").Sized(CoinSide).Rect;
            (coin.Position, coin.Scale) = (World.Camera!.WorldToCanvas(unit.body), Vector2.Zero);
            coin.TweenScale(1, CoinPopSeconds).WithEase(Ease.OutBack);
            coins.Add(coin);
            SimplePool.Despawn(unit.Entity);
            await Wait(CoinInterval);
        }

        ClearAll();
    }

    public async Routine CoinFlyUp(Vector2 target)
    {
        coins.ForEach(coin => coin.TweenPosition(target, FlightSeconds).WithEase(Ease.InOutQuart));
        await Wait(FlightSeconds);
        coins.ForEach(coin => coin.Entity.Destroy());
    }
}
