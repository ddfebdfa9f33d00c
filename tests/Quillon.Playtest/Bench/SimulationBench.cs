/*
 * Times single steps of a brawl at three sizes, without drawing, and holds time, allocation and
 * growth with size against goals.
 */
namespace Quillon.Playtest.Bench;

/// <summary>What a frame of fighting costs, with nothing drawn.</summary>
public static class SimulationBench
{
    private const int WarmUpFrames = 900;
    private const int Frames = 900;

    public static void Run(Goals goals)
    {
        var crowd = Measure(500, 500).Time;
        var (usual, garbage) = Measure(100, 50);
        var few = Measure(50, 50).Time;
        goals.AtMost("simulation, 100 against 50", usual, 0.5, "ms");
        var spread = $"median {garbage.Median:0.##}, 99th percentile {garbage.Percentile(99):0.##}";
        goals.AtMost("  allocated a frame, on average", garbage.Mean, 2, "KB", spread);
        goals.AtMost("simulation, 500 against 500", crowd, 5, "ms");
        var baseline = $"which is {few.Median:0.###} ms";
        // Ten times the fighters may cost at most 15 times as much. From 0.1 ms, a crowd at 1.2 ms
        // is 12 times and passes; work on every pair would come near 100 times.
        goals.AtMost("  against the cost of 50 against 50", crowd.Median / few.Median, 15, "times", baseline);
    }

    private static (Samples Time, Samples Kilobytes) Measure(int units, int enemies)
    {
        var brawl = new Brawl(units, enemies);
        var (time, kilobytes) = (new Samples(), new Samples());
        // Made once, outside the loop, so that creating the delegate is not counted as garbage of
        // a frame.
        Action step = () => brawl.Game.Step();
        // Negative frames are the warm-up: 1800 steps are played and the last 900 recorded.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            // Done before either reading starts, so reinforcements cost the figures nothing.
            brawl.TopUp();
            // Counts this thread alone; whatever a step allocates on other threads is not in the
            // figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var spent = Samples.Milliseconds(step);
            if (frame >= 0)
            {
                kilobytes.Add((GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0);
                time.Add(spent);
            }
        }

        return (time, kilobytes);
    }
}
