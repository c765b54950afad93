/*
 * Builds the things that close a doorway: three hinged doors, a beam on a pivot and nailed boards,
 * with a padlock and a warning sign to go on them. A door's leaf is modelled from its hinge along
 * +x, and the part's pivot then moves it into a doorway centred on x = 0. Signs, brackets and
 * lamps belong to the parent part, so they stay put when the leaf turns. Clip names come from the
 * caller, and the part names are fixed here or passed in.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>Leaves for a doorway of the usual size. The origin is in the middle of its sill, at the wall's face.</summary>
public static class Doorways
{
    private const float Width = 2.4f;
    private const float Height = 4.8f;
    /// <summary>
    /// Half a width to the left, so that a leaf modelled from 0 to 2.4 spans -1.2 to 1.2. At this
    /// depth the ledges of Exit's leaf, 0.12 proud of its middle, end 0.02 behind the wall's face.
    /// Other doors replace only Z.
    /// </summary>
    private static readonly Vector3 Hinge = new(-Width / 2, 0, -0.14f);

    /// <summary>A way out: a studded door that opens outwards, banded in the colour of its padlock.</summary>
    public static Part Exit(string leafName, string colliderName, string padlockName, Color color, string opening)
    {
        var m = new ModelBuilder().LedgedLeaf(Width, Height, Walnut);
        m.Use(Enamel, color).RivetedPlate((Width / 2, 2.5f, 0.09f), Width - 0.1f, 0.7f);
        // The step is the width of one board: LedgedLeaf makes five of 0.48 here, with their
        // middles at 0.24, 0.72 and so on, so each board gets a rivet at both heights.
        m.Use(Metal, Iron)
            .Repeat(5, (0.48f, 0, 0), () => m.Rivet((0.24f, 1.5f, 0.07f), 0.08f).Rivet((0.24f, 3.4f, 0.07f), 0.08f));
        m.Tint(Steel).RivetedPlate((Width - 0.45f, 2.5f, 0.16f), 0.85f, 0.3f, 0.06f);
        using (m.At((Width - 0.5f, 1.75f, 0.14f), pitch: 80))
            m.Tint(Iron).Torus(default, 0.2f, 0.04f);

        var frame = new ModelBuilder().Plaque(
            (0, Height + 0.65f, 0.1f),
            "WAY OUT",
            0.45f,
            Color.Lerp(color, Ivory, 0.45f)
        );
        // The collider is a child of the leaf and swings with it, under a name of its own. The
        // padlock is a sibling of the leaf and does not. A positive turn about y takes the free
        // edge towards -z, away from the viewer.
        var leaf = new Part(leafName, m, Hinge)
            .Swings(opening, 1, (0, 100, 0))
            .With(new Part(colliderName) { ShapesPaths = true }.Solid((0, 0, -0.1f), (Width, Height, 0.12f)));
        return Part.Body("WayOut", frame).With(leaf, Padlock(padlockName, color));
    }

    /// <summary>The beam across the entrance. Its short end has a peg for a weight.</summary>
    public static Part BeamLock()
    {
        const float Peg = -1.35f;
        // The beam is modelled about this point, so its x values are distances from the pivot: the
        // arms reach 1.6 to the left and 5.1 to the right.
        Point pivot = (-3.2f, 3.1f, 0.42f);
        var brackets = new ModelBuilder(Metal, Iron)
            .RivetedPlate((pivot.X, pivot.Y, 0.05f), 0.9f, 1.1f)
            .Cylinder((pivot.X, pivot.Y, 0), (pivot.X, pivot.Y, 0.7f), 0.13f);
        // The hook that holds the long arm. Its shelf has its top at 2.85, just where the
        // underside of the level beam lies (3.1 - 0.25), and its lip starts at z = 0.625, clear of
        // the beam's face at 0.58. Move the pivot and these must follow.
        brackets
            .RivetedPlate((1.65f, 2.95f, 0.05f), 0.45f, 1)
            .Box((1.65f, 2.8f, 0.36f), (0.3f, 0.1f, 0.66f))
            .Box((1.65f, 3.02f, 0.66f), (0.3f, 0.5f, 0.07f));

        var beam = new ModelBuilder(Wood, Oak * 0.8f).Board((1.75f, 0, 0), (6.7f, 0.5f, 0.32f), 0.05f).Use(Metal, Iron);
        foreach (var x in (float[])[Peg, 0, 2.4f, 4.4f])
            beam.Box((x, 0, 0), (0.3f, 0.56f, 0.38f), 0.02f);
        beam.Tint(Steel).Tube([(Peg, 0, 0.15f), (Peg, 0, 0.6f), (Peg, 0.16f, 0.72f)], 0.06f, caps: true);
        brackets.Plaque((pivot.X + Peg, 4, 0), "WEIGHT");

        // The peg's place is a child of the beam, so what is put there moves with it. The collider
        // is a sibling and keeps still; its 0.75 beyond the peg takes in the sign, which is about
        // 0.65 wide to either side.
        return Part.Body("BeamLock", brackets)
            .With(
                new Part("BalkEntre", beam, pivot).With(Part.Place("Peg", (Peg, 0, 0.25f), (90, 0, 0))),
                // The beam, its brackets and the sign all answer for the hook, as nothing else of it does.
                new Part("BalkCollider").Gripped((pivot.X + Peg - 0.75f, 2.35f, 0), (2.05f, 4.25f, 0.72f))
            );
    }

    /// <summary>A steel door with a magnet lock and a lamp over it. It opens away from the viewer.</summary>
    public static Part Electric(string opening, string closing)
    {
        var m = new ModelBuilder(Enamel, Grey).Box((Width / 2, Height / 2, 0), (Width, Height, 0.2f), 0.03f);
        m.Tint(Grey * 0.8f)
            .FrontAndBack(() =>
                m.RivetedPlate((Width / 2, 1.2f, 0.1f), 1.9f, 1.7f).RivetedPlate((Width / 2, 3.6f, 0.1f), 1.9f, 1.7f)
            );
        // The sign and the flash lie on the upper plate, not on the door: the plate is 0.08 thick
        // around z = 0.1, so its face is at 0.14.
        m.Handle((Width - 0.3f, 2.35f, 0.1f), 0.6f, 90).Plaque((Width / 2, 4.1f, 0.14f), "STRONGROOM", 0.28f);
        m.Flash((Width / 2, 3.3f, 0.15f));

        var wall = new ModelBuilder(Enamel, Soot * 1.6f)
            .RivetedPlate((1.75f, 2.6f, 0.12f), 0.6f, 1, 0.24f)
            .Box((1.75f, 3.6f, 0.1f), (0.5f, 0.5f, 0.2f), 0.04f);
        wall.Use(Metal, Zinc).Cylinder((1.75f, 3, 0.07f), (1.75f, 6.6f, 0.07f), 0.05f, 6, caps: false);
        wall.Tint(Copper).Repeat(4, (0, 0.14f, 0), () => wall.Box((1.75f, 2.39f, 0.26f), (0.3f, 0.08f, 0.08f)));
        // The lamp is centred on the front of its box, at z = 0.2, and is a part of its own, so
        // that it can be found by name and changed apart from the wall's ironwork.
        var lamp = new ModelBuilder(Glow).Ellipsoid(default, (0.17f, 0.17f, 0.14f));
        return Part.Body("ElectricLock", wall)
            .With(
                new Part("ElectricDoor", m, Hinge with { Z = -0.3f })
                    .Solid((0, 0, -0.1f), (Width, Height, 0.1f))
                    .Swings(opening, closing, 0.9f, (0, 95, 0)),
                new Part("ElectricDoorLight", lamp, (1.75f, 3.6f, 0.2f))
            );
    }

    /// <summary>The pantry's door, which opens away from the viewer.</summary>
    public static Part Pantry(string opening)
    {
        var m = new ModelBuilder()
            .LedgedLeaf(Width, Height, Sage)
            .Knob((Width - 0.25f, 2.3f, 0.07f))
            .Plaque((Width / 2, 3.3f, 0.08f), "PANTRY");
        return new Part("PantryDoorway").With(
            new Part("SkafferiDoor", m, Hinge with { Z = -0.35f })
                .Solid((0, 0, -0.1f), (Width, Height, 0.1f))
                .Swings(opening, 0.9f, (0, 92, 0))
        );
    }

    /// <summary>Three rotten boards across an opening, each in two halves, which end where its sides do.</summary>
    public static Part Boards(float width)
    {
        // Any longer, and their ends would lie in the walls beside the opening, in sight but out of reach.
        var half = width / 2 + 0.05f;
        (float X, float Y)[] splintered =
        [
            (-half / 2, -0.3f),
            (half / 2 - 0.1f, -0.3f),
            (half / 2 + 0.12f, -0.14f),
            (half / 2 - 0.08f, 0),
            (half / 2 + 0.08f, 0.14f),
            (half / 2 - 0.12f, 0.3f),
            (-half / 2, 0.3f),
        ];
        var halves = new List<Part>();
        for (var row = 0; row < 3; row++)
        {
            // Tilts of -6.5, -1.5 and 3.5 degrees from the bottom up, so that no two boards are
            // parallel.
            var tilt = (row - 1.3f) * 5;
            var m = new ModelBuilder(Wood, Driftwood * (0.85f + row * 0.1f)).Extrude(splintered, 0.12f);
            m.Use(Metal, Iron).Rivet((0.2f - half / 2, 0.12f, 0.06f)).Rivet((0.25f - half / 2, -0.12f, 0.06f));
            foreach (var turn in (float[])[0, 180])
            {
                // Both halves use one model. Turning it by 180 degrees about z puts the straight
                // end at the other side and keeps the rivets facing the viewer. The offset is
                // turned by the same angle, so the halves stay in one line: for a width of 2.4,
                // half is 1.25 and the middles lie 0.625 to either side of the centre.
                var middle =
                    Rotations.Euler(0, 0, tilt + turn).Rotate(new(-half / 2, 0, 0))
                    + new Vector3(0, 1 + row * 1.35f, 0.2f);
                // The box ignores the splinters and stops 0.02 short of the middle, so the boxes
                // of the two halves do not touch. The six parts share one name and cannot be told
                // apart by it.
                halves.Add(
                    new Part("brokenPlanka", m, middle) { Angles = new(0, 0, tilt + turn) }.Solid(
                        (-half / 2, -0.3f, -0.06f),
                        (half / 2 - 0.02f, 0.3f, 0.06f)
                    )
                );
            }
        }
        return new Part("Boards").With(halves);
    }

    /// <summary>The warning triangle for live wires.</summary>
    public static ModelBuilder Flash(this ModelBuilder m, Point at)
    {
        using var placed = m.At(at);
        m.Use(Matt, Yellow).Extrude([(-0.45f, -0.35f), (0.45f, -0.35f), (0, 0.42f)], 0.02f);
        // Thicker than the triangle and centred in the same plane, so it stands 0.01 proud of the
        // yellow and shows on both faces.
        return m.Tint(Soot)
            .Extrude(
                [(-0.05f, 0.22f), (0.12f, -0.08f), (0.01f, -0.06f), (0.07f, -0.3f), (-0.13f, 0.03f), (-0.02f, 0.01f)],
                0.04f
            );
    }

    public static Part Padlock(string name, Color color)
    {
        var m = new ModelBuilder(Enamel, color).Box(default, (0.52f, 0.46f, 0.22f), 0.07f);
        m.Use(Metal, Steel)
            .Tube(
                [
                    (-0.15f, 0.2f, 0),
                    (-0.15f, 0.4f, 0),
                    (-0.08f, 0.5f, 0),
                    (0.08f, 0.5f, 0),
                    (0.15f, 0.4f, 0),
                    (0.15f, 0.2f, 0),
                ],
                0.045f
            );
        m.Tint(Brass)
            .Cylinder(default, (0, 0, 0.125f), 0.11f)
            .Use(Matt, Soot)
            .Box((0, -0.01f, 0.125f), (0.035f, 0.13f, 0.01f));
        // The pivot is in the doorway's coordinates, in front of the steel plate on Exit's leaf. A
        // caller who hangs it elsewhere has to move the part.
        return new Part(name, m, (1.0f, 2.02f, 0.3f)).Solid().Gripped(0.15f);
    }
}
