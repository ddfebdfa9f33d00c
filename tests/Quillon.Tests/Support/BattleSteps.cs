using Quillon.Scripts.Combat;

namespace Quillon.Tests.Support;

/// <summary>Short cuts through a battle, for tests that are about something else than the fighting.</summary>
public static class BattleSteps
{
    public const int Stranger = 999;

    public static HeadlessGame AtLevel(int level, Action<GameData>? edit = null) => HeadlessGame.With(data =>
    {
        (data.firstTime, data.Level) = (true, level);
        edit?.Invoke(data);
    });

    /// <summary>A running battle in which nobody has been placed.</summary>
    public static HeadlessGame InBattle(int level = 1, Action<GameData>? edit = null, float? barrel = null)
    {
        var game = AtLevel(level, edit);
        if (barrel is { } beer)
        {
            game.FillBarrel(beer);
        }

        game.StartBattle();
        return game;
    }

    public static void OwnEveryCard(GameData data) => GameContent.Current.Cards.cards.ToList().ForEach(data.Inventory.AddCard);

    /// <summary>Puts an id that no table has wherever a profile holds ids, as a save from another version might.</summary>
    public static void AddStrangers(GameData data)
    {
        data.Inventory.Items[Stranger] =
            new UnitDataItem { UnitId = Stranger, Level = 1, Quantity = 2, isInTroop = true, isNew = true };
        data.Inventory.Buildings[Stranger] = new BuildingDataItem { BuildingId = Stranger, Level = 1, Quantity = 2 };
        data.Inventory.Captains[Stranger] = new CaptainDataItem { captainId = Stranger };
        data.TreasureDatas[(TREASURETYPE)Stranger] = new TreasureData { type = (TREASURETYPE)Stranger, quantity = 2 };
        data.TroopData.troops.Insert(0, Stranger);
        (data.TroopData.captainId, data.GachaPools[Stranger]) = (Stranger, 50);
    }

    /// <summary>A barrel that nothing in the game gives. It is set on the live profile, as a load would bring it back.</summary>
    public static void FillBarrel(this HeadlessGame game, float beer) => game.Data.MaxBeer = beer;

    public static void FellKeep(this HeadlessGame game) =>
        game.Keep.TakeDamage(new DamageData(game.Keep.Hp, null, DamageType.Melee));

    /// <summary>Reports as many kills as the level asks for.</summary>
    public static void CountEveryKill(this HeadlessGame game)
    {
        var level = GameContent.Current.Levels.GetLevelData(game.Data.Level % LevelDesignData.Length)!;
        for (var i = 0; i < level.numOfEnemy; i++)
        {
            EvenGlobalManager.Instance.OnKillEnemy.Dispatch();
        }
    }
}
