using Fennick.Scripts.Business.Context.AdsClient;
using Quillon.Scripts.UI;

namespace Quillon.Playtest.Monkey;

/// <summary>Plays without sense or mercy, and checks the game's <see cref="Invariants"/> after every frame.</summary>
public sealed class Monkey
{
    private const int FramesBetweenWaysHome = 5000;

    private readonly RandomSource _random;
    private readonly (int Weight, Action Act)[] _antics;
    private readonly CardLedger _ledger;
    private Invariants _invariants = null!;
    private HeadlessGame _game = null!;

    public Monkey(int seed)
    {
        _random = new RandomSource(seed);
        _antics =
        [
            (330, ClickAButton), (60, DoubleClickAButton), (70, () => _game.Click(AnyPoint())), (130, Drag), (40, TurnWheel),
            (250, Dawdle), (40, ChangeAdOutcome), (10, ToggleNetwork), (12, JumpClock), (5, LeaveAndComeBack), (40, SwayBattle),
            (90, PressOn), (10, FightOn), (3, Restart), (Profiles.IsNew(seed) ? 10 : 0, GoBroke),
        ];
        var game = Profiles.Start(seed);
        _ledger = new CardLedger(game.Data);
        Adopt(game);
    }

    public long Frames { get; private set; }
    public int Restarts { get; private set; }
    public HashSet<UI_PANEL> Visited { get; } = [];

    public void Run(long frames)
    {
        for (var nextWayHome = (long)FramesBetweenWaysHome; Frames < frames;)
        {
            var roll = _random.Range(0, _antics.Sum(antic => antic.Weight));
            _antics.First(antic => (roll -= antic.Weight) < 0).Act();
            _game.Step(FrameTime());
            if (Frames >= nextWayHome)
            {
                WayHome.Walk(_game);
                _invariants.CheckAtHome();
                nextWayHome = Frames + _random.Range(1, 2 * FramesBetweenWaysHome);
            }
        }
    }

    private void Adopt(HeadlessGame game)
    {
        (_game, _invariants) = (game, new Invariants(game, _ledger));
        game.Stepped += () =>
        {
            Frames++;
            _invariants.Check();
            var top = GUIManager.Instance.GetTopPopup()?.GetID() ?? GUIManager.Instance.GetCurrentScreen()?.GetID();
            Visited.Add(top ?? UI_PANEL.NONE);
        };
    }

    private float FrameTime() => _random.Chance(70) ? Headless.FrameSeconds : _random.Range(0.001f, 0.25f);

    private Vector2 AnyPoint() => new Vector2(_random.Range(-0.5f, 0.5f), _random.Range(-0.5f, 0.5f)) * Canvas.Size;

    // The ways out are on every panel, so they are picked less often, or nothing deep would ever be reached.
    private Vector2 AnyButton() => _game.Reachable()
        .Where(button => button.Entity.Name is not ("Close" or "Home") || _random.Chance(25))
        .ToList().GetRandom(_random)?.Rect.CanvasCentre ?? AnyPoint();

    private void ClickAButton() => _game.Click(AnyButton());

    /// <summary>Leans toward the battle, which is several right clicks away.</summary>
    private void PressOn() =>
        _game.Click((_game.Reachable("Fight") ?? _game.Reachable("Start"))?.Rect.CanvasCentre ?? AnyButton());

    private void DoubleClickAButton()
    {
        var point = AnyButton();
        for (var clicks = _random.Range(2, 5); clicks > 0; clicks--)
        {
            _game.Click(point);
        }
    }

    private void Drag() => _game.Drag(AnyPoint(), AnyPoint(), _random.Range(1, 20));

    private void TurnWheel() => _game.World.Pointer.TurnWheel(AnyPoint(), _random.Range(-6, 7));

    private void Dawdle()
    {
        for (var frames = _random.Range(1, 50); frames > 0; frames--)
        {
            _game.Step(FrameTime());
        }
    }

    private void ChangeAdOutcome() => (_game.Ads.Next, _game.Ads.Holds) = ((ShowResult)_random.Range(0, 3), _random.Chance(15));

    private void ToggleNetwork() => _game.Device.IsNetworkReachable = _random.Chance(75);

    private void JumpClock()
    {
        var minutes = MathF.Pow(10, _random.Range(0f, 5f));
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow().AddMinutes(_random.Chance(65) ? minutes : -minutes));
    }

    private void LeaveAndComeBack()
    {
        _game.World.ForegroundChanged.Dispatch(false);
        _game.World.ForegroundChanged.Dispatch(true);
    }

    /// <summary>A monkey seldom fights to the end, so now and then fate ends the battle wherever it stands.</summary>
    private void SwayBattle()
    {
        // Under the hire offer no time has passed and no monster has come, so no blow could end it there.
        if (BattleWatch.IsOn(_game) && !_game.IsUp(UI_PANEL.PopupHireUnit))
        {
            (_random.Chance(50) ? _game.FellKeep : (Action)_game.CountEveryKill)();
        }
    }

    /// <summary>Leaves a battle to the fighters, with a pour now and then: only so can one be seen to stick.</summary>
    private void FightOn()
    {
        var until = _game.World.Time.Now + 2 * BattleWatch.StallSeconds;
        while (BattleWatch.IsOn(_game) && _game.World.Time is { Scale: > 0 } time && time.Now < until)
        {
            if (_game.World.Stage.FindAll<ChooseUnitButton>().ToList().GetRandom(_random) is { } card)
            {
                _game.Click(card);
            }

            Drag();
            Dawdle();
        }
    }

    /// <summary>The jumps of the clock soon make any player rich, and a rich one is never refused a purchase.</summary>
    private void GoBroke()
    {
        (_game.Data.Coin, _game.Data.Gem) = (_random.Range(0, 100), _random.Range(0, 100));
        Database.SaveData();
    }

    private void Restart()
    {
        var next = _game.Restart();
        _invariants.CheckReloaded(next);
        Restarts++;
        Adopt(next);
    }
}
