/*
 * Defines what a group of pictures is and the command that runs the groups. The command finds the
 * sets by reflection, filters them by name and lets them share one Photographer, so a new set
 * needs no registration, only a public constructor without parameters.
 */
using System.CommandLine;

namespace Quillon.Playtest.Shots;

/// <summary>A group of pictures. Every class that implements this is found and run by <c>shots</c>.</summary>
public interface IShotSet
{
    void Shoot(Photographer photographer);
}

/// <summary><c>shots DIR</c>: pictures of everything that a player can see.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the PNGs go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the sets with this in their name, such as 'model' or 'battle'.",
        };
        var width = new Option<int>("--width")
        {
            Description = "The width of a screen, in pixels.",
            DefaultValueFactory = _ => 540,
        };
        var command = new Command("shots", "Draws every model, land and panel with the real renderer.") { folder, only, width };
        command.SetAction(parsed =>
        {
            using var photographer = new Photographer(parsed.GetRequiredValue(folder), parsed.GetValue(width));
            // IsClass leaves out the interface itself, which is also assignable to IShotSet.
            // Without --only the filter is an empty string, which every name contains; with
            // 'model' it keeps ModelShots, whatever the case.
            var sets = typeof(IShotSet).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
                .Where(type => type.Name.Contains(parsed.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase));
            foreach (var set in sets)
            {
                ((IShotSet)Activator.CreateInstance(set)!).Shoot(photographer);
            }
        });
        return command;
    }
}
