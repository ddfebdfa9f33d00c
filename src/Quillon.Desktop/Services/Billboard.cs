using Quillon.Scripts.Services;

namespace Quillon.Desktop.Services;

/// <summary>
/// Where house ads show: a world of their own, drawn over the game. While a full-screen ad is up, this world has the frames
/// and the pointer, and the game stands still.
/// </summary>
public sealed class Billboard
{
    private const int ViewOrder = 0;
    private const int CardOrder = 1;

    private readonly World _game;
    private readonly Queue<Action> _news = new();
    private int _tipsShown;

    public Billboard(World game, int seed)
    {
        _game = game;
        Screen = new World(game.Platform, seed);
        _tipsShown = Screen.Random.Range(0, Tip.All(game.Content).Count);
        game.MakeCurrent();
    }

    public World Screen { get; }
    public bool IsShowing { get; private set; }

    /// <summary>Where the player's input is to go.</summary>
    public Pointer Pointer => (IsShowing ? Screen : _game).Pointer;

    /// <summary>Runs one frame of the ad if one is up, and of the game if not.</summary>
    public void Step(float seconds)
    {
        (IsShowing ? Screen : _game).Step(seconds);
        _game.MakeCurrent();
        while (_news.TryDequeue(out var tell))
        {
            try
            {
                tell();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    /// <summary>Calls into the game when this frame is over, whichever world's frame it is.</summary>
    public void Tell(Action news) => _news.Enqueue(news);

    /// <summary>
    /// Puts a full-screen ad up, unless one is up already. Given <paramref name="rewarded"/>, it counts down to that.
    /// </summary>
    public bool TryShow(Action? rewarded, Action closed)
    {
        if (IsShowing)
        {
            return false;
        }

        var card = Build(CardOrder, (canvas, tip) => canvas.Entity.Add(new AdCard(tip, isRewarded: rewarded is not null)));
        card.Rewarded += () => Tell(rewarded!);
        card.Pressed += () => Tell(() => Feedback.Button());
        card.Closed += () =>
        {
            IsShowing = false;

            // The game heard nothing while it stood still, so a button that was down then would stay down for ever.
            _game.Pointer.Cancel();
            Tell(closed);
        };
        Screen.Pointer.Cancel();
        IsShowing = true;
        return true;
    }

    /// <summary>Makes a hidden banner or rectangle, and returns its backing.</summary>
    public Image AddView(AdFormat format, AdPosition position) =>
        Build(ViewOrder, (canvas, tip) => AdViews.Add(canvas, format, position, tip).Hidden());

    private T Build<T>(int order, Func<Canvas, Tip, T> build)
    {
        var tips = Tip.All(Screen.Content);
        Screen.MakeCurrent();
        try
        {
            return build(Canvas.Create("Ad", order), tips[_tipsShown++ % tips.Count]);
        }
        finally
        {
            _game.MakeCurrent();
        }
    }
}
