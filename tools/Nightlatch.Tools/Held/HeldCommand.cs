/*
 * Defines the "held" command and turns its arguments into a run of HeldPictures. The action parses
 * the places first, so that a malformed one ends it with exit code 1 before a Photographer is
 * made. Otherwise it runs the pictures and returns 0.
 */
using System.CommandLine;
using Nightlatch.Desktop;

namespace Nightlatch.Tools.Held;

/// <summary>The command line of a <see cref="HeldPictures"/>.</summary>
public static class HeldCommand
{
    public static Command Create()
    {
        var house = new Option<string>("--house") { Required = true }.AcceptOnlyFromAmong("a", "b");
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go." };
        var from = new Option<string[]>("--from")
        {
            Description = "Where the player stands, x,y,z,yaw,pitch, as well as where he wakes. May be repeated.",
        };
        var only = new Option<string>("--only") { Description = "Only items whose names hold one of these words: a,b" };
        var command = new Command(
            "held",
            "Hold each item of a house in turn, and measure the share of the screen that it covers."
        )
        {
            house,
            folder,
            from,
            only,
        };
        command.SetAction(arguments =>
        {
            var places = (arguments.GetValue(from) ?? []).Select(HeldPictures.Place).ToList();
            if (places.Any(place => place is null))
            {
                Console.Error.WriteLine("Option '--from' needs five numbers: x,y,z,yaw,pitch.");
                return 1;
            }
            using var photographer = new Photographer();
            // House "a" is the old house. Without --only the word list stays null, which lets
            // every item through.
            var pictures = new HeldPictures(arguments.GetRequiredValue(house) == "a", photographer)
            {
                Folder = arguments.GetValue(folder),
                Only = arguments.GetValue(only)?.Split(','),
            };
            // The leading null stands for the waking place, so the first --from has index 1 and is
            // reported as "from1".
            pictures.Run([null, .. places]);
            return 0;
        });
        return command;
    }
}
