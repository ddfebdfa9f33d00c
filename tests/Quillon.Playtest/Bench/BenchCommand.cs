using System.CommandLine;
using Quillon.Desktop.Host;

namespace Quillon.Playtest.Bench;

/// <summary><c>bench</c>: how fast the game is, beside how fast it should be.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only one of: launch, memory, panels, frame, simulation." };
        var command = new Command(
            "bench", "Measures the game against its goals. Build it with -c Release, on a quiet machine.") { only };
        command.SetAction(parsed =>
        {
            // The game's heap is set up as the game sets it, for the frames drawn here cost what they cost there.
            NativeHeap.Configure();

            // The panels come before anything else that runs the game here, so that they meet cold code and cold pictures.
            (string Name, Action<Goals> Run)[] benches =
            [
                ("launch", LaunchBench.Run), ("memory", MemoryBench.Run),
                ("panels", PanelBench.Run), ("frame", FrameBench.Run), ("simulation", SimulationBench.Run),
            ];
            var goals = Goals.PrintedAsMeasured();
            foreach (var bench in benches.Where(bench => bench.Name == (parsed.GetValue(only) ?? bench.Name)))
            {
                bench.Run(goals);
            }

            return goals.AnyChecked && goals.AllMet ? 0 : 1;
        });
        return command;
    }
}
