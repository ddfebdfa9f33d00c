namespace Quillon.Playtest.Bench;

/// <summary>What a whole frame of a busy battle costs, from its input to its last pixel.</summary>
public static class FrameBench
{
    private const int UnseenFrames = 600;
    private const int WarmUpFrames = 60;
    private const int Frames = 240;

    public static void Run(Goals goals)
    {
        using var screen = new Screen();
        var (time, calls) = Measure(screen, new Brawl(100, 50), Frames);
        goals.AtMost("whole frame, 150 fighters, 540x960", time, 16.7, "ms");

        // A bigger crowd may show a shape or two that the smaller one happened not to.
        var crowd = Measure(screen, new Brawl(400, 200), Frames / 10).Calls;
        var medians = $"{crowd.Median} and {calls.Median}";
        goals.AtMost("3D draw calls, 600 fighters against 150", crowd.Median / calls.Median, 1.2, "times", medians);
    }

    private static (Samples Time, Samples Calls) Measure(Screen screen, Brawl brawl, int frames)
    {
        var (time, calls) = (new Samples(), new Samples());
        for (var frame = -UnseenFrames; frame < frames; frame++)
        {
            brawl.TopUp();
            var spent = Samples.Milliseconds(() => brawl.Game.Step());
            if (frame >= -Math.Min(frames, WarmUpFrames))
            {
                spent += Samples.Milliseconds(() => screen.Show(brawl.Game.World));
            }

            if (frame >= 0)
            {
                time.Add(spent);
                calls.Add(screen.Renderer.DrawCalls);
            }
        }

        return (time, calls);
    }
}
