using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Aim;

/// <summary>Where the player's eyes can be, standing or crouching on the walkable floor, as the house stands now.</summary>
internal sealed class Stands
{
    /// <summary>Between places tried around a thing.</summary>
    private const float Spacing = 0.5f;

    /// <summary>Between the heights at which floors are looked for.</summary>
    private const float Storey = 2;

    private readonly (string Name, NavMesh Floor, float Eye, float Height)[] postures;
    private readonly Scene scene;
    private readonly CharacterController character;
    private readonly float radius;

    public Stands(Playthrough game)
    {
        var body = game.Player;
        (scene, character) = (game.Scene, body.character);
        var scale = body.Owner.Scale.Y;
        radius = character.Radius * scale;
        // The ray leaves from the camera, which sits a little off the head.
        var aboveHead = game.Scene.All<LookRay>()[0].SeeRay.Position.Y - body.Owner.Child("Head").Position.Y;
        postures =
        [
            .. new[] { ("standing", Posture.Standing), ("crouched", Posture.Crouching) }.Select(each =>
            {
                var (name, posture) = each;
                var floor = new NavMesh(
                    game.Scene,
                    new(character.Radius * scale, (posture.Height + character.SkinWidth) * scale)
                );
                foreach (var solid in game.Scene.All<Collider>().Where(solid => IsInTheWay(solid, character)))
                    floor.Carve(solid);
                var feet = character.Center.Y - posture.Height / 2;
                return (name, floor, (posture.HeadHeight - feet) * scale + aboveHead, posture.Height * scale);
            }),
        ];
    }

    /// <summary>The eyes of each posture, in a random order, from which some of the box lies within reach.</summary>
    public IEnumerable<(Vector3 Eye, string Posture)> Near(Bounds box, float reach, Random random)
    {
        foreach (var (name, floor, eye, height) in postures)
        {
            HashSet<Vector3> found = [];
            for (var x = box.Min.X - reach; x <= box.Max.X + reach; x += Spacing)
            for (var z = box.Min.Z - reach; z <= box.Max.Z + reach; z += Spacing)
            for (var y = box.Min.Y - reach - eye; y <= box.Max.Y + reach + Storey; y += Storey)
            {
                if (floor.Snap(new(x, y, z), Spacing) is not { } place)
                    continue;
                var at = place.Position + Vector3.UnitY * eye;
                if (Vector3.Distance(Vector3.Clamp(at, box.Min, box.Max), at) <= reach && Fits(place.Position, height))
                    found.Add(at);
            }
            foreach (var at in found.OrderBy(_ => random.Next()))
                yield return (at, name);
        }
    }

    /// <summary>
    /// Whether the body fits where it stands. A place on the floor may lie a little nearer a wall than the body's
    /// width allows, and an eye there would be inside what hangs on the wall, where no ray meets it.
    /// </summary>
    private bool Fits(Vector3 feet, float height) =>
        new[] { height / 2, height - radius }.All(up =>
            !scene
                .Physics.OverlapSphere(feet + Vector3.UnitY * up, radius * 0.98f)
                .Any(solid =>
                    IsInTheWay(solid, character)
                    || solid is { IsLive: true, IsTrigger: false } && NavSettings.IsFixture(solid)
                )
        );

    private static bool IsInTheWay(Collider solid, CharacterController body) =>
        solid is { IsLive: true, IsTrigger: false }
        && !NavSettings.IsFixture(solid)
        && solid.Owner.Layer is not (Layers.Player or Layers.Enemy or Layers.Debris)
        && solid.Body is not { Bulky: false }
        && solid != body;
}
