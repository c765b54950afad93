using Nightlatch.Desktop;
using Nightlatch.Game.Common;

namespace Nightlatch.Tools.Film;

/// <summary>
/// Films each <see cref="CatchScene"/> four times a second from the captor's grip until the black, and prints what
/// <see cref="CatchWatch"/> made of each picture.
/// </summary>
public static class CatchFilm
{
    /// <returns>Whether every catch showed the captor's eyes, clear and in the picture, before the black.</returns>
    public static bool Shoot(IEnumerable<CatchScene> pieces, Difficulty difficulty, int seed, DirectoryInfo folder)
    {
        using var photographer = new Photographer();
        var faults = 0;
        foreach (var piece in pieces)
        {
            var stage = new CatchStage(piece, difficulty, seed);
            var into = folder.CreateSubdirectory(piece.Name);
            // How the player stood when the captor was let loose.
            photographer.Shoot(stage.Scene, Path.Combine(into.FullName, "staged.png"));
            var lastLit = "";
            var wrong = CatchWatch.Watch(
                piece,
                stage,
                (seconds, look) =>
                {
                    var shot = Path.Combine(into.FullName, $"{seconds:00.00}.png");
                    photographer.Shoot(stage.Scene, shot);
                    Console.WriteLine($"{piece.Name} {seconds:00.00} {look}");
                    if (CatchWatch.Curtain(stage.Scene) < CatchWatch.LitUnder)
                        lastLit = shot;
                }
            );
            Console.WriteLine(
                $"{piece.Name}: {(wrong.Count == 0 ? "ok" : string.Join("; ", wrong))}; last before the fade {lastLit}"
            );
            faults += wrong.Count == 0 ? 0 : 1;
        }
        Console.WriteLine($"catches={pieces.Count()} faults={faults}");
        return faults == 0;
    }
}
