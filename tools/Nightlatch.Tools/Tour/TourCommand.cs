/*
 * Builds the "tour" command, which turns command-line options into one configured PhotoTour and
 * runs it. Create makes the option objects, lists them on the command so the parser knows them,
 * and gives the command an action that reads each value back through the same object. Nothing is
 * drawn while the command is being built, as the tour is made and run only inside that action.
 */
using System.CommandLine;

namespace Nightlatch.Tools.Tour;

/// <summary>The command line of a <see cref="PhotoTour"/>.</summary>
public static class TourCommand
{
    public static Command Create()
    {
        var scene = new Option<string>("--scene")
        {
            Description = "gallery, menu, a, b, or the name of any other scene.",
            Required = true,
        };
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        // A word other than these two is refused while parsing. The action therefore only has to
        // test for "low": both "high" and an option left out, which reads as null, give the high
        // quality.
        var quality = new Option<string>("--quality") { Description = "High unless given." }.AcceptOnlyFromAmong(
            "low",
            "high"
        );
        var nightmare = new Option<bool>("--nightmare") { Description = "In nightmare mode." };
        var lightsCut = new Option<bool>("--lights-cut") { Description = "With the house lights out." };
        var only = new Option<string>("--only")
        {
            Description = "Only viewpoints whose names hold one of these words: a,b",
        };
        var from = new Option<string[]>("--from")
        {
            Description = "A viewpoint of your own: x,y,z,yaw,pitch. May be repeated.",
        };
        var path = new Option<string>("--path")
        {
            Description = "Draw the hunters' way between two points, x,y,z:x,y,z, in green.",
        };
        var layout = new Option<int?>("--layout") { Description = "Lay the house's items out in this way, from 1." };
        var noTiming = new Option<bool>("--no-timing") { Description = "Take the pictures without measuring speed." };
        // Nullable, so that leaving it out can be told from giving a number. The 25 in the
        // description repeats the fallback in the action below, and the two must change together.
        var frames = new Option<int?>("--frames")
        {
            Description =
                "How many frames to time at each viewpoint; 25 unless given. More make a profile of one view.",
        };
        var command = new Command(
            "tour",
            "Take a picture, and measure the frame rate, at each of a scene's viewpoints."
        )
        {
            scene,
            folder,
            quality,
            nightmare,
            lightsCut,
            only,
            from,
            path,
            layout,
            noTiming,
            frames,
        };
        // Options left out arrive in different shapes: Only, Way and Layout stay null, while
        // Places becomes an empty array. The words of --only are split at commas without trimming.
        // At least one frame is timed, so --frames 0 gives 1, and no --frames gives 25.
        command.SetAction(arguments =>
            new PhotoTour(arguments.GetRequiredValue(scene), arguments.GetRequiredValue(folder))
            {
                LowQuality = arguments.GetValue(quality) == "low",
                Nightmare = arguments.GetValue(nightmare),
                LightsCut = arguments.GetValue(lightsCut),
                Only = arguments.GetValue(only)?.Split(','),
                Places = arguments.GetValue(from) ?? [],
                Way = arguments.GetValue(path),
                Layout = arguments.GetValue(layout),
                Timed = !arguments.GetValue(noTiming),
                TimedFrames = Math.Max(1, arguments.GetValue(frames) ?? 25),
            }.Run()
        );
        return command;
    }
}
