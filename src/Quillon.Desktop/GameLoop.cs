using System.Diagnostics;
using Quillon.Desktop.Drawing;
using Quillon.Desktop.Services;
using Quillon.Desktop.Window;

namespace Quillon.Desktop;

/// <summary>Input, step, draw and wait, until the window is closed.</summary>
public sealed class GameLoop(GameWindow window, Renderer renderer, World world, Billboard billboard)
{
    /// <summary>Logged once, when the home screen has first been shown.</summary>
    public const string ReadyLine = "The tavern is open.";

    /// <summary>After a stall the game carries on from where it was, instead of racing to catch up.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>A frame shorter than this share of the display's was not held back by it, so we wait ourselves.</summary>
    private const double UnpacedShare = 0.9;

    /// <summary>A frame that takes longer than this is a hitch that a player sees, so it is written to the log.</summary>
    public static readonly TimeSpan Hitch = TimeSpan.FromMilliseconds(50);

    /// <summary>How a hitch begins in the log, followed by its milliseconds and what was showing.</summary>
    public const string HitchLine = "A frame took";

    private bool _isReady;
    private bool _isShown;

    public void Run()
    {
        window.MinimisedChanged += minimised => world.ForegroundChanged.Dispatch(!minimised);
        window.LowMemory += world.LowMemory.Dispatch;
        renderer.KeepPace();
        var last = Stopwatch.GetTimestamp();
        while (window.ReadEvents(billboard.Pointer))
        {
            if (window.IsMinimised)
            {
                GameWindow.WaitForEvent();
                continue;
            }

            var now = Stopwatch.GetTimestamp();
            var paused = GC.GetTotalPauseDuration();
            billboard.Step(Math.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds));
            last = now;
            var stepped = Stopwatch.GetTimestamp();

            var picture = window.Letterbox;
            renderer.Draw(picture.Width, picture.Height, world, billboard.Screen);
            var drawn = Stopwatch.GetTimestamp();
            renderer.Present(picture);
            window.Swap();
            AnnounceReady();

            var (spent, frame) = (Stopwatch.GetElapsedTime(now), window.FrameInterval);
            ShowOrReport(spent, new FrameParts(
                Stopwatch.GetElapsedTime(now, stepped), Stopwatch.GetElapsedTime(stepped, drawn), GC.GetTotalPauseDuration() - paused));
            if (spent < frame * UnpacedShare)
            {
                GameWindow.Sleep(frame - spent);
            }
        }

        world.Quit();
    }

    // The first frame compiles, uploads and builds the most, so it is drawn before the window shows, and nobody sees it wait.
    private void ShowOrReport(TimeSpan spent, FrameParts parts)
    {
        if (!_isShown)
        {
            window.Show();
            _isShown = true;
        }
        else if (spent > Hitch)
        {
            world.MakeCurrent();
            var showing = GUIManager.Instance.GetTopPopup() ?? GUIManager.Instance.GetCurrentScreen();
            var what = showing?.GetType().Name ?? "the splash";
            var shown = spent - parts.Stepping - parts.Drawing;
            world.Platform.Log.Write(
                LogLevel.Info,
                $"{HitchLine} {spent.TotalMilliseconds:0} ms, on {what}: stepping {parts.Stepping.TotalMilliseconds:0}, drawing "
                + $"{parts.Drawing.TotalMilliseconds:0} (the field {renderer.FieldTime.TotalMilliseconds:0}), showing "
                + $"{shown.TotalMilliseconds:0}, the collector's pauses {parts.Collecting.TotalMilliseconds:0}.");
        }
    }

    /// <summary>Where a frame's time went, for the log when it is a hitch; the collector pauses within the others.</summary>
    private readonly record struct FrameParts(TimeSpan Stepping, TimeSpan Drawing, TimeSpan Collecting);

    private void AnnounceReady()
    {
        world.MakeCurrent();
        if (!_isReady && GUIManager.Instance.GetCurrentScreen() is not null)
        {
            _isReady = true;
            world.Platform.Log.Write(LogLevel.Info, ReadyLine);
        }
    }
}
