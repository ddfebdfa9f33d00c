/*
 * Builds the tool's command tree and runs the one command that the arguments name. Root declares
 * each command through Rewrite, giving it the table's file and a function that makes the new table
 * from the loaded content; the import commands get their sheet through Fetch. Rewrite wraps that
 * function in an action that loads, makes, writes and reports. The options are fields because the
 * same objects must be added to the commands and later used to look up the parsed values.
 */
using System.CommandLine;
using Quillon.Tools.Sheets;

namespace Quillon.Tools;

/// <summary>The command line. Each command works out one whole table, and only then replaces its file.</summary>
public sealed class Commands
{
    private readonly Option<string> _content = new("--content")
    {
        Description = "The content folder to change.",
        DefaultValueFactory = _ => "content",
        Recursive = true,
    };

    private readonly Option<string> _from = new("--from")
    {
        Description = "The sheet, as an http(s) address or a file. Without it, the table's own urlAssets.",
    };

    private readonly Option<int?> _seed = new("--seed") { Description = "The same seed gives the same levels." };

    /// <summary>Runs one command and gives its exit code.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error) =>
        new Commands().Root().Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error });

    /// <summary>
    /// The functions passed here run only when their command is invoked, so building the tree loads
    /// no content and fetches no sheet. The content option is recursive, so each command accepts it
    /// without listing it.
    /// </summary>
    private RootCommand Root() => new("Fills Quillon's content tables.")
    {
        _content,
        Rewrite("import-levels", "Replace the levels with a sheet's: three waves each, no bosses.", LevelDesignData.File, [_from],
            (content, args) => content.Levels.ImportAssetsFromSheet(Fetch(content.Levels.urlAssets, args), content.Enemies)),
        Rewrite("import-units", "Take the units' names, abilities and numbers from a sheet.", UnitDatabase.File, [_from],
            (content, args) => content.Units.ImportAssetsFromSheet(Fetch(content.Units.urlAssets, args))),
        Rewrite("import-enemies", "Take the enemies' names and numbers from a sheet.", EnemyDatabase.File, [_from],
            (content, args) => content.Enemies.ImportAssetsFromSheet(Fetch(content.Enemies.urlAssets, args))),
        Rewrite("generate-levels", $"Replace the levels with {LevelDesignData.Length} random ones.",
            LevelDesignData.File, [_seed],
            (content, args) => content.Levels.RamdomLevel(new RandomSource(args.GetValue(_seed) ?? Random.Shared.Next()))),
        Rewrite("building-stats", "Copy each building's attributes into its stats.", BuildingDatabase.File, [],
            (content, _) => content.Buildings.SetDataModel()),
    };

    private Command Rewrite(
        string name, string description, string file, Option[] options, Func<GameContent, ParseResult, object> make)
    {
        var command = new Command(name, description);
        Array.ForEach(options, command.Add);
        command.SetAction(args =>
        {
            // Without the option this is its default, so a table goes to its file under "content"
            // in the working directory.
            var root = args.GetRequiredValue(_content);
            var path = Path.Combine(root, file);
            try
            {
                // The new table is worked out in full before Write is entered, so a failure to
                // load, fetch or convert leaves the old file as it was.
                TableFile.Write(path, make(GameContent.Of(new ContentFolder(root)), args));
                args.InvocationConfiguration.Output.WriteLine($"Wrote {path}.");
                return 0;
            }
            catch (Exception exception)
                when (exception is SheetException or ContentException or IOException or UnauthorizedAccessException)
            {
                // Only the failures named in the filter become a message and exit code 1; any
                // other exception leaves this action.
                args.InvocationConfiguration.Error.WriteLine(exception.Message);
                args.InvocationConfiguration.Error.WriteLine($"Nothing was written to {path}.");
                return 1;
            }
        });
        return command;
    }

    // A file that a table names is in the content folder; one on the command line is wherever the shell would find it.
    private Sheet Fetch(string urlAssets, ParseResult args)
    {
        // The option wins over the table's own source. A source that is a web address is used as
        // it stands, and any other is joined to the content folder: "levels.tsv" becomes
        // "content/levels.tsv" by default.
        var sheet = Sheet.Fetch(
            args.GetValue(_from)
            ?? (Sheet.IsOnTheWeb(urlAssets) ? urlAssets : Path.Combine(args.GetRequiredValue(_content), urlAssets)));
        // Printed before a row is parsed, so a later complaint about a line comes after the text
        // it speaks of.
        args.InvocationConfiguration.Output.WriteLine(sheet.Text);
        return sheet;
    }
}
