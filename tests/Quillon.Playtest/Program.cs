/*
 * Gathers the subcommands under one root and hands the arguments to the one they name; its result
 * becomes the exit code of the process.
 */
using System.CommandLine;
using Quillon.Playtest.Campaign;
using Quillon.Playtest.Fit;
using Quillon.Playtest.Mix;
using Quillon.Playtest.Monkey;
using Quillon.Playtest.Saves;
using Quillon.Playtest.Bench;
using Quillon.Playtest.Shots;
using Quillon.Playtest.Soak;

var root = new RootCommand("Quillon's long runs: pictures, bots and benchmarks.")
{
    ShotsCommand.Create(),
    SheetCommand.Create(),
    BenchCommand.Create(),
    CampaignCommand.Create(),
    FitCommand.Create(),
    MonkeyCommand.Create(),
    SavesCommand.Create(),
    MixCommand.Create(),
    SoakCommand.Create(),
};
return root.Parse(args).Invoke();
