/*
 * Describes the beetle as a creature: its bones, the routine that sculpts it and its clips.
 * Crawler supplies the leg bones and leg shapes from the rest positions in Leg, while Sculpt
 * builds belly, thorax, head and horn itself and calls WingCase and Face once for each side. Bones
 * are found by name, so the names used in the bone list, in the sculpting and in BeetleActs have
 * to agree. Lengths are in figure units, with z forward and the feet at y 0.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Creature;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>The thing in the cave: a stag beetle as long as a cart. Its jaws reach 3.3 ahead of its middle.</summary>
public static class BeetleFigure
{
    private const int LegsASide = 3;

    /// <summary>
    /// Must stay above Creature: static fields are initialised in the order they are written, and
    /// Creature reads Body for its middle and its leg bones.
    /// </summary>
    internal static readonly Crawler Body = new("Thorax", new(0, 1.3f, 0), LegsASide, Leg);

    public static readonly Creature Creature = new(
        "Skalbagge",
        [
            new("Thorax", null, Body.Middle),
            new("Head", "Thorax", new(0, 1.35f, 1.3f)),
            .. Side.Both.SelectMany(side => Body.Bones(side).Prepend(Wing(side)).Prepend(Jaw(side))),
        ],
        Sculpt,
        [.. BeetleActs.All()]
    );

    /// <summary>
    /// The rest pose of a leg, counted from the front. Leg 0 has its hip at z 0.85 and its foot at
    /// 1.9; leg 2 has them at -0.55 and -2, so the feet spread wider than the hips. The knee is
    /// lifted to 1.85, above the hip at 1.05, which gives the leg its arch.
    /// </summary>
    private static JointedLeg Leg(Side side, int leg)
    {
        var (hip, foot) = (new Vector3(0.6f, 1.05f, 0.85f - 0.7f * leg), new Vector3(2.1f, 0, 1.9f - 1.95f * leg));
        var knee = Vector3.Lerp(hip, foot, 0.68f) with { Y = 1.85f };
        return new(side.Mirror(hip), side.Mirror(knee), side.Mirror(foot));
    }

    private static CreatureBone Jaw(Side side) => new(Name(side, "Jaw"), "Head", side.Mirror(new(0.36f, 1.25f, 1.95f)));

    private static CreatureBone Wing(Side side) =>
        new(Name(side, "Wing"), "Thorax", side.Mirror(new(0.2f, 1.9f, 0.3f)));

    /// <summary>
    /// Layers apply in order, each over the last. Band around 0.5 picks out only where the noise
    /// crosses that value, which draws thin cracks instead of patches. The normal's y tints upper
    /// faces and darkens lower ones.
    /// </summary>
    private static Color Chitin(Spot spot) =>
        Color
            .Hex(0x3c2418)
            .Mix(0x34403a, Maths.Clamp01(spot.Normal.Y) * Cloud(spot.At * 2.5f) * 1.2f)
            .Shade(0.6f * Band(Cloud(spot.At * 3), 0.5f, 0.006f, 0.012f))
            .Mix(0x8a7a58, 0.5f * Blotch(spot.At * 4, 0.25f))
            .Shade(0.55f * Blotch(spot.At * 22, 0.35f) + 0.3f * Maths.Clamp01(-spot.Normal.Y));

    private static void Sculpt(Sculpture beetle, OnBone on)
    {
        Ring At(float z, float y, float width, float height, string bone) => new(new(0, y, z), width, height, on(bone));
        // Dark creases repeat every 0.3 along the body, to mark the belly's segments.
        var belly = Skin(0x8a6a44).Under(Grime, spot => Band(Repeat(spot.At.Z, 0.3f), 0, 0.03f, 0.05f));
        beetle.Barrel(
            belly,
            10,
            [
                At(-2.4f, 1.05f, 0, 0, "Thorax"),
                At(-1.9f, 1.15f, 0.65f, 0.4f, "Thorax"),
                At(-0.7f, 1.25f, 0.95f, 0.6f, "Thorax"),
                At(0.6f, 1.25f, 0.65f, 0.5f, "Thorax"),
            ]
        );
        beetle
            .Barrel(
                Chitin,
                12,
                [
                    At(0.25f, 1.45f, 0.3f, 0.3f, "Thorax"),
                    At(0.35f, 1.5f, 1, 0.66f, "Thorax"),
                    At(0.85f, 1.5f, 1.02f, 0.68f, "Thorax"),
                    At(1.35f, 1.42f, 0.78f, 0.48f, "Thorax"),
                    At(1.4f, 1.4f, 0.3f, 0.2f, "Thorax"),
                ],
                squareness: 0.15f
            )
            .With(Sheen.Shiny);
        // Starts at z 1.25, inside the thorax plate that ends at 1.4, so the joint stays covered
        // when the head nods. The last ring steps back from 2.15 to 2.05 and shrinks to a point,
        // which hollows the front of the head.
        beetle
            .Barrel(
                Chitin,
                10,
                [
                    At(1.25f, 1.35f, 0.4f, 0.3f, "Head"),
                    At(1.55f, 1.36f, 0.68f, 0.42f, "Head"),
                    At(1.95f, 1.3f, 0.6f, 0.32f, "Head"),
                    At(2.15f, 1.2f, 0.25f, 0.16f, "Head"),
                    At(2.05f, 1.2f, 0, 0, "Head"),
                ],
                squareness: 0.25f
            )
            .With(Sheen.Shiny);
        // The horn belongs to the thorax, so it stays put when the head beneath it nods.
        beetle.Cord(
            Horn,
            0.26f,
            0,
            on("Thorax"),
            new(0, 1.95f, 0.8f),
            new(0, 2.45f, 1.1f),
            new(0, 2.7f, 1.6f),
            new(0, 2.65f, 2.1f)
        );
        foreach (var side in Side.Both)
        {
            WingCase(beetle, side, on(Name(side, "Wing")));
            Face(beetle, side, on("Head"), on(Name(side, "Jaw")));
        }
        Body.SculptLegs(
            beetle,
            on,
            new LegShape
            {
                Thigh = Chitin,
                Shin = Horn,
                Bristle = Horn,
                ThighRadii = (0.13f, 0.2f, 0.11f),
                ThickestAt = 0.5f,
                ThighBeyond = 1.14f,
                Bow = (0.5f, 0.07f),
                ShinRadii = (0.09f, 0.125f, 0.06f, 0.01f),
                TipAt = 0.55f,
                Bristles = (0.36f, 0.36f, 0.05f),
            }
        );
    }

    /// <summary>
    /// Squaring keeps the pale colour near the tip: a share of 0.2 halfway along, 0.8 at the end.
    /// </summary>
    private static Color Horn(Spot spot) => Chitin(spot).Mix(0xb08a58, spot.Along * spot.Along * 0.8f);

    /// <summary>
    /// One wing case, tied to its own bone so that it can open off the belly. Each ring is centred
    /// 0.82 of its half-width from the middle, so its inner edge crosses over by 0.18 of it: at
    /// width 0.68 the centre is at 0.558 and the edge at -0.122. The closed cases therefore overlap
    /// and leave no gap. The front end, at 0.32, tucks under the thorax plate.
    /// </summary>
    private static void WingCase(Sculpture beetle, Side side, BoneWeight wing)
    {
        Ring At(float z, float y, float width, float height) =>
            new(side.Mirror(new(width * 0.82f, y, z)), width, height, wing);
        Color Ribbed(Spot spot) => Chitin(spot).Shade(0.6f * Band(Repeat(spot.Around, 20), 0, 1.5f, 3));
        beetle
            .Barrel(
                Ribbed,
                10,
                [
                    At(-2.65f, 1.1f, 0, 0),
                    At(-2.3f, 1.3f, 0.4f, 0.4f),
                    At(-1.5f, 1.55f, 0.64f, 0.66f),
                    At(-0.5f, 1.62f, 0.68f, 0.72f),
                    At(0.15f, 1.58f, 0.56f, 0.6f),
                    At(0.32f, 1.55f, 0.2f, 0.2f),
                ]
            )
            .With(Sheen.Shiny);
    }

    /// <summary>
    /// Adds one side's jaw, eye, brow, fangs and feeler. Only the blade and its teeth take the
    /// jaw's weight; the rest stays with the head when the jaws open. At mirrors x alone, so it
    /// serves for offsets as well as for points.
    /// </summary>
    private static void Face(Sculpture beetle, Side side, BoneWeight head, BoneWeight jaw)
    {
        Vector3 At(float x, float y, float z) => side.Mirror(new(x, y, z));
        var blade = Paints.Under(Horn, Blood, spot => Blotch(spot.At * 6, spot.Along * 0.6f));
        Vector3[] curve =
        [
            At(0.36f, 1.25f, 1.85f),
            At(0.72f, 1.25f, 2.3f),
            At(0.78f, 1.15f, 2.75f),
            At(0.52f, 0.98f, 3.15f),
            At(0.1f, 0.85f, 3.35f),
        ];
        // The radius falls by 0.048 a ring, from 0.2 at the root to 0.008 at the tip. A sixth
        // point would make it negative.
        beetle
            .Tube(blade, 6, [.. curve.Select((point, i) => new Ring(point, 0.2f - 0.048f * i, jaw))], Vector3.UnitY)
            .With(Sheen.Shiny);
        // Teeth grow from the three inner points of the curve, leaving out root and tip. They
        // point toward the other jaw and shorten from 0.38 to 0.3 across.
        for (var tooth = 1; tooth < 4; tooth++)
            beetle.Cord(blade, 0.09f, 0, jaw, curve[tooth], curve[tooth] + At(-0.42f + 0.04f * tooth, 0, 0.08f));

        // The dark share is 1.2 where the surface faces sideways and drops as it turns forward, by
        // an amount the noise varies, so the eye has a dark rim and a speckled front.
        var facets = Plain(0xe8501a)
            .Under(0x2a0400, spot => 1.2f - spot.Normal.Z * (0.7f + 0.7f * Noise(spot.At * 60)));
        // The warp slants the eye: its outer end, at 0.64 from the middle, rises by 0.095 and its
        // inner end, at 0.26, sinks as much. Taking the absolute x gives both eyes the same slant.
        beetle
            .Ball(facets, At(0.45f, 1.52f, 1.93f), new(0.19f, 0.085f, 0.15f), head, 8)
            .Warp(p => p with { Y = p.Y + 0.5f * (MathF.Abs(p.X) - 0.45f) })
            .With(Sheen.Glowing);
        beetle.Cord(Horn, 0.1f, 0, head, At(0.1f, 1.5f, 2.06f), At(0.45f, 1.66f, 2.02f), At(0.9f, 1.95f, 1.8f));
        for (var fang = 0; fang < 3; fang++)
        {
            // Fangs start 0.06, 0.18 and 0.3 from the middle, each 0.05 further back than the
            // last. They bend inward by 0.03, so even the innermost stays on its own side.
            var root = At(0.06f + 0.12f * fang, 1.22f, 2.16f - 0.05f * fang);
            beetle.Cord(
                Plain(0xc8b890),
                0.05f,
                0,
                head,
                root,
                root + At(0, -0.16f, 0.1f),
                root + At(-0.03f, -0.38f, 0.06f)
            );
        }
        beetle.Cord(
            Horn,
            0.045f,
            0.015f,
            head,
            At(0.55f, 1.4f, 1.95f),
            At(1.15f, 1.9f, 2.1f),
            At(1.35f, 2, 2.7f),
            At(1.3f, 1.8f, 3)
        );
    }
}
