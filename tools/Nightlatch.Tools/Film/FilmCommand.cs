using System.CommandLine;
using Nightlatch.Desktop;
using Nightlatch.Game.Common;

namespace Nightlatch.Tools.Film;

/// <summary>Takes a series of pictures of a <see cref="Rehearsal"/>, as the player would see it.</summary>
public static class FilmCommand
{
    public static Command Create()
    {
        var piece = new Option<SetPiece>("--scene") { Required = true };
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var times = new Option<float[]>("--at")
        {
            Description = "The seconds at which to take them.",
            Required = true,
            AllowMultipleArgumentsPerToken = true,
        };
        var difficulty = new Option<Difficulty>("--difficulty");
        var command = new Command("film", "Photograph an escape, a game over or a catch as it plays.")
        {
            piece,
            folder,
            times,
            difficulty,
        };
        command.SetAction(arguments =>
            Shoot(
                new(arguments.GetValue(piece), arguments.GetValue(difficulty)),
                arguments.GetRequiredValue(times),
                arguments.GetRequiredValue(folder)
            )
        );
        return command;
    }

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
