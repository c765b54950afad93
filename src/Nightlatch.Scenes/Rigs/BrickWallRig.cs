using Nightlatch.Art.Building;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Modelling;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;

namespace Nightlatch.Scenes.Rigs;

public static class BrickWallRig
{
    private const float Thickness = 0.42f;
    private const float CourseHeight = 0.72f;
    private const float PieceWidth = 1.2f;

    /// <summary>Bricks an opening up, none too neatly, with a wall that can be brought down.</summary>
    public static BrickWall BrickUp(this Opening opening)
    {
        var wall = opening.Pose.Scene.Add(
            TriggerDust.WallName,
            opening.Box.Center with
            {
                Y = opening.Box.Min.Y,
            },
            opening.Pose.Euler.Y
        );
        var box = Bounds.Around(
            Vector3.UnitY * opening.Height / 2,
            new(opening.Width, opening.Height, Thickness + 0.2f)
        );
        var barrier = wall.AddChild("Barrier");
        barrier.Add(new BoxCollider(box));
        barrier.Add(new NavObstacle(box) { Carving = true });
        // In the open air there is no room to hide, and a shut portal would go on blocking the view once the wall is down.
        if (opening.Portal is not { First.Outdoors: true, Second.Outdoors: true })
            opening.Portal?.ShutBy(barrier);

        var collapse = wall.AddChild("Collapse", box.Center);
        collapse.Active = false;
        collapse.Add(new ParticleEmitter(Particles.Dust with { Burst = 30, Volume = box.Size }));
        collapse.Add(new AudioSource { Clip = Impacts.WallCollapses, PlayOnEnable = true });

        return wall.Add(
            new BrickWall
            {
                barrier = barrier,
                collapse = collapse,
                pieces = [.. Pieces(box).Select(piece => Lay(wall, piece))],
            }
        );
    }

    /// <summary>Courses of a few bricks each, with the joints staggered and no two pieces quite flush.</summary>
    private static IEnumerable<Bounds> Pieces(Bounds wall)
    {
        var dice = new Dice(seed: 1);
        var courses = (int)MathF.Round(wall.Size.Y / CourseHeight);
        for (var course = 0; course < courses; course++)
        for (var left = wall.Min.X - course % 2 * PieceWidth / 2; left < wall.Max.X - 0.05f; left += PieceWidth)
        {
            var proud = dice.Range(-0.04f, 0.04f);
            yield return new(
                new(MathF.Max(left, wall.Min.X), wall.Size.Y * course / courses, proud - Thickness / 2),
                new(
                    MathF.Min(left + PieceWidth, wall.Max.X),
                    wall.Size.Y * (course + 1) / courses,
                    proud + Thickness / 2
                )
            );
        }
    }

    private static RigidBody Lay(SceneObject wall, Bounds place)
    {
        var piece = wall.AddChild("Bricks");
        piece.Layer = Layers.Debris;
        piece.Add(
            new ModelView(
                new ModelBuilder(Surfaces.PaintedBrick, Tints.Grey * 0.9f).Block(place.Min, place.Max).Build()
            )
        );
        piece.Add(new BoxCollider(place.Grown(-0.04f)));
        return piece.Add(
            new RigidBody
            {
                IsKinematic = true,
                Mass = 8,
                Friction = 0.9f,
            }
        );
    }
}
