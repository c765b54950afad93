namespace Nightlatch.Art.Figures;

/// <summary>The trunk at one height: half its width, and how far it reaches to the front and to the back.</summary>
public readonly record struct Girth(float Height, float Width, float Front, float Back);

/// <summary>A limb's radius at one place: 0 is the shoulder or hip, 0.5 the elbow or knee, 1 the wrist or ankle.</summary>
public readonly record struct Taper(float At, float Radius);

/// <summary>Shapes flesh and clothes over a physique, and ties them to the right bones.</summary>
public sealed class Tailor(Physique physique, Sculpture sculpture)
{
    private const int TrunkSides = 16;
    private const int LimbSides = 8;

    public Physique Physique => physique;

    /// <summary>For whatever else is to be worn.</summary>
    public Sculpture Sculpture => sculpture;

    /// <summary>A body, or a belt or collar round it, from the bottom up.</summary>
    public Patch Trunk(Paint paint, params Girth[] girths) =>
        sculpture.Stack(
            paint,
            TrunkSides,
            [
                .. girths.Select(g => new Ring(
                    new(0, g.Height, (g.Front - g.Back) / 2),
                    g.Width,
                    (g.Front + g.Back) / 2,
                    OnTrunk(g.Height)
                )),
            ],
            squareness: 0.22f
        );

    /// <summary>A skirt, apron or coat tail that swings with the thighs, over an arc in degrees from the front.</summary>
    public Patch Skirt(Paint paint, float from, float to, params Girth[] girths)
    {
        var columns = (int)((to - from) / 40) * 2 + 1;
        var points = new Vector3[girths.Length, columns];
        var weights = new BoneWeight[girths.Length, columns];
        for (var row = 0; row < girths.Length; row++)
        for (var column = 0; column < columns; column++)
        {
            var girth = girths[row];
            var (x, z) = float.SinCosPi(float.Lerp(from, to, column / (columns - 1f)) / 180);
            var swell = float.Lerp(1, 1 / MathF.Max(MathF.Abs(x), MathF.Abs(z)), 0.22f);
            var depth = (girth.Front - girth.Back + z * swell * (girth.Front + girth.Back)) / 2;
            points[row, column] = new(x * swell * girth.Width, girth.Height, depth);

            var swing = Maths.SmoothStep(-0.1f, 0.55f, physique.HipHeight - girth.Height) * 0.9f;
            weights[row, column] =
                swing <= 0 ? OnTrunk(girth.Height)
                : MathF.Abs(x) < 0.01f && swing > 0.5f ? Bone.LeftThigh.To(Bone.RightThigh, 0.5f)
                : Bone.Pelvis.To(x < 0 ? Bone.LeftThigh : Bone.RightThigh, swing);
        }
        return sculpture.Add(new Patch(points, weights, paint) { Arc = (from, to) });
    }

    public void Neck(Paint paint, float root, float top)
    {
        var (low, high) = (physique.Joint(Bone.Neck), physique.Joint(Bone.Head));
        sculpture.Tube(
            paint,
            10,
            [
                new(low - Vector3.UnitY * 0.12f, root * 1.15f, Bone.Chest.Only()),
                new(Vector3.Lerp(low, high, 0.3f), root, Bone.Chest.To(Bone.Neck, 0.7f)),
                new(Vector3.Lerp(low, high, 0.8f), top, Bone.Neck.To(Bone.Head, 0.6f)),
                new(high + Vector3.UnitY * 0.2f * physique.HeadSize, top, Bone.Head.Only()),
            ]
        );
    }

    /// <summary>Both arms, or sleeves or gauntlets on them.</summary>
    public void Arms(Paint paint, float rumple, params Taper[] tapers)
    {
        foreach (var side in Side.Both)
            Limb(paint, Bone.Chest, side.UpperArm, tapers).Rumple(rumple);
    }

    /// <summary>Both legs, or trousers or boot shafts on them.</summary>
    public void Legs(Paint paint, float rumple, params Taper[] tapers)
    {
        foreach (var side in Side.Both)
            Limb(paint, Bone.Pelvis, side.Thigh, tapers).Rumple(rumple);
    }

    /// <param name="thickness">1 for ordinary hands, less for claws, more for paws.</param>
    public void Hands(Paint paint, float thickness = 1)
    {
        foreach (var side in Side.Both)
            new HandShape(physique, side, thickness).Sculpt(sculpture, paint);
    }

    public void Shoes(Paint paint, float width)
    {
        var soled = paint.Under(0x0d0b09, spot => Brush.Band(spot.At.Y, 0, 0.055f));
        foreach (var side in Side.Both)
        {
            Ring At(float along, float wide, float high) =>
                new(
                    new(physique.HipSpan * side.Sign, high / 2, along * physique.FootLength - physique.Heel),
                    wide * width / 2,
                    high / 2,
                    side.Foot.Only()
                );
            Ring[] rings =
            [
                At(0, 0, 0.12f),
                At(0.03f, 0.7f, 0.28f),
                At(0.4f, 0.85f, 0.34f),
                At(0.6f, 1, 0.2f),
                At(0.86f, 0.95f, 0.19f),
                At(0.98f, 0.6f, 0.13f),
                At(1, 0, 0.06f),
            ];
            sculpture.Barrel(soled, LimbSides, rings, squareness: 0.55f);
        }
    }

    public void Head(Face face) => new HeadShape(physique, face).Sculpt(sculpture);

    /// <summary>A place on the head, given in head sizes from between the ears, for hats and spectacles.</summary>
    public Vector3 OnHead(float x, float y, float z) => physique.HeadCentre + new Vector3(x, y, z) * physique.HeadSize;

    /// <summary>A hat or a head of hair, as level rings measured in head sizes from between the ears.</summary>
    public Patch Hat(Paint paint, params Girth[] girths) =>
        sculpture.Stack(
            paint,
            14,
            [
                .. girths.Select(g => new Ring(
                    OnHead(0, g.Height, (g.Front - g.Back) / 2),
                    g.Width * physique.HeadSize,
                    (g.Front + g.Back) / 2 * physique.HeadSize,
                    Bone.Head.Only()
                )),
            ],
            squareness: 0.12f
        );

    /// <summary>The bones that move the trunk at a height.</summary>
    public BoneWeight OnTrunk(float height)
    {
        var waist = physique.Joint(Bone.Spine).Y;
        var reach = physique.Joint(Bone.Chest).Y - waist;
        var share = (height - waist) / reach + 0.6f;
        return share < 1 ? Bone.Pelvis.To(Bone.Spine, share) : Bone.Spine.To(Bone.Chest, share - 1);
    }

    private Patch Limb(Paint paint, Bone trunk, Bone upper, Taper[] tapers)
    {
        var (lower, end) = (upper + 1, upper + 2);
        BoneWeight Weight(float at) =>
            at switch
            {
                < 0.25f => trunk.To(upper, 0.65f + at * 5),
                < 0.9f => upper.To(lower, Maths.SmoothStep(0.4f, 0.6f, at)),
                _ => lower.To(end, (at - 0.94f) * 8),
            };
        var (from, to) = (physique.Joint(upper), physique.Joint(end));

        // Above its joint a limb curves in, to end inside the trunk.
        Vector3 Centre(float at) => Vector3.Lerp(from, to, at) + Vector3.UnitX * from.X * MathF.Min(at, 0) * 2.5f;
        return sculpture.Tube(
            paint,
            LimbSides,
            [.. tapers.Select(t => new Ring(Centre(t.At), t.Radius, Weight(t.At)))]
        );
    }
}
