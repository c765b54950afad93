/*
 * Builds the film command, which has two modes. With --catch it hands the chosen catch scenes to
 * CatchFilm and turns the verdict into the exit code; otherwise it plays one Rehearsal forward and
 * saves a picture at each requested second. The validators run before the action, which relies on
 * them for known names, a readable trailer and a scene with times. Chosen and Place serve both
 * validators and action, so the two agree on what is acceptable.
 */
using System.CommandLine;
using Nightlatch.Desktop;
using Nightlatch.Game.Common;

namespace Nightlatch.Tools.Film;

/// <summary>Takes a series of pictures of a <see cref="Rehearsal"/>, as the player would see it.</summary>
public static class FilmCommand
{
    public static Command Create()
    {
        var piece = new Option<SetPiece?>("--scene");
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var times = new Option<float[]>("--at")
        {
            Description = "The seconds at which to take them.",
            AllowMultipleArgumentsPerToken = true,
        };
        var catches = new Option<string[]>("--catch")
        {
            Description =
                "Instead of a scene, film catches from the captor's grip until the black, four pictures a second: "
                + "'all', or some of "
                + string.Join(", ", Catches.All.Select(each => each.Name))
                + ".",
            AllowMultipleArgumentsPerToken = true,
        };
        // Each name is tried by itself, so one misspelt name is reported even when it stands
        // beside good ones or 'all'.
        catches.Validators.Add(result =>
        {
            foreach (var name in result.Tokens.Select(token => token.Value).Where(name => Chosen([name]).Count == 0))
                result.AddError($"No catch is called '{name}'.");
        });
        var seed = new Option<int>("--seed") { Description = "For --catch.", DefaultValueFactory = _ => 1 };
        var difficulty = new Option<Difficulty>("--difficulty");
        var slow = new Option<bool>("--slow")
        {
            Description = "Play at 0.4 of the speed. The times count seconds of film.",
        };
        var trailer = new Option<string>("--trailer")
        {
            Description = "Open with a long slow shot from x,y,z,yaw,pitch, then cut to the usual view.",
        };
        trailer.Validators.Add(result =>
        {
            if (Place(result.Tokens.Single().Value) is null)
                result.AddError("Option '--trailer' needs five numbers: x,y,z,yaw,pitch.");
        });
        var command = new Command("film", "Photograph an escape, a game over or a catch as it plays.")
        {
            piece,
            folder,
            times,
            difficulty,
            slow,
            trailer,
            catches,
            seed,
        };
        // A catch is enough alone, and then --scene, --at, --slow and --trailer go unread. Without
        // one, both the scene and at least one time must be given, which is what lets the action
        // unwrap them.
        command.Validators.Add(result =>
        {
            if (
                result.GetValue(catches) is not { Length: > 0 }
                && (result.GetResult(piece) is null || result.GetResult(times) is not { Tokens.Count: > 0 })
            )
                result.AddError("Give --scene and --at, or --catch.");
        });
        command.SetAction(arguments =>
        {
            // The exit code is 1 if any catch had a fault. An omitted --difficulty becomes Normal
            // here, whereas the scene mode below passes on the enum's default value.
            if (arguments.GetValue(catches) is { Length: > 0 } names)
                return CatchFilm.Shoot(
                    Chosen(names),
                    arguments.GetResult(difficulty) is null ? Difficulty.Normal : arguments.GetValue(difficulty),
                    arguments.GetValue(seed),
                    arguments.GetRequiredValue(folder)
                )
                    ? 0
                    : 1;
            Shoot(
                new(
                    arguments.GetValue(piece)!.Value,
                    arguments.GetValue(difficulty),
                    new(arguments.GetValue(slow), Place(arguments.GetValue(trailer)))
                ),
                arguments.GetRequiredValue(times),
                arguments.GetRequiredValue(folder)
            );
            return 0;
        });
        return command;
    }

    /// <summary>
    /// Case is ignored, and the result keeps the order of Catches.All, so a name given twice yields
    /// one scene. An unknown name adds nothing, and the validator reads an empty list as a mistake.
    /// </summary>
    private static List<CatchScene> Chosen(string[] names) =>
        names.Contains("all", StringComparer.OrdinalIgnoreCase)
            ? [.. Catches.All]
            : [.. Catches.All.Where(each => names.Contains(each.Name, StringComparer.OrdinalIgnoreCase))];

    /// <summary>
    /// For example, "1,2,3,90,10" gives position (1, 2, 3) and angles (10, 90, 0), because pitch
    /// comes first in the angles. Text that is no number becomes NaN, which carries through the
    /// sum, so one test covers all five. Null, or any other count of numbers, gives null.
    /// </summary>
    private static (Vector3, Vector3)? Place(string? numbers) =>
        numbers?.Split(',').Select(number => float.TryParse(number, out var value) ? value : float.NaN).ToArray()
            is [var x, var y, var z, var yaw, var pitch]
        && !float.IsNaN(x + y + z + yaw + pitch)
            ? (new(x, y, z), new(pitch, yaw, 0))
            : null;

    /// <summary>
    /// Times are sorted because a rehearsal only plays forward: 5 and 2 are shot as 02.00.png and
    /// then 05.00.png. If the scene is left early, the remaining pictures are still taken, without
    /// the game moving on, and count as shots.
    /// </summary>
    private static void Shoot(Rehearsal rehearsal, float[] times, DirectoryInfo folder)
    {
        folder.Create();
        using var photographer = new Photographer();
        foreach (var time in times.Order())
        {
            rehearsal.PlayTo(time);
            photographer.Shoot(rehearsal.Scene, Path.Combine(folder.FullName, $"{time:00.00}.png"));
        }
        Console.WriteLine($"shots={times.Length}");
    }
}
