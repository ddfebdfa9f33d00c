using Microsoft.Extensions.Time.Testing;

namespace Quillon.Tests.Support;

/// <summary>An empty world with no window, a hand-driven clock and a pointer that goes through the real input path.</summary>
public class Headless
{
    public const float FrameSeconds = 1 / 60f;

    public Headless(
        int seed = 1, Preferences? preferences = null, FakeTimeProvider? clock = null, ContentFolder? content = null)
    {
        Store = preferences ?? new MemoryPreferences();
        Clock = clock ?? new FakeTimeProvider(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));
        World = new World(new Platform(content ?? ContentFolder.Shipped, Store, Clock, Audio, Device, Log), seed);
    }

    public World World { get; }
    /// <summary>Where the game saves: a string, or a folder.</summary>
    public Preferences Store { get; }

    public MemoryPreferences Preferences =>
        Store as MemoryPreferences ?? throw new InvalidOperationException("This game saves in a folder.");
    public FakeTimeProvider Clock { get; }
    public RecordedAudio Audio { get; } = new();
    public FakeDevice Device { get; } = new();
    public StrictLog Log { get; } = new();

    /// <summary>Raised after every frame, for whoever wants to watch.</summary>
    public event Action? Stepped;

    /// <summary>Runs one frame. The wall clock moves with it.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.Step(seconds);
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            Step();
        }
    }

    /// <summary>Runs until something has happened, and fails if it takes too long.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Still waiting after {seconds} s for {what}");
            }

            Step();
        }
    }

    public void Click(Vector2 point)
    {
        World.Pointer.Press(point);
        World.Pointer.Release(point);
        Step();
        Step();
    }

    /// <summary>Clicks where the element is. Whatever lies on top of it gets the click, as it would from a player.</summary>
    public void Click(Element element) => Click(element.Rect.CanvasCentre);

    /// <summary>Waits until a button of this name can be reached, and clicks it.</summary>
    public void Click(string name)
    {
        RunUntil(() => Reachable(name) is not null, seconds: 10, what: $"a button '{name}' within reach");
        Click(Reachable(name)!);
    }

    /// <summary>Clicks a button, and then the same spot twice more as fast as a finger can.</summary>
    public void Hammer(string name)
    {
        RunUntil(() => Reachable(name) is not null, seconds: 10, what: $"a button '{name}' within reach");
        var spot = Reachable(name)!.Rect.CanvasCentre;
        for (var click = 0; click < 3; click++)
        {
            Click(spot);
        }
    }

    /// <summary>Everything that a click at its centre would press just now.</summary>
    public IEnumerable<Pressable> Reachable() => World.Interface.Canvases
        .SelectMany(canvas => canvas.Entity.FindBelow<Pressable>())
        .Where(button => button.TakesInput && button.Rect.CanvasCentre is var centre
            && Math.Abs(centre.X) < Canvas.Width / 2 && Math.Abs(centre.Y) < Canvas.Height / 2
            && World.Interface.PressableAt(centre) == button);

    public Pressable? Reachable(string name) => Reachable().FirstOrDefault(button => button.Entity.Name == name);

    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        World.Pointer.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        World.Pointer.Release(to);
        Step();
    }

    /// <summary>Whether a label with just this text is showing.</summary>
    public bool Shows(string text) => World.Stage.FindAll<Label>().Any(label => label.Text == text);
}
