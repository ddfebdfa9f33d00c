/*
 * Builds the command that draws one contact sheet from the models named on the command line. It
 * borrows a Photographer for its studio and its Save, so the file's folder is created if it is
 * missing.
 */
using System.CommandLine;

namespace Quillon.Playtest.Shots;

/// <summary><c>sheet FILE MODEL...</c>: a quick look at a few models while working on them.</summary>
public static class SheetCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The PNG to write." };
        var models = new Argument<string[]>("MODEL") { Description = "Such as units/farmer or enemies/bat:3:boss." };
        var lineUp = new Option<int>("--line-up")
        {
            Description = "Show this many models to a row, standing, in place of their motions.",
        };
        var command = new Command("sheet", "Draws a contact sheet of some models.") { file, models, lineUp };
        command.SetAction(parsed =>
        {
            var target = parsed.GetRequiredValue(file);
            using var photographer = new Photographer(target.DirectoryName!);
            var sheet = new ContactSheet(photographer.Renderer.Studio, parsed.GetRequiredValue(models));
            // An option left out reads as 0, which selects the motions; only a positive number
            // becomes a column count.
            using var picture = parsed.GetValue(lineUp) is > 0 and var columns ? sheet.LineUp(columns) : sheet.Motions();
            // Save adds .png itself, so the extension comes off here: farmer.png is passed on as
            // farmer.
            photographer.Save(Path.GetFileNameWithoutExtension(target.Name), picture);
        });
        return command;
    }
}
