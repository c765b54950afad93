using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;

namespace Nightlatch.Tools.Film;

/// <summary>
/// Plays a staged catch from the moment the captor has the player until the screen is black, and judges each moment:
/// are the captor's eyes in the picture with nothing in front of them, and is the view outside every solid?
/// </summary>
public static class CatchWatch
{
    public const float Interval = 0.25f;
    private const float LongestApproach = 30;
    private const float LongestCatch = 15;

    /// <summary>How far from the edge the eyes must be to count as in the picture.</summary>
    private const float Margin = 0.05f;

    /// <summary>The eyes must have been seen this near the black.</summary>
    private const float LastSeconds = 1f;

    /// <summary>A picture under a curtain this thin still shows plainly what it shows.</summary>
    public const float LitUnder = 0.2f;

    /// <summary>Nearer than this to the eyes, the view is inside his head.</summary>
    private const float InsideTheHead = 0.5f;

    /// <param name="moment">Told of each moment, before the catch plays on.</param>
    /// <returns>What was wrong; nothing if the catch showed the captor as it should.</returns>
    public static List<string> Watch(CatchScene piece, CatchStage stage, Action<float, Sighting>? moment = null)
    {
        var scene = stage.Scene;
        if (!stage.Pilot.TryUntil(() => Caught(stage), LongestApproach, piece.Flight))
        {
            var where = stage.Scene.All<Hunter>().FirstOrDefault(man => man.Habits.Name == piece.Captor) is { } man
                ? Whereabouts(man)
                : "";
            return [$"no catch in {LongestApproach} s; the player at {stage.Pilot.Feet}{where}"];
        }
        var face = Face(stage, piece.Captor);
        var (wrong, lastSeen, seconds) = (new List<string>(), float.NaN, 0f);
        for (; seconds < LongestCatch && Curtain(scene) < 0.99f; seconds += Interval)
        {
            var look = Look(scene, face);
            moment?.Invoke(seconds, look);
            if (look.Seen)
                lastSeen = seconds;
            if (look.Inside is { } solid)
                wrong.Add($"inside {solid} at {seconds:0.00} s");
            stage.Pilot.Wait(Interval);
        }
        if (float.IsNaN(lastSeen))
            wrong.Add("the eyes were never in the picture");
        else if (seconds - lastSeen > LastSeconds)
            wrong.Add($"the eyes were last in the picture {seconds - lastSeen:0.00} s before the black");
        return [.. wrong.Distinct()];
    }

    private static string Whereabouts(Hunter man) =>
        $", {man.Habits.Name} at {man.Owner.Position}, {man.distance:0.0} from the player's eyes"
        + $" (reach {man.attackDistance}), seeing him {man.seePlayer}, chasing {man.Pursuit.isFollow}, moving {man.Moving},"
        + $" held by {man.navComponent.HeldBy?.Owner.Path ?? "nothing"}";

    /// <summary>How far the house's black curtain has come down, from 0 to 1.</summary>
    public static float Curtain(Scene scene) =>
        scene
            .All<EndDay>()
            .Select(end => end.blackScreenTexture)
            .Concat(scene.All<endDay>().Select(end => end.blackScreenTexture))
            .Concat(scene.All<playerCaughtUnderBed>().Select(end => end.blackScreenTexture))
            .Where(curtain => curtain.Owner.ActiveInScene)
            .Select(curtain => curtain.Alpha)
            .DefaultIfEmpty(0)
            .Max();

    private static bool Caught(CatchStage stage) =>
        stage.Catch.playerLostLife
        || stage.Scene.All<HidingBed>().Any(bed => bed.foundBy is not null)
        || stage.Scene.All<Hunter>().Any(hunter => hunter.playerGetCaught);

    private static SceneObject Face(CatchStage stage, string captor) =>
        captor switch
        {
            "Beetle" => stage.Catch.skalbagge!.Eye,
            "Follower" => stage.Scene.Only<AIfollow>().face,
            "Spider" => stage.Scene.Only<spiderControll>().fangs,
            _ => stage.Named(captor).face!,
        };

    private static Sighting Look(Scene scene, SceneObject face)
    {
        var camera = scene.MainCamera!;
        var at = camera.Owner.Position;
        var point = camera.ToViewport(face.Position);
        var framed = point is { Z: > 0, X: > Margin and < 1 - Margin, Y: > Margin and < 1 - Margin };
        // From under a bed the view looks out through the gap that its collider fills.
        var blocked =
            scene.Physics.Linecast(at, face.Position, out var wall, Layers.World, solidsOnly: true)
            && !Holds(wall.Object, camera.Owner);
        var inside = scene
            .Physics.OverlapSphere(at, camera.NearClip, Layers.World)
            // A view from under a bed or inside a wardrobe lies within its own piece's collider.
            .FirstOrDefault(each => !each.IsTrigger && !Holds(each.Owner, camera.Owner))
            ?.Owner.Name;
        var distance = Vector3.Distance(at, face.Position);
        return new(
            camera.Owner.Name,
            distance,
            point,
            framed ? new Vector2(point.X, point.Y) : null,
            blocked ? wall.Object.Name : null,
            inside ?? (distance < InsideTheHead ? "the head" : null)
        );
    }

    /// <summary>The camera belongs to the piece of furniture of which this solid is a part.</summary>
    private static bool Holds(SceneObject solid, SceneObject camera) =>
        camera.IsWithin(solid) || solid.Parent is { } piece && camera.IsWithin(piece);
}

/// <summary>What one moment of a catch shows of the captor.</summary>
/// <param name="Raw">The eyes' place in the picture, which runs from 0 to 1 across and up.</param>
/// <param name="Framed">The same, if it is in the picture.</param>
/// <param name="Blocker">What stands between the view and the eyes.</param>
/// <param name="Inside">What solid the view is in.</param>
public sealed record Sighting(
    string Camera,
    float Distance,
    Vector3 Raw,
    Vector2? Framed,
    string? Blocker,
    string? Inside
)
{
    public bool Seen => Framed is not null && Blocker is null && Inside is null;

    public override string ToString() =>
        $"camera={Camera} eyes={(Framed is { } p ? $"{p.X:0.00},{p.Y:0.00}" : $"out({Raw.X:0.00},{Raw.Y:0.00},{Raw.Z:0.0})")} at={Distance:0.0}"
        + (Blocker is null ? "" : $" behind={Blocker}")
        + (Inside is null ? "" : $" inside={Inside}");
}
