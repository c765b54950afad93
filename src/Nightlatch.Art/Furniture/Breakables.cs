/*
 * Makes bare Models of things that can fall, swing or creak, and one Piece, the pedestal, which
 * has a solid extent. The three portraits pass a painting callback to Framed, which runs it on a
 * canvas, makes a material of the result and sets it in a gilt frame; the two human ones share
 * Face. Bust instead takes its triangles from a figure's own meshes. The methods build afresh at
 * each call, while WarpedBoards hands out one shared model.
 */
using Nightlatch.Art.Figures;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Things that fall over or creak, and what they stand on.</summary>
public static class Breakables
{
    private static readonly Color Bronze = Color.Hex(0x9A6F3A);
    private static readonly Color Flesh = Color.Hex(0xB89273);
    /// <summary>
    /// Warp runs on the first read of WarpedBoards, and later reads get the same Model, so a change
    /// made to it would show wherever it is used.
    /// </summary>
    private static readonly Lazy<Model> warpedBoards = new(Warp);

    public static Model WarpedBoards => warpedBoards.Value;

    /// <summary>A figure's own head, cast in bronze on a turned foot.</summary>
    public static Model Bust(Figure sitter)
    {
        var physique = sitter.Physique;
        var chin = physique.HeadCentre - Vector3.UnitY * physique.HeadSize * 0.55f;
        var m = new ModelBuilder(Metal, Bronze);
        m.Lathe([(0, 0), (0.32f, 0), (0.32f, 0.08f), (0.16f, 0.16f), (0.14f, 0.28f), (0.24f, 0.36f), (0.2f, 0.7f)], 10);
        // Brings the chin to a height of 0.42 and 0.08 forward of the foot's middle: a chin at
        // 4.45, say, lowers the vertices by 4.03. The foot's stem reaches 0.7, so it ends up
        // inside the head.
        var lift = Vector3.UnitY * 0.42f - chin + Vector3.UnitZ * 0.08f;
        foreach (var mesh in sitter.Body.Meshes)
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            // A triangle is kept when the first bone of all three corners is the head or the jaw,
            // so one that straddles the neck is dropped. The meshes must carry Weights.
            if (!triangle.All(corner => (Bone)mesh.Weights![corner].First is Bone.Head or Bone.Jaw))
                continue;
            // Corners are added anew for each triangle and not shared; the copied normals carry
            // over the shading of the figure's mesh.
            var added = Array.ConvertAll(
                triangle,
                corner =>
                    m.AddVertex(
                        mesh.Vertices[corner].Position + lift,
                        mesh.Vertices[corner].Normal,
                        mesh.Vertices[corner].Uv
                    )
            );
            m.AddTriangle(added[0], added[1], added[2]);
        }
        return m.Build();
    }

    public static Piece Pedestal()
    {
        const float Height = 2.3f;
        var m = new ModelBuilder(Plaster, Ivory * 0.8f).Box((0, 0.12f, 0), (0.95f, 0.24f, 0.95f), 0.04f);
        // The stem ends at 2.16, which is the underside of the cap, so both follow Height.
        m.Lathe([(0.42f, 0.24f), (0.28f, 0.45f), (0.23f, 1.9f), (0.36f, Height - 0.14f)], 10);
        return new Piece("Pedestal", m.Box((0, Height - 0.07f, 0), (0.75f, 0.14f, 0.75f), 0.03f)).Solid(
            0.75f,
            Height,
            0.75f
        ) with
        {
            Top = Height,
        };
    }

    public static Model Bottle(int variety) => new ModelBuilder().Bottle(default, variety).Build();

    public static Model Plank(float length) =>
        new ModelBuilder(Wood, Driftwood).Board(default, (length, 0.36f, 0.1f)).Build();

    public static Model Carton() => new ModelBuilder().Carton(default, 0.9f).Build();

    /// <summary>Centred on its origin, and far enough off the wall to fall freely.</summary>
    public static Model Picture(Prints print) =>
        new ModelBuilder().Append(Decor.Picture(print, 1.3f, 1.6f, tilt: 8, middle: 0).Model, (0, 0, 0.04f)).Build();

    /// <summary>A brass bell whose mouth hangs <paramref name="drop"/> below the origin.</summary>
    public static Model HangingBell(float drop)
    {
        // The cord ends 0.5 above the mouth, just inside the crown at 0.52: for a drop of 2 it
        // runs from 0 to -1.5. The drop must be more than 0.5 to leave a cord that hangs.
        var m = new ModelBuilder(Cloth, Hessian).Cylinder(default, (0, 0.5f - drop, 0), 0.025f, 4);
        m.Use(Metal, Brass).Lathe([(0, 0.1f), (0.3f, 0), (0.2f, 0.15f), (0.15f, 0.42f), (0, 0.52f)], 10, (0, -drop, 0));
        return m.Tint(Iron).Sphere((0, -drop - 0.02f, 0), 0.06f, 5).Build();
    }

    public static Model BobPortrait() =>
        Framed("Bob's portrait", c => Face(c.Ellipse(0.5f, 1, 0.5f, 0.36f, Blue * 0.5f), width: 0.24f, grin: -0.02f));

    public static Model BuckPortrait() =>
        Framed(
            "Buck's portrait",
            c => Face(c.Ellipse(0.5f, 1.02f, 0.34f, 0.38f, Olive * 0.6f), width: 0.16f, grin: 0.03f)
        );

    public static Model BeetlePortrait() =>
        Framed(
            "The beetle's portrait",
            c =>
            {
                c.Fill(Cream * 0.7f);
                foreach (var side in (float[])[-1, 1])
                {
                    for (var leg = 0; leg < 3; leg++)
                        c.Stroke(
                            Soot,
                            0.025f,
                            (0.5f, 0.5f + leg * 0.08f),
                            (0.5f + side * 0.27f, 0.4f + leg * 0.15f),
                            (0.5f + side * 0.36f, 0.48f + leg * 0.19f)
                        );
                    c.Stroke(
                        Wine * 0.6f,
                        0.04f,
                        (0.5f + side * 0.06f, 0.36f),
                        (0.5f + side * 0.17f, 0.22f),
                        (0.5f + side * 0.05f, 0.09f)
                    );
                }
                // Drawn after the legs, so that the body covers the ends where they meet.
                c.Ellipse(0.5f, 0.65f, 0.17f, 0.19f, Soot)
                    .Ellipse(0.5f, 0.42f, 0.13f, 0.08f, Soot)
                    .Stroke(Grey, 0.008f, (0.5f, 0.5f), (0.5f, 0.83f));
            }
        );

    /// <summary>
    /// Paints over what the caller has put on the canvas, from back to front: the neck and a dark
    /// face, a lighter oval shifted left as the lit side, then the features. The eyes and mouth are
    /// placed by width, so they spread with the face.
    /// </summary>
    private static void Face(Canvas c, float width, float grin)
    {
        c.Ellipse(0.5f, 0.62f, width * 0.6f, 0.12f, Flesh * 0.6f)
            .Ellipse(0.5f, 0.42f, width, 0.22f, Flesh * 0.8f, 0.02f);
        c.Ellipse(0.47f, 0.38f, width * 0.7f, 0.16f, Flesh, 0.08f);
        foreach (var eye in (float[])[0.5f - width * 0.42f, 0.5f + width * 0.42f])
            c.Ellipse(eye, 0.39f, 0.055f, 0.035f, Soot, 0.02f).Disc(eye, 0.395f, 0.01f, Ivory);
        c.Stroke(Flesh * 0.5f, 0.015f, (0.5f, 0.41f), (0.52f, 0.48f), (0.48f, 0.485f));
        // Canvas y runs downwards, so a positive grin lifts the corners: 0.03 puts them at 0.51
        // against a middle of 0.55, a smile, and -0.02 puts them at 0.56, a droop.
        c.Stroke(Wine * 0.5f, 0.02f, (0.5f - width / 2, 0.54f - grin), (0.5f, 0.55f), (0.5f + width / 2, 0.54f - grin));
    }

    /// <summary>Centred on its origin, with its back a hair off the wall.</summary>
    private static Model Framed(string name, Action<Canvas> paint)
    {
        var picture = Canvas.Texture(
            name,
            96,
            120,
            c =>
            {
                // The shaded backdrop goes down first, then the sitter, and the grime last, so
                // that it dirties both.
                paint(c.Shade((u, v) => Walnut * (0.75f - v * 0.4f - MathF.Abs(u - 0.4f) * 0.5f)));
                c.Grime(0.4f);
            }
        );
        var m = new ModelBuilder(Metal, Gold * 0.7f).Surround((0, 0, 0.12f), 1.7f, 2.05f, 0.16f, 0.16f);
        m.Use(Wood, Walnut).Box((0, 0, 0.08f), (1.5f, 1.85f, 0.04f));
        return m.Use(new Material(name) { Texture = picture }, Color.White)
            .Picture((0, 0, 0.12f), 1.42f, 1.77f)
            .Build();
    }

    private static Model Warp()
    {
        // Old boards of the floor itself, sprung a little at their nails: dark between them, as a floor is, and not
        // the black of a hole, which would make them look like a hatch that opens.
        var m = new ModelBuilder(Wood, Walnut * 0.45f).Box((0, 0.005f, 0), (1.5f, 0.02f, 2.3f));
        // The square of i treats the outer boards alike: both shift 0.12 along z and roll by -2,
        // while the middle one rolls by 2. Boards 0.47 wide and 0.5 apart leave the dark base
        // showing in the gaps.
        for (var i = -1; i <= 1; i++)
            using (m.At((i * 0.5f, 0.03f, i * i * 0.12f), yaw: i * 2, pitch: i * 0.8f - 0.4f, roll: 2 - i * i * 4))
            {
                m.Use(Wood, Oak * (0.8f + 0.06f * i)).Board(default, (0.47f, 0.05f, 2.5f));
                m.Use(Metal, Iron).FrontAndBack(() => m.Cylinder((0.08f, 0, 1.1f), (0.09f, 0.09f, 1.1f), 0.025f, 4));
            }
        return m.Build();
    }
}
