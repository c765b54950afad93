/*
 * Builds the dens and feeding places of the Old House's animals, with the bag of seed and the
 * scrawled warnings that go with them. Each lair is a drawn body with solids and grips of its own,
 * and the parts that change, such as a hatch, a cage door or food, are hung on it as named
 * children. Food starts out hidden, while the hatch and the cage door get their clip names from
 * the caller. The heights kept as constants also drive the drawing, so code that places something
 * on a perch or a dish can use them and stay in step with the model.
 */
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Items;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>Where the Old House's pets are kept, and what they are fed from.</summary>
public static class Lairs
{
    public const float CageFloor = 1.9f;
    /// <summary>
    /// This is the top of the perch, not its middle: the bar is drawn 0.04 lower with a radius of
    /// 0.04, so feet set at 2.45 rest on it.
    /// </summary>
    public const float PerchHeight = CageFloor + 0.55f;
    public const float BirdTableHeight = 1.9f;

    public static readonly ItemLook BirdSeed = new("BirdSeed", SeedBag) { Stands = true, Hold = (0, 190, 0) };

    /// <summary>What Hagwen may have pinned up by the spider's door.</summary>
    public static readonly Texture[] Warnings =
    [
        Scrawl("MEAT FIRST", "THEN WALK", "PAST HIM"),
        Scrawl("BABY ONLY", "BITES WHEN", "HE IS HUNGRY"),
        Scrawl("HURT MY BABY", "AND I WILL", "HURT YOU"),
    ];

    /// <summary>
    /// The model is built with the first texture; the other scrawls are reached through Warnings.
    /// The picture is square like the canvas they are painted on, so the lettering is not
    /// stretched.
    /// </summary>
    public static Model Warning() =>
        new ModelBuilder(new Material("Warning") { Texture = Warnings[0] }, Color.White)
            .Picture((0, 0, 0.04f), 1.3f, 1.3f)
            .Build();

    /// <summary>A boarded hutch against a wall. Its hatch is held up by a catch, which a shot at the button knocks out.</summary>
    public static Part SpiderDen(string closing)
    {
        // Height is the opening's, and the posts go up to 2 * Height + 0.2 because the raised
        // hatch needs as much room again above it.
        const float Half = 2.1f,
            Depth = 3.3f,
            Height = 2.3f;
        var m = new ModelBuilder(Planks, Driftwood * 0.8f).Block(
            (-Half - 0.1f, Height, 0),
            (Half + 0.1f, Height + 0.12f, Depth)
        );
        m.Mirrored(() =>
        {
            m.Use(Planks, Driftwood * 0.8f).Block((Half - 0.1f, 0, 0), (Half, Height, Depth));
            m.Use(Wood, Walnut).Block((Half - 0.15f, 0, Depth), (Half + 0.15f, 2 * Height + 0.2f, Depth + 0.3f), 0.03f);
            m.Use(Matt, Ivory * 0.8f);
            // Six threads fan across the upper corner. The first runs from y 2 on the wall to x
            // 0.46 under the roof, the last from y 0.5 to x 1.76, so the upper ends close in on
            // the wall as the lower ones go down.
            for (var thread = 1; thread <= 6; thread++)
                m.Cylinder(
                    (Half - 0.1f, Height - 0.3f * thread, Depth - 0.1f),
                    (Half - 1.9f + 0.26f * thread, Height, Depth - 0.1f),
                    0.012f,
                    3
                );
        });
        m.Use(Wood, Walnut).Box((0, 2 * Height + 0.2f, Depth + 0.15f), (2 * Half + 0.6f, 0.3f, 0.36f), 0.03f);
        m.Use(Matt, Soot * 0.4f).Box((0, Height / 2, 0.06f), (2 * Half - 0.2f, Height, 0.05f));
        // The plate's front face lies at Depth + 0.37, which is where the button below is set.
        m.Use(Metal, Iron).Box((Half, 3.4f, Depth + 0.33f), (0.8f, 0.8f, 0.08f), 0.02f);

        // The hatch is 3.9 wide, exactly the space between the inner faces of the posts at x -1.95
        // and 1.95.
        var hatch = new ModelBuilder(Planks, Oak * 0.7f).Box(default, (2 * Half - 0.3f, Height, 0.12f));
        hatch.Use(Rust).Repeat(2, (0, 1.5f, 0), () => hatch.Box((0, -0.75f, 0.08f), (2 * Half - 0.35f, 0.16f, 0.04f)));
        hatch.Plaque((0, 0, 0.07f), "FEED BABY", 0.4f);
        var button = new ModelBuilder(Enamel, Ivory).Cylinder(default, (0, 0, 0.06f), 0.34f, 12);
        button.Use(Glow, Red).Cylinder(default, (0, 0, 0.14f), 0.2f, 10);
        // The mouth stops the player, but not what he shoots.
        var mouth = new Part("Mouth") { Layer = Layers.SeeThrough }.Solid((-Half, 0, 0), (Half, Height, Depth + 0.3f));
        // Raised, the hatch is centred at 3.45 and covers y 2.3 to 4.6. Sliding down by Height
        // brings it to 0 to 2.3, which just fills the mouth.
        return Part.Body("SpiderDen", m)
            .With(
                mouth,
                new Part("Hatch", hatch, (0, 1.5f * Height, Depth + 0.15f)).Slides(closing, 0.3f, (0, -Height, 0)),
                new Part("Button", button, (Half, 3.4f, Depth + 0.37f)).Gripped()
            );
    }

    public static Part MeatPlate()
    {
        // The profile goes out along the underside, over the rim and back to the centre at 0.05,
        // the plate's inner floor. The stain lies at that height and the meat just above it.
        var m = new ModelBuilder(Porcelain, Ivory).Lathe(
            [(0.45f, 0), (0.75f, 0.14f), (0.7f, 0.15f), (0.45f, 0.05f), (0, 0.05f)],
            12
        );
        m.Use(Porcelain, Blood).Ellipsoid((0.08f, 0.05f, 0), (0.34f, 0.012f, 0.26f));
        return new Part("Plate", m)
            .Gripped(0.15f)
            .With(new Part("Meat", OldHouseItems.Meat.Lying, new(0, 0.06f, 0)) { Hidden = true });
    }

    /// <summary>An iron cage on a stand, whose whole front is its door.</summary>
    public static Part CrowCage(string opening)
    {
        const float Half = 0.95f,
            Top = CageFloor + 1.9f;
        var m = new ModelBuilder(Wood, Driftwood).Box(
            (0, CageFloor - 0.07f, 0),
            (2 * Half + 0.25f, 0.14f, 2 * Half + 0.25f),
            0.03f
        );
        // The legs splay: they stand at 1.05 from the middle on the ground and come in to 0.8
        // under the tray.
        m.Corners(() =>
            m.Beam((Half + 0.1f, 0, Half + 0.1f), (Half - 0.15f, CageFloor - 0.1f, Half - 0.15f), 0.16f, 0.16f)
        );
        m.Around(4, () => m.Box((0, 0.7f, Half), (2 * Half, 0.14f, 0.06f)));
        m.Cylinder((-Half, PerchHeight - 0.04f, -0.1f), (Half, PerchHeight - 0.04f, -0.1f), 0.04f, 5);
        m.Use(Rust)
            .Taper((0, Top, 0), (2 * Half + 0.4f, 2 * Half + 0.4f), (0.15f, 0.15f), 0.7f)
            .Sphere((0, Top + 0.8f, 0), 0.13f, 6);
        m.Use(Cloth, Hessian).Torus((0, CageFloor + 0.06f, 0.4f), 0.36f, 0.08f);
        // The fourth side, at yaw 0, is left out because the door below is that side. Bars draws
        // from y 0, so the builder is first lifted to the cage's floor.
        foreach (var yaw in (float[])[90, 180, 270])
            using (m.At((0, CageFloor, 0), yaw))
                Bars(m, -Half, Half);

        // The door's bars start at x 0 and not at -Half, because the part turns about its own
        // origin, which is set on the cage's left front edge. The swing of -125 takes it outwards.
        var front = new ModelBuilder();
        Bars(front, 0, 0);
        var cage = new Part("Bars") { Layer = Layers.SeeThrough }.Niche(
            (-Half, CageFloor - 0.12f, -Half),
            (Half, Top, Half)
        );
        return Part.Body("CrowCage", m)
            .Solid((-Half, 0, -Half), (Half, CageFloor, Half))
            .With(
                cage,
                new Part("BurDoor", front, (-Half, CageFloor, Half)).Swings(opening, 0.25f, (0, -125, 0)),
                // Just outside the bars, so that a hand put to the cage anywhere meets the crow at home.
                new Part("CrowGone") { Layer = Layers.SeeThrough }.Solid(
                    (-Half - 0.05f, CageFloor, -Half - 0.05f),
                    (Half + 0.05f, Top + 0.05f, Half + 0.05f)
                ),
                Part.Spot((0, CageFloor + 0.02f, 0.4f), scale: 0.8f)
            );

        // Draws one face, 2 * Half wide, from its left edge. Eight bars have seven gaps between
        // them, hence the step of 1.9 / 7, about 0.27, which puts the last bar on the far edge.
        // The two rails lie 0.15 in from the bottom and the top.
        static void Bars(ModelBuilder m, float left, float z)
        {
            m.Use(Metal, Iron)
                .Repeat(
                    8,
                    (2 * Half / 7, 0, 0),
                    () => m.Cylinder((left, 0, z), (left, Top - CageFloor, z), 0.018f, 4, caps: false)
                );
            m.Repeat(2, (0, Top - CageFloor - 0.3f, 0), () => m.Box((left + Half, 0.15f, z), (2 * Half, 0.05f, 0.04f)));
        }
    }

    /// <summary>A dish on a pillar, with the husks of the last meal.</summary>
    public static Part BirdTable()
    {
        const float Top = BirdTableHeight;
        var m = new ModelBuilder(Concrete, Grey).Lathe(
            [
                (0.55f, 0),
                (0.5f, 0.2f),
                (0.22f, 0.35f),
                (0.28f, 0.8f),
                (0.16f, 1.5f),
                (0.75f, Top - 0.05f),
                (0.78f, Top + 0.06f),
                (0.66f, Top),
                (0, Top),
            ],
            10
        );
        var heap = new ModelBuilder(Gravel, Yellow).Lathe([(0.34f, 0), (0.15f, 0.1f), (0, 0.14f)]);
        // Hashing the husk's number with 1 and then 2 gives its x and z. For hashes between 0 and
        // 1 it lies at most 0.4 off on either axis, so about 0.57 from the middle, inside the
        // dish's flat radius of 0.66.
        for (var husk = 0; husk < 14; husk++)
            m.Use(Matt, Hessian)
                .Box(
                    (Noise.Hash(husk, 1) * 0.8f - 0.4f, Top + 0.01f, Noise.Hash(husk, 2) * 0.8f - 0.4f),
                    (0.05f, 0.02f, 0.03f)
                );
        // The solid is only as wide as the pillar, while the grip spans the whole dish and reaches
        // 0.4 below its floor, so a hand can feed the birds from the rim.
        return Part.Body("BirdTable", m)
            .Solid((-0.4f, 0, -0.4f), (0.4f, Top, 0.4f))
            .Gripped((-0.8f, Top - 0.4f, -0.8f), (0.8f, Top + 0.2f, 0.8f))
            .With(new Part("Seed", heap, (0, Top, 0)) { Hidden = true });
    }

    /// <summary>
    /// The first line also goes into the texture's name, so at least one line is needed, and
    /// warnings should differ in their first line to keep their names apart.
    /// </summary>
    private static Texture Scrawl(params string[] lines) =>
        Canvas.Texture(
            $"Warning {lines[0]}",
            192,
            192,
            paper =>
            {
                paper.Fill(Ivory).Grime(0.3f).Ellipse(0.5f, 0.07f, 0.02f, 0.02f, Soot);
                // Three lines land at 0.28, 0.5 and 0.72 of the sheet. A fourth would come at
                // 0.94, hard against the edge.
                for (var line = 0; line < lines.Length; line++)
                    paper.Text(lines[line], 0.5f, 0.28f + 0.22f * line, 0.082f, Blood, shake: 0.6f);
            }
        );

    private static ModelBuilder SeedBag()
    {
        var m = new ModelBuilder(Cloth, Hessian).Lathe([
            (0, -0.35f),
            (0.3f, -0.33f),
            (0.36f, -0.05f),
            (0.28f, 0.25f),
            (0.17f, 0.36f),
            (0.27f, 0.5f),
        ]);
        // The cord sits at y 0.36, where the profile is narrowest, and the seed fills the mouth
        // just above it.
        m.Tint(Wine).Torus((0, 0.36f, 0), 0.18f, 0.03f).Use(Gravel, Yellow).Lathe([(0.25f, 0.47f), (0, 0.55f)]);
        return m.Plaque((0, -0.02f, 0.34f), "SEED", 0.18f);
    }
}
