using Nightlatch.Desktop;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;

namespace Nightlatch.Tools.Film;

/// <summary>
/// Films a <see cref="CatchScene"/> from the moment the captor has the player until the screen is black, and says of
/// each picture whether the captor's eyes are in it and whether the view is inside something solid.
/// </summary>
public static class CatchFilm
{
    private const float Interval = 0.25f;
    private const float LongestApproach = 30;
    private const float LongestCatch = 15;

    /// <summary>How far from the edge the eyes must be to count as in the picture.</summary>
    private const float Margin = 0.05f;

    /// <summary>Nearer than this to the eyes, the view is inside his head.</summary>
    private const float InsideTheHead = 0.3f;

    /// <returns>Whether every catch showed the captor's eyes, clear and in the picture, before the black.</returns>
    public static bool Shoot(IEnumerable<CatchScene> pieces, Difficulty difficulty, int seed, DirectoryInfo folder)
    {
        using var photographer = new Photographer();
        var faults = 0;
        foreach (var piece in pieces)
            faults += Shoot(piece, new CatchStage(piece, difficulty, seed), photographer, folder) ? 0 : 1;
        Console.WriteLine($"catches={pieces.Count()} faults={faults}");
        return faults == 0;
    }

    private static bool Shoot(CatchScene piece, CatchStage stage, Photographer photographer, DirectoryInfo folder)
    {
        var scene = stage.Scene;
        var into = folder.CreateSubdirectory(piece.Name);
        // How the player stood when the captor was let loose.
        photographer.Shoot(scene, Path.Combine(into.FullName, "staged.png"));
        if (!stage.Pilot.TryUntil(() => Caught(stage), LongestApproach))
        {
            var where =
                piece.Captor == "Beetle" ? "" : $", {piece.Captor} at {stage.Named(piece.Captor).Owner.Position}";
            Console.WriteLine(
                $"{piece.Name}: no catch in {LongestApproach} s; the player at {stage.Pilot.Feet}{where}"
            );
            return false;
        }
        var face = Face(stage, piece.Captor);
        var (seenClear, wrong, last) = (0, new List<string>(), "");
        for (var seconds = 0f; seconds < LongestCatch && !Black(scene); seconds += Interval)
        {
            var look = Look(scene, face);
            last = Path.Combine(into.FullName, $"{seconds:00.00}.png");
            photographer.Shoot(scene, last);
            Console.WriteLine($"{piece.Name} {seconds:00.00} {look}");
            if (look.Seen)
                seenClear++;
            if (look.Inside is { } solid)
                wrong.Add($"inside {solid} at {seconds:0.00} s");
            stage.Pilot.Wait(Interval);
        }
        if (seenClear == 0)
            wrong.Add("the eyes were never in the picture");
        Console.WriteLine(
            $"{piece.Name}: {(wrong.Count == 0 ? "ok" : string.Join("; ", wrong.Distinct()))}; last before black {last}"
        );
        return wrong.Count == 0;
    }

    private static bool Caught(CatchStage stage) =>
        stage.Catch.playerLostLife
        || stage.Scene.All<HidingBed>().Any(bed => bed.foundBy is not null)
        || stage.Scene.All<Hunter>().Any(hunter => hunter.playerGetCaught);

    /// <summary>Whichever of the house's curtains has come down.</summary>
    private static bool Black(Scene scene) =>
        scene
            .All<EndDay>()
            .Select(end => end.blackScreenTexture)
            .Concat(scene.All<endDay>().Select(end => end.blackScreenTexture))
            .Concat(scene.All<playerCaughtUnderBed>().Select(end => end.blackScreenTexture))
            .Any(curtain => curtain.Owner.ActiveInScene && curtain.Alpha >= 0.99f);

    private static SceneObject Face(CatchStage stage, string captor) =>
        captor == "Beetle"
            ? stage.Catch.skalbagge!.Eye
            : stage.Named(captor).Owner.SelfAndDescendants().First(part => part.Name == "Eyes");

    private static Sighting Look(Scene scene, SceneObject face)
    {
        var camera = scene.MainCamera!;
        var at = camera.Owner.Position;
        var point = camera.ToViewport(face.Position);
        var framed = point is { Z: > 0, X: > Margin and < 1 - Margin, Y: > Margin and < 1 - Margin };
        var blocked = scene.Physics.Linecast(at, face.Position, out var wall, Layers.World, solidsOnly: true);
        var inside = scene
            .Physics.OverlapSphere(at, camera.NearClip, Layers.World)
            .FirstOrDefault(each => !each.IsTrigger)
            ?.Owner.Name;
        var distance = Vector3.Distance(at, face.Position);
        return new(
            camera.Owner.Name,
            distance,
            framed ? new Vector2(point.X, point.Y) : null,
            blocked ? wall.Object.Name : null,
            inside ?? (distance < InsideTheHead ? "the head" : null)
        );
    }

    private sealed record Sighting(string Camera, float Distance, Vector2? Framed, string? Blocker, string? Inside)
    {
        public bool Seen => Framed is not null && Blocker is null && Inside is null;

        public override string ToString() =>
            $"camera={Camera} eyes={(Framed is { } p ? $"{p.X:0.00},{p.Y:0.00}" : "out")} at={Distance:0.0}"
            + (Blocker is null ? "" : $" behind={Blocker}")
            + (Inside is null ? "" : $" inside={Inside}");
    }
}
