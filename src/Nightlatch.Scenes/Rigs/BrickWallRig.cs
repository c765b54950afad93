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
    /// <param name="plastered">The side, along the wall's own z, that is plastered over lath; none if 0.</param>
    public static BrickWall BrickUp(this Opening opening, int plastered = 0)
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
        collapse.Add(
            new ParticleEmitter(
                Particles.Dust with
                {
                    Material = Specks.Vapour,
                    Burst = 45,
                    Seconds = 3.6f,
                    Volume = box.Size,
                    Scatter = 5,
                    Size = (1.2f, 4.6f),
                    Acceleration = new(0, 0.15f, 0),
                    Color = (new(0.74f, 0.68f, 0.6f, 0.6f), new(0.66f, 0.62f, 0.56f, 0)),
                }
            )
        );
        collapse
            .AddChild("Chips")
            .Add(new ParticleEmitter(Particles.Chips with { Volume = box.Size with { Z = 0.3f } }));
        collapse.Add(new AudioSource { Clip = Impacts.WallCollapses, PlayOnEnable = true });

        return wall.Add(
            new BrickWall
            {
                barrier = barrier,
                collapse = collapse,
                pieces = [.. Pieces(box).Select(piece => Lay(wall, piece, new Breaks(box), plastered))],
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

    private static RigidBody Lay(SceneObject wall, Bounds place, Breaks breaks, int plastered)
    {
        var piece = wall.AddChild("Bricks");
        piece.Layer = Layers.Debris;
        var outline = breaks.Outline(place);
        var m = new ModelBuilder(plastered == 0 ? Surfaces.PaintedBrick : Surfaces.Brick, Tints.Grey * 0.9f);
        if (plastered == 0)
            m.Extrude(outline, place.Size.Z, (0, 0, place.Center.Z));
        else
            Plastered(m, place, outline, plastered);
        piece.Add(new ModelView(m.Build()));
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

    /// <summary>Brick, with lath nailed over one face and plaster over that, each broken a little short of the last.</summary>
    private static void Plastered(ModelBuilder m, Bounds place, (float X, float Y)[] outline, int side)
    {
        const float Lath = 0.015f,
            Skin = 0.025f;
        var brick = place.Size.Z - Lath - Skin;
        var face = place.Center.Z + side * (place.Size.Z / 2);
        m.Tint(Color.White).Extrude(outline, brick, (0, 0, face - side * (Lath + Skin + brick / 2)));
        var seed = (int)(place.Center.X * 13 + place.Center.Y * 7);
        var middle = new Vector2(place.Center.X, place.Center.Y);
        // The plaster has come away from the edge of each piece, and shows the lath where it has.
        (float, float)[] plaster =
        [
            .. outline.Select(
                (p, i) =>
                {
                    var inward = middle - new Vector2(p.X, p.Y);
                    var bite = 0.04f + 0.14f * Noise.Hash(i, seed);
                    var step = Vector2.Normalize(inward) * MathF.Min(bite, inward.Length() * 0.5f);
                    return (p.X + step.X, p.Y + step.Y);
                }
            ),
        ];
        m.Use(Surfaces.Plaster, Tints.Cream * 0.85f).Extrude(plaster, Skin, (0, 0, face - side * Skin / 2));
        m.Use(Surfaces.Wood, Tints.Driftwood * 0.8f);
        for (var strip = place.Min.Y + 0.06f; strip < place.Max.Y - 0.03f; strip += 0.11f)
        {
            var (left, right) = (Noise.Hash(seed, (int)(strip * 100)), Noise.Hash((int)(strip * 100), seed));
            m.Box(
                (place.Center.X + (right - left) * 0.08f, strip, face - side * (Skin + Lath / 2)),
                (place.Size.X - 0.12f + 0.16f * (left + right), 0.045f, Lath)
            );
        }
    }

    /// <summary>
    /// Where a wall of pieces is cracked. Each point on a joint between two pieces moves by the same amount for both,
    /// along the course for a point on an upright joint and across it for one on a course, so that the pieces still fit
    /// together while the wall stands; its outer edges stay straight.
    /// </summary>
    private readonly record struct Breaks(Bounds Wall)
    {
        private const float Step = PieceWidth / 4;
        private const float Jag = 0.09f;

        public (float X, float Y)[] Outline(Bounds place)
        {
            var points = new List<(float X, float Y)>();
            var (left, right, bottom, top) = (place.Min.X, place.Max.X, place.Min.Y, place.Max.Y);
            foreach (var x in Across(left, right))
                points.Add(OnCourse(x, bottom));
            foreach (var y in Up(bottom, top).Skip(1).SkipLast(1))
                points.Add(OnJoint(right, y));
            foreach (var x in Across(left, right).Reverse())
                points.Add(OnCourse(x, top));
            foreach (var y in Up(bottom, top).Skip(1).SkipLast(1).Reverse())
                points.Add(OnJoint(left, y));
            return [.. points];
        }

        /// <summary>The ends, and every step of the grid that is laid from the wall's left-hand end between them.</summary>
        private IEnumerable<float> Across(float from, float to)
        {
            yield return from;
            for (var i = (int)MathF.Floor((from - Wall.Min.X) / Step) + 1; Wall.Min.X + i * Step < to - 0.01f; i++)
                if (Wall.Min.X + i * Step > from + 0.01f)
                    yield return Wall.Min.X + i * Step;
            yield return to;
        }

        private static IEnumerable<float> Up(float from, float to) =>
            Enumerable.Range(0, 4).Select(i => from + (to - from) * i / 3);

        private (float, float) OnCourse(float x, float y)
        {
            var edge = y < Wall.Min.Y + 0.01f || y > Wall.Max.Y - 0.01f;
            return (x, edge ? y : y + Jag * (Noise.Hash(Grid(x), Grid(y), 31) - 0.5f) * 2);
        }

        private (float, float) OnJoint(float x, float y)
        {
            var edge = x < Wall.Min.X + 0.01f || x > Wall.Max.X - 0.01f;
            return (edge ? x : x + Jag * (Noise.Hash(Grid(x), Grid(y), 47) - 0.5f) * 2.4f, y);
        }

        private static int Grid(float at) => (int)MathF.Round(at * 100);
    }
}
