using System.CommandLine;
using Quillon.Playtest.Shots;

var root = new RootCommand("Quillon's long runs: pictures, bots and benchmarks.")
{
    ShotsCommand.Create(),
    SheetCommand.Create(),
};
return root.Parse(args).Invoke();
