/*
 * Models, paints and arms the warder in code. Figure takes his measurements, Dress for the body,
 * Baton for the weapon and the acts that move him. Dress works through one Tailor: coat, neck,
 * gloves, trousers, boots and head, then the cap, and the battery straight onto the tailor's
 * Sculpture. Garments are lists of rings that overlap their neighbours, so a change to one ring
 * can open a gap in another garment. Paints are functions of the spot on the surface, mostly in
 * the figure's own space, so patterns stay put only while the measurements do.
 */
using static Nightlatch.Art.Figures.Brush;
using static Nightlatch.Art.Figures.Paints;

namespace Nightlatch.Art.Figures;

/// <summary>The night warder: a scarecrow in cap and greatcoat, who never blinks and never stops grinning.</summary>
public static class BuckFigure
{
    /// <summary>Where the baton's sparks are, in the space of his weapon.</summary>
    public static readonly Vector3 BatonTip = new(0, 0, 1.28f);

    /// <summary>
    /// Shared by the coat's waist ring, the belt, the buckle and the top of the tails, which move
    /// together. Keep it between the fixed rings at 2.2 and 2.75, or the coat folds back on itself.
    /// </summary>
    private const float BeltLevel = 2.46f;
    private const int Piping = 0x584c34;
    /// <summary>
    /// Colours both the jars and the baton's spark, so that they match.
    /// </summary>
    private const int Arc = 0x9fd8ff;

    /// <summary>
    /// Stands above Figure because static fields are set in the order they are written, and
    /// Figure's initializer reads it.
    /// </summary>
    public static readonly Physique Physique = new()
    {
        HipHeight = 2.2f,
        HipSpan = 0.18f,
        ShoulderHeight = 3.46f,
        ShoulderSpan = 0.42f,
        ArmLength = 1.56f,
        HandLength = 0.56f,
        FootLength = 0.76f,
        HeadCentre = new(0, 4.08f, 0.22f),
        HeadSize = 0.68f,
    };

    public static readonly Figure Figure = new("Buck", Physique, Dress, BuckActs.All) { Weapon = new(Baton) };

    /// <summary>
    /// These three are properties, so a new paint is made at each read and adding to one leaves the
    /// others alone.
    /// </summary>
    private static Paint Flesh => Skin(0xbcbca4, dirt: 0.25f);
    private static Paint Wool => Cloth(0x363e4a, dirt: 0.5f);
    private static Paint Brass => Metal(0xb89a50, rust: 0.15f);

    private static void Dress(Tailor tailor)
    {
        Coat(tailor);
        tailor.Neck(Flesh.Under(Grime, spot => 0.5f * Band(MathF.Abs(spot.Around), 24, 7, 9)), root: 0.115f, top: 0.1f);
        var rubber = Leather(0x6a2a1e);
        // The cuff starts at 0.68 with a girth of 0.16, while the sleeve runs on to 0.78 at only
        // 0.1, so the sleeve ends hidden inside the glove.
        tailor.Arms(rubber, rumple: 0.008f, new(0.68f, 0.16f), new(0.85f, 0.11f), new(1.02f, 0.075f));
        tailor.Hands(rubber, thickness: 0.78f);
        tailor.Legs(
            Cloth(0x282c34),
            rumple: 0.015f,
            new(0, 0.16f),
            new(0.4f, 0.135f),
            new(0.5f, 0.135f),
            new(0.62f, 0.11f)
        );
        var boot = Leather(0x1e1c1c);
        // The boots start at 0.6, just before the trousers stop at 0.62, and are wider there (0.14
        // against about 0.115), which hides the trouser ends.
        tailor.Legs(boot, rumple: 0.008f, new(0.6f, 0.14f), new(0.72f, 0.135f), new(0.92f, 0.095f), new(1.02f, 0.11f));
        tailor.Shoes(boot, width: 0.28f);
        tailor.Head(Face());
        Cap(tailor);
        Battery(tailor.Sculpture);
    }

    private static Face Face() =>
        new()
        {
            Skin = Flesh,
            SkullWidth = 0.9f,
            JawWidth = 0.9f,
            Chin = 0.06f,
            Cheeks = -0.05f,
            Brow = 0.035f,
            Scowl = 0.3f,
            Nose = new(0.05f, 0.17f),
            Ears = 1.3f,
            Eye = new(0.066f, 0.046f),
            IrisSize = 0.017f,
            Iris = 0x7a9a98,
            Sockets = 1.1f,
            Eyeshine = 0xcfeeff,
            MouthWidth = 0.215f,
            Grin = 0.075f,
            Teeth = (0.052f, 0.044f),
            Age = 0.9f,
            Stubble = 0.2f,
            Marks = BurnsAndHair,
        };

    /// <summary>His own baton has left forked burns up one cheek.</summary>
    private static Color BurnsAndHair(Vector3 point, Color color)
    {
        // The line along which the cloud noise passes 0.5 is thin and branching, like a burn. The
        // blob keeps it to one patch, and as X is not folded by Abs, to one cheek.
        var forks = Band(Cloud(point * 9), 0.5f, 0.012f, 0.014f) * Blob(point.Front(), 0.27f, -0.15f, 0.14f, 0.24f);
        // Hair lies behind the face, fading out between Z 0.02 and 0.1. The slope in Z lets it
        // grow lower at the back: it is full from Y -0.1 at Z 0, but from Y -0.2 at Z -0.5.
        var hair = Maths.SmoothStep(0.1f, 0.02f, point.Z) * Maths.SmoothStep(-0.3f, -0.1f, point.Y + point.Z * -0.2f);
        // The shade comes last so that it darkens skin, burns and hair alike. It starts at 0.07
        // and is full at 0.2, the height of the cap's peak, and so reads as its shadow.
        return color
            .Mix(0x5a1826, forks * 1.2f)
            .Mix(0x22201c, hair * (0.4f + Noise(point * new Vector3(70, 5, 70))))
            .Shade(0.55f * Maths.SmoothStep(0.07f, 0.2f, point.Y));
    }

    private static void Coat(Tailor tailor)
    {
        // Positive inside the front panel, whose half width is 0.2 at height 3 and 0.15 at 2.5;
        // the -1 keeps it off the back. The buttons below use the same slope.
        var breast = Wool.Wearing(
            Wool,
            spot => spot.At.Z < 0 ? -1 : 0.2f + (spot.At.Y - 3) * 0.1f - MathF.Abs(spot.At.X)
        );
        tailor.Trunk(
            breast,
            new(2.2f, 0.34f, 0.24f, 0.26f),
            new(BeltLevel, 0.29f, 0.22f, 0.21f),
            new(2.75f, 0.33f, 0.26f, 0.26f),
            new(3.1f, 0.39f, 0.29f, 0.34f),
            new(3.4f, 0.45f, 0.23f, 0.35f),
            new(3.56f, 0.42f, 0.17f, 0.26f),
            new(3.64f, 0.14f, 0.14f, 0.12f)
        );
        tailor.Trunk(
            Wool.Under(Piping, spot => Band(spot.Along, 1, 0.2f) + Band(MathF.Abs(spot.Around), 25, 14, 2)),
            new(3.56f, 0.19f, 0.22f, 0.14f),
            new(3.74f, 0.17f, 0.24f, 0.1f)
        );
        // Slightly wider than the coat's waist (0.325 against 0.29), so that the belt lies over
        // the wool.
        tailor.Trunk(
            Leather(0x1e1a18),
            new(BeltLevel - 0.07f, 0.325f, 0.25f, 0.25f),
            new(BeltLevel + 0.07f, 0.315f, 0.25f, 0.24f)
        );

        // Squaring Along holds the grime back: halfway it has a quarter of its strength at the
        // end.
        var tails = Wool.Under(Grime, spot => 0.8f * Blotch(spot.At * new Vector3(9, 2, 9), spot.Along * spot.Along))
            .Under(0x0c0e0a, spot => 0.45f * spot.Along * Noise(new(spot.Around * 0.09f, spot.Along, 0)));
        // The top ring, at 2.41, is tucked behind the belt, which spans 2.39 to 2.53 and is wider.
        Girth[] flare =
        [
            new(BeltLevel - 0.05f, 0.31f, 0.235f, 0.235f),
            new(2.15f, 0.42f, 0.29f, 0.33f),
            new(1.7f, 0.47f, 0.3f, 0.37f),
            new(1.1f, 0.53f, 0.32f, 0.45f),
        ];
        // Only the hem ring, at 1.1, is below the limit of 1.2. Taking off 0.15 centres the
        // change: a noise of 0.5 leaves a point where it was.
        Vector3 Tattered(Vector3 p) => p.Y < 1.2f ? p with { Y = p.Y + 0.3f * Noise(p * 11) - 0.15f } : p;
        // The halves stop one degree short of front and back, which leaves the coat slit at both.
        // They share the rings and the warp so that they hang alike.
        tailor.Skirt(tails, 1, 179, flare).Warp(Tattered);
        tailor.Skirt(tails, -179, -1, flare).Warp(Tattered);
        tailor.Arms(
            Wool,
            rumple: 0.015f,
            new(-0.09f, 0.05f),
            new(-0.02f, 0.145f),
            new(0.1f, 0.15f),
            new(0.42f, 0.115f),
            new(0.5f, 0.125f),
            new(0.6f, 0.115f),
            new(0.78f, 0.1f)
        );

        var sculpture = tailor.Sculpture;
        // OnTrunk ties the buckle to the bones as the trunk is tied at that height, so it moves
        // with the cloth beneath.
        sculpture.Block(Brass, new(0, BeltLevel, 0.255f), new(0.16f, 0.15f, 0.03f), tailor.OnTrunk(BeltLevel));
        (float Height, float Front)[] buttons = [(2.72f, 0.245f), (2.98f, 0.27f), (3.24f, 0.255f)];
        foreach (var side in Side.Both)
        {
            foreach (var (height, front) in buttons)
            {
                // Follows the edge of the breast panel, 0.07 inside it: at height 3.24 the button
                // is at 0.154 and the edge at 0.224.
                var place = side.Mirror(new(0.13f + (height - 3) * 0.1f, height, front));
                sculpture.Ball(Brass, place, new(0.035f, 0.035f, 0.025f), tailor.OnTrunk(height), 4).With(Sheen.Shiny);
            }
            var strap = side.Mirror(new(0.38f, 3.6f, -0.02f));
            sculpture.Ball(Cloth(Piping), strap, new(0.22f, 0.035f, 0.1f), Bone.Chest.Only());
        }
    }

    private static void Cap(Tailor tailor)
    {
        // Paint sees spots in the figure's space, so the height of the band is converted from head
        // units first.
        var band = tailor.OnHead(0, 0.25f, 0).Y;
        var cloth = Wool.Under(Cloth(Piping), spot => Band(spot.At.Y, band, 0.045f));
        var crest = tailor.OnHead(0, 0.36f, 0);
        // The last ring has no girth and closes the top. The warp tips the crown above the crest,
        // up in front and down behind: a point 0.2 ahead rises by 0.028. The rings at 0.18 and
        // 0.32 are below the crest and stay level on the head.
        tailor
            .Hat(
                cloth,
                new(0.18f, 0.345f, 0.43f, 0.5f),
                new(0.32f, 0.345f, 0.43f, 0.5f),
                new(0.44f, 0.47f, 0.56f, 0.6f),
                new(0.49f, 0.43f, 0.5f, 0.55f),
                new(0.52f, 0, 0, 0)
            )
            .Warp(p => p.Y > crest.Y ? p with { Y = p.Y + 0.14f * (p.Z - crest.Z) } : p);
        var head = Bone.Head.Only();
        // A round dot over a narrow upright slot. Both hang from crest.Y, so that they stay on the
        // badge if the head is moved.
        float Keyhole(Spot spot) =>
            Dot(spot.At.Front(), 0, crest.Y + 0.028f, 0.022f)
            + Band(spot.At.X, 0, 0.012f) * Band(spot.At.Y, crest.Y - 0.005f, 0.03f);
        var peak = tailor.OnHead(0, 0.2f, 0.36f);
        // OnHead scales only the place, so the size is multiplied by HeadSize here. The warp
        // slopes the peak down forwards and droops its sides by the square of X: 0.028 at X 0.2.
        tailor
            .Sculpture.Ball(Leather(0x141414), peak, new Vector3(0.33f, 0.02f, 0.32f) * Physique.HeadSize, head, 8)
            .Warp(p => p with { Y = p.Y - 0.2f * (p.Z - peak.Z) - 0.7f * p.X * p.X })
            .With(Sheen.Shiny);
        tailor
            .Sculpture.Ball(
                Brass.Under(Grime, Keyhole),
                tailor.OnHead(0, 0.37f, 0.48f),
                new(0.06f, 0.07f, 0.025f),
                head,
                10
            )
            .With(Sheen.Shiny);
    }

    /// <summary>Two glowing jars on his back feed the baton, and give him away from behind.</summary>
    private static void Battery(Sculpture sculpture)
    {
        var chest = Bone.Chest.Only();
        sculpture.Block(Metal(0x4a4438, rust: 0.55f), new(0, 3.02f, -0.47f), new(0.56f, 0.62f, 0.3f), chest);
        var coil = Plain(Arc).Under(0x123050, spot => 0.8f * Band(Repeat(spot.At.Y, 0.06f), 0, 0.012f));
        foreach (var side in Side.Both)
        {
            var jar = side.Mirror(new(0.16f, 3.46f, -0.49f));
            sculpture.Ball(coil, jar, new(0.08f, 0.19f, 0.08f), chest).With(Sheen.Glowing);
        }
        var elbow = Physique.Joint(Bone.RightForearm) + new Vector3(0, 0, -0.15f);
        // The weights pass by steps from chest to upper arm to forearm, so that the cable bends
        // with the right arm and does not tear at the shoulder. The last two rings are set behind
        // the joints to keep the cable outside the sleeve.
        Ring[] cable =
        [
            new(new(0.24f, 2.8f, -0.5f), 0.025f, chest),
            new(new(0.42f, 2.45f, -0.45f), 0.025f, Bone.Chest.To(Bone.RightUpperArm, 0.3f)),
            new(new(0.62f, 2.45f, -0.3f), 0.025f, Bone.Chest.To(Bone.RightUpperArm, 0.7f)),
            new(elbow, 0.025f, Bone.RightUpperArm.To(Bone.RightForearm, 0.5f)),
            new(Physique.Joint(Bone.RightHand) + new Vector3(0, 0, -0.09f), 0.025f, Bone.RightForearm.Only()),
        ];
        sculpture.Tube(Plain(0x141210), 4, cable, new(0.3f, 0.2f, 1));
    }

    /// <summary>
    /// Modelled along Z with the grip around the origin. BatonTip repeats the height of the spark
    /// by hand, so change the two together.
    /// </summary>
    private static Model Baton()
    {
        var baton = new Sculpture("Baton");
        // The copper shows around 0.82, within 0.2 either way, which is the thick part of the
        // barrel, in turns 0.04 apart.
        var shaft = Leather(0x1c1c1e)
            .Under(
                Metal(0xb86a34, rust: 0),
                spot => Band(spot.At.Z, 0.82f, 0.2f) * Band(Repeat(spot.At.Z, 0.04f), 0, 0.012f)
            );
        (float Along, float Radius)[] outline =
        [
            (-0.26f, 0),
            (-0.24f, 0.05f),
            (0.18f, 0.045f),
            (0.2f, 0.1f),
            (0.24f, 0.036f),
            (0.6f, 0.036f),
            (0.62f, 0.058f),
            (1.04f, 0.058f),
            (1.08f, 0),
        ];
        baton.Barrel(shaft, 6, [.. outline.Select(ring => new Ring(Vector3.UnitZ * ring.Along, ring.Radius))]);
        foreach (var side in Side.Both)
        {
            // The prongs root inside the barrel's head, bow out to 0.1 and close to 0.06. At the
            // spark's height they are about 0.07 from the middle, which is where its ends are.
            Vector3[] prong = [new(0, 0, 1.02f), new(0, 0.1f * side.Sign, 1.16f), new(0, 0.06f * side.Sign, 1.38f)];
            baton.Cord(Metal(0xb0b4b8, rust: 0.1f), 0.028f, 0.008f, default, prong);
        }
        Vector3[] spark = [new(0, -0.07f, 1.3f), new(0, -0.02f, 1.33f), new(0, 0.02f, 1.27f), new(0, 0.07f, 1.31f)];
        baton.Cord(Plain(Arc), 0.012f, 0.012f, default, spark).With(Sheen.Glowing);
        return baton.Rigid();
    }
}
