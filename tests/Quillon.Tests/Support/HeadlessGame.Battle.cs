using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.Manager;
using Quillon.Scripts.UI;

namespace Quillon.Tests.Support;

// The steps of a battle, each taken with the pointer as a player would take it.
public partial class HeadlessGame
{
    public SpawnManager Army => Find<SpawnManager>();
    public SpawnEnemyManager Horde => Find<SpawnEnemyManager>();
    public Tower Keep => Find<Tower>();

    public bool IsDecided => IsUp(UI_PANEL.WinScreen) || IsUp(UI_PANEL.LoseScreen) || IsUp(UI_PANEL.PopupRevive);

    public bool IsUp(UI_PANEL panel)
    {
        World.MakeCurrent();
        return GUIManager.Instance.GetPanel(panel) is { IsOpen: true };
    }

    /// <summary>From the home screen, over the map, as far as the hire offer.</summary>
    public void EnterBattle()
    {
        Click("Fight");
        RunUntil(() => IsUp(UI_PANEL.PopupMap));
        Click("Fight");
        RunUntilScene(SCENE_INDEX.Gameplay);
    }

    /// <summary>From the home screen into a running battle, hiring nobody, or every band on offer for an ad each.</summary>
    public void StartBattle(bool hiresAll = false)
    {
        EnterBattle();
        foreach (var offer in hiresAll ? ["Offer1", "Offer2", "Offer3"] : Array.Empty<string>())
        {
            Click(offer);
            RunUntil(() => Reachable(offer) is null);
        }

        Click("Start");
        RunUntil(() => Reachable("Home") is not null);
    }

    /// <summary>Picks a card of the troop, counted from 0.</summary>
    public void Choose(int card) => Click(World.Stage.FindAll<ChooseUnitButton>().ElementAt(card));

    /// <summary>Drags across the lane, <paramref name="z"/> units up from the keep, with whatever card is chosen.</summary>
    public void Pour(float z = 10, float width = 14) => Drag(PointAt(-width / 2, z), PointAt(width / 2, z));

    public Vector2 PointAt(float x, float z) => World.Camera!.WorldToCanvas(new Vector3(x, 0, z));

    /// <summary>Pours each card of the troop in turn, until there is a victory, a defeat or an offer to revive.</summary>
    public void FightToTheEnd(float seconds = 300)
    {
        var deadline = World.Time.Now + seconds;
        for (var turn = 0; !IsDecided; turn++)
        {
            if (World.Time.Now > deadline)
            {
                throw new TimeoutException($"The battle is still undecided after {seconds} s.");
            }

            Choose(turn % Data.TroopData.troops.Count);
            Pour(z: 9 + turn % 2 * 2);
            var next = World.Time.Now + 3;
            RunUntil(() => IsDecided || World.Time.Now > next);
        }
    }

    /// <summary>From wherever the battle stands to the home screen, without watching an ad.</summary>
    public void GoHome()
    {
        if (IsUp(UI_PANEL.PopupRevive))
        {
            Click("NoThanks");
        }

        Click(IsDecided ? "Claim" : "Home");
        RunUntilScene(SCENE_INDEX.Main);
    }

    private T Find<T>() where T : Component => World.Stage.FindAll<T>().Single();
}
