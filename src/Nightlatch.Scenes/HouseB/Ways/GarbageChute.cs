/*
 * Builds the laundry's hopper and hatch, the garbage room's spout, and a separate shaft where the
 * ride is shown. Bends works out one list of positions and headings in the shaft's own space.
 * Furnish draws and lights the shaft from it and Rider moves the camera along it, so tunnel and
 * ride keep to the same curve. Add hands the camera, the pose in the garbage room and the sound to
 * one PlayerGenomSopnedkast.
 */
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;

namespace Nightlatch.Scenes.HouseB;

/// <summary>The chute from the laundry to the garbage room. The ride is played in a shaft of its own, deep underground.</summary>
internal static class GarbageChute
{
    /// <summary>Along the east wall of both rooms.</summary>
    private const float At = 12;
    private const int Lengths = 44;
    private const float LengthUnits = 1.6f;
    private const int LengthsPerLamp = 7;

    private static readonly Vector3 ShaftTop = new(30, -80, 0);

    public static void Add(Gaol gaol)
    {
        FitHopper(gaol.Laundry.East.Place(Chutes.Hopper(), At).Root);
        gaol.GarbageRoom.East.Place(Chutes.Spout(gaol.GarbageRoom.Height), At);

        var shaft = gaol.Site.Root.AddChild("Sopnedkast", ShaftTop);
        var path = Bends();
        Furnish(shaft, path);
        shaft.Add(
            new PlayerGenomSopnedkast
            {
                PlayerCamSopnedkast = Rider(shaft, path),
                PlayerSpawnAfterSopor = gaol.GarbageRoom.Pose("PlayerSpawnAfterSopor", 7, At, yaw: -110),
                playerSopnedkastLjud = shaft.Add(
                    new AudioSource { Clip = BodySounds.DownTheChute, Positional = false }
                ),
            }
        );
    }

    private static void FitHopper(SceneObject hopper)
    {
        var size = new Vector3(Chutes.MouthSide, Chutes.MouthSide, 0.04f);
        // Flush with the mouth, so that all that is seen through it answers, sides and all.
        var mouth = hopper.AddChild("SopCollider", Chutes.Mouth - Vector3.UnitZ * 0.1f);
        mouth.Add(
            new BoxCollider
            {
                Size = size with { Z = 0.2f },
                IsTrigger = true,
                IsRayTarget = true,
            }
        );

        // The flap's origin lies on the lower edge of the mouth, half a side below its centre, so
        // a turn about X swings it on that edge as on a hinge.
        var flap = hopper.AddChild("SopLucka", Chutes.Mouth + new Vector3(0, -Chutes.MouthSide / 2, 0.08f));
        flap.Tag = CoverKinds.ChuteHatch.Tag;
        var drawn = flap.Add(new ModelView(Chutes.Flap())).Model.Bounds;
        // Over its rim and handle too, which stand out beyond the mouth.
        flap.Add(
            new BoxCollider
            {
                Center = drawn.Center,
                Size = drawn.Size,
                IsTrigger = true,
                IsRayTarget = true,
            }
        );
        // Falls open to 140 degrees, bounces back to 128 and settles at 138.
        var drop = new AnimationClip(LeafClips.ChuteHatchOpen, 0.9f).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, Rotations.Euler(0, 0, 0)),
            (0.55f, Rotations.Euler(140, 0, 0)),
            (0.7f, Rotations.Euler(128, 0, 0)),
            (0.9f, Rotations.Euler(138, 0, 0))
        );
        flap.Add(new AnimationPlayer(drop));
    }

    private static List<(Vector3 Position, Quaternion Heading)> Bends()
    {
        var path = new List<(Vector3, Quaternion)>();
        var position = Vector3.Zero;
        // Runs to Lengths inclusive, so 44 lengths give 45 entries: entry i is where length i
        // begins, and the last is the far end.
        for (var i = 0; i <= Lengths; i++)
        {
            // Pitch stays between 16 and 60 degrees and yaw within 42 either way.
            var heading = Rotations.Euler(38 + 22 * MathF.Sin(i * 0.31f - 1.4f), 42 * MathF.Sin(i * 0.21f), 0);
            path.Add((position, heading));
            position += heading.Rotate(Vector3.UnitZ * LengthUnits);
        }
        return path;
    }

    private static void Furnish(SceneObject shaft, List<(Vector3 Position, Quaternion Heading)> path)
    {
        var piece = Chutes.Shaft(path);
        piece.Place(shaft);
        shaft.Add(new Zone(piece.Model.Bounds.Transformed(shaft.Matrix).Grown(1)));
        // Lamps hang at entries 3, 10, 17, 24 and 31. The step is odd, so warm and cold light
        // alternate; an even step would give one tint throughout.
        for (var i = 3; i < Lengths - LengthsPerLamp; i += LengthsPerLamp)
            shaft
                .AddChild("Chink", path[i].Position + Vector3.UnitY * 0.7f)
                .Add(
                    new Lamp
                    {
                        Color = i % 2 == 0 ? Tints.ColdLight : Tints.WarmLight,
                        Intensity = 0.6f,
                        Range = 8,
                        OnMains = false,
                    }
                );
    }

    /// <summary>The camera gathers speed and is thrown from wall to wall.</summary>
    private static SceneObject Rider(SceneObject shaft, List<(Vector3 Position, Quaternion Heading)> path)
    {
        // Keys run from 0 to 42, because the turn below reads path[i + 2] and the last entry is
        // 44. Looking two lengths ahead turns the camera into a bend before it gets there.
        var keys = Enumerable.Range(0, Lengths - 1).ToArray();
        var ride = new AnimationClip("Ride", PlayerGenomSopnedkast.RideSeconds)
            .Move(
                AnimationClip.Self,
                Ease.Linear,
                [
                    .. keys.Select(i =>
                        (Time(i), path[i].Position + path[i].Heading.Rotate(new(0.4f * Swerve(i), -0.3f, 0)))
                    ),
                ]
            )
            .Turn(
                AnimationClip.Self,
                Ease.Linear,
                [.. keys.Select(i => (Time(i), path[i + 2].Heading * Rotations.Euler(0, 0, 24 * Swerve(i))))]
            );
        var rider = shaft.AddChild("PlayerCamSopnedkast");
        // Must start switched off: enabling the object is what sets the ride going.
        rider.Active = false;
        rider.Add(new Camera { FieldOfView = 75 });
        rider.Add(new AnimationPlayer(ride) { PlayOnEnable = ride.Name });
        return rider;

        // An exponent below 1 makes the keys crowd together towards the end: the first length
        // takes about 8% of the ride, the last under 2%.
        float Time(int length) => PlayerGenomSopnedkast.RideSeconds * MathF.Pow((float)length / keys[^1], 0.68f);

        static float Swerve(int length) => MathF.Sin(length * 0.5f);
    }
}
