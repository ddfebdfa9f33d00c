/*
 * Plays a headless game through its home screen and two battles, and records the longest frame
 * while each panel opens for the first time. Tour subscribes Show to the game's Stepped event, so
 * whatever steps the game also draws to a hidden window and is timed. Open and Show share
 * _frameStart and _longestFrame: Open resets them, Show updates them, and Open then stores the
 * result in _longest. The order of the tour matters, because many panels are reached through
 * buttons that an earlier step brought up. Run ranks the results and also reports the panels that
 * the tour missed.
 */
using System.Diagnostics;

namespace Quillon.Playtest.Bench;

/// <summary>Opens every panel for the first time, at a player's pace, and notes the longest frame of each.</summary>
public sealed class PanelBench
{
    private const float SecondsAtHome = 2;
    private const float SecondsOpen = 0.7f;

    private readonly Screen _screen;
    private readonly Dictionary<UI_PANEL, double> _longest = [];
    private HeadlessGame _game = null!;
    /// <summary>
    /// Where the current frame's time starts: the end of the last frame's pause, or the moment just
    /// before a panel is asked for.
    /// </summary>
    private long _frameStart;
    private double _longestFrame;

    private PanelBench(Screen screen) => _screen = screen;

    public static void Run(Goals goals)
    {
        using var screen = new Screen();
        var bench = new PanelBench(screen);
        bench.Tour();
        var ranked = bench._longest.OrderByDescending(panel => panel.Value).ToList();
        var over = $"{ranked.Count(panel => panel.Value > 50)} of {ranked.Count} are over";
        // The slowest panel alone decides this goal, and the note says how many others are over.
        // With frames of 70, 55 and 20 ms, 70 is judged and the note reads "2 of 3 are over".
        goals.AtMost("first opening of a panel, longest frame", ranked[0].Value, 50, "ms", over);
        foreach (var row in ranked.Chunk(5))
        {
            Console.WriteLine($"       {string.Join(", ", row.Select(panel => $"{panel.Key} {panel.Value:0}"))}");
        }

        // The home screen's first opening is the launch, which has a goal of its own.
        var unseen = PanelInstance.Ids.Except(bench._longest.Keys).Where(id => id != UI_PANEL.MainScreen).ToList();
        // A goal of 0 allows no gap, so a new id in PanelInstance.Ids needs a step in the tour.
        goals.AtMost("  panels left out", unseen.Count, 0, "", string.Join(", ", unseen));
    }

    private void Tour()
    {
        _game = HeadlessGame.With(MakeOldHand, toHome: false);
        // Subscribed before the game runs to its home screen, so those frames are drawn too; their
        // times are dropped when the first Open resets the figures.
        _game.Stepped += Show;
        _game.RunUntilScene(SCENE_INDEX.Main);
        _game.Run(SecondsAtHome);
        TourHome();
        TourBattles();
    }

    private void TourHome()
    {
        Open(UI_PANEL.PopupTroop, "Troop");
        // The clicks in "then" come after the measurement and lead to the next step: closing this
        // panel and choosing Buildings brings up the Ballista button.
        Open(UI_PANEL.PopupUpgradeUnit, "Builder", then: ["Close", "Buildings"]);
        Open(UI_PANEL.PopupUpgradeBuilding, "Ballista", then: ["Close", "Captains"]);
        Open(UI_PANEL.PopupCaptainInfo, "Mother Malt", then: ["Close"]);
        Open(UI_PANEL.PopupShop, "Shop");
        Open(UI_PANEL.PopupClaimReward, "Beginner Pack", then: ["Claim"]);
        Open(UI_PANEL.PopupGacha, "Gacha");
        Open(UI_PANEL.PopupTreasure, "Treasure");
        Open(UI_PANEL.PopupOpenBox, "Open Rare Chest");
        CloseAll();
        // These are shown by a direct call instead of a button, and each is closed before the next
        // so that they don't pile up.
        foreach (var (panel, show) in new (UI_PANEL, Action)[]
        {
            (UI_PANEL.PopupSpin, PopupSpin.Show),
            (UI_PANEL.PopupClaimSpin, () => PopupClaimSpin.Show(
                new WheelPiece { rarity = UnitRarity.Mythical }, Unclaimed.Pull(UnitRarity.Mythical, UnitRarity.Mythical, 1)[0])),
            (UI_PANEL.PopupSetting, PopupSetting.Show),
            (UI_PANEL.PopupIdleReward, PopupIdleReward.Show),
            (UI_PANEL.PopupExtraBeer, PopupExtraBeer.Show),
            (UI_PANEL.PopupTutorial, PopupTutorial.Show),
            (UI_PANEL.PopupTutorialFirst, PopupTutorialFirst.Show),
            (UI_PANEL.PopupNotEnough, () => PopupNotEnough.Show(ITEM.GOLD)),
            (UI_PANEL.PopupWarning, () => PopupWarning.Show("The cellar door is stuck.", duration: 2)),
            (UI_PANEL.PopupNoInternet, PopupNoInternet.Show),
        })
        {
            Open(panel, show);
            CloseAll();
        }
    }

    private void TourBattles()
    {
        // The same button name serves twice: the first Fight brings up the map, and the Fight
        // reachable after that brings up the hiring panel.
        Open(UI_PANEL.PopupMap, "Fight");
        Open(UI_PANEL.PopupHireUnit, "Fight");
        Open(UI_PANEL.PlayScreen, "Start");
        Open(UI_PANEL.PopupRevive, _game.FellKeep);
        Open(UI_PANEL.LoseScreen, "NoThanks");
        // The first battle ended in a defeat, so the win screen needs a second one.
        _game.GoHome();
        _game.StartBattle();
        Open(UI_PANEL.WinScreen, _game.CountEveryKill);
    }

    private void Open(UI_PANEL panel, string button, string[]? then = null)
    {
        // The wait for the button comes before the clock is reset in the other overload, so only
        // the click and what follows it are measured.
        _game.RunUntil(() => _game.Reachable(button) is not null, what: button);
        var target = _game.Reachable(button)!;
        Open(panel, () => _game.Click(target));
        Array.ForEach(then ?? [], _game.Click);
    }

    private void Open(UI_PANEL panel, Action show)
    {
        (_longestFrame, _frameStart) = (0, Stopwatch.GetTimestamp());
        // Runs after the reset, so the work of building the panel falls into the first frame
        // measured.
        show();
        _game.RunUntil(() => _game.IsUp(panel), what: panel.ToString());
        // Keeps measuring for 0.7 s after the panel is up, so that slow frames just after its
        // appearance count as well.
        _game.Run(SecondsOpen);
        _longest[panel] = _longestFrame;
    }

    private void CloseAll()
    {
        // No frame runs inside this loop, so it relies on Close taking the popup off the top at
        // once.
        while (GUIManager.Instance.GetTopPopup() is { } popup)
        {
            popup.Close(dismiss: true);
        }

        _game.Run(SecondsOpen / 2);
    }

    private void Show()
    {
        _screen.Show(_game.World);
        // Taken after the screen has finished drawing and before the sleep, so it covers the
        // game's step and the drawing but not the pause.
        var spent = Stopwatch.GetElapsedTime(_frameStart);
        _longestFrame = Math.Max(_longestFrame, spent.TotalMilliseconds);
        // Fills up the rest of the frame to keep real time. A frame that ran over would give a
        // negative span, which Sleep rejects, hence the floor of 0.
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Headless.FrameSeconds - spent.TotalSeconds)));
        _frameStart = Stopwatch.GetTimestamp();
    }

    private static void MakeOldHand(GameData data)
    {
        (data.Level, data.Coin, data.Gem, data.NoAds) = (27, 50_000, 4000, true);
        BattleSteps.OwnEveryCard(data);
        // The tour presses "Open Rare Chest", so one is put in store, dated a day back.
        var chests = data.TreasureDatas[TREASURETYPE.RARE];
        (chests.quantity, chests.receiveTime) = (1, PackedTime.Ago(TimeSpan.FromDays(1)));
    }
}
