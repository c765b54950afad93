/*
 * Builds the saloon as a Part: a fixed body mesh, hand-set solid boxes, places for the missing
 * engine parts, and loose or moving pieces as child parts. Build sends one ModelBuilder through
 * Coachwork, which ends with Shade, and then Inside, before adding the engine bay itself. That
 * builder carries the current surface and tint from call to call, so moving a line can recolour
 * what follows. Tailgate, bumper, wheels and screws get builders of their own, drawn about their
 * own origin and placed by their Part.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Items;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Vehicles;

/// <summary>An old saloon without its bonnet, so that everything the engine lacks can be seen.</summary>
public static class CarModel
{
    /// <summary>From the middle to either bumper.</summary>
    public const float HalfLength = 4.5f;
    public const float HalfWidth = 1.9f;
    /// <summary>
    /// Also the height at which Build sets the axles, so that the tyres just touch y = 0.
    /// </summary>
    public const float WheelRadius = 0.68f;

    public static readonly Vector3 Seat = new(-0.8f, 0.05f, -0.55f);
    public static readonly Vector3 Eye = new(-0.8f, 2.6f, -0.5f);

    /// <summary>
    /// How far each axle is from the middle, fore and aft. The arches, the wheels and the tyres'
    /// shadows share it and so stay in line.
    /// </summary>
    private const float Axle = 2.7f;
    private const float Belt = 1.85f;
    private const float Roof = 3.15f;

    private static readonly Color Paint = Blue * 1.1f;

    public static Part Build(string capOpening, string capClosing)
    {
        var m = new ModelBuilder();
        Coachwork(m);
        Inside(m);
        // The solids below repeat these boxes by hand: the engine, 0.8 high about 1.15, gives 0.75
        // to 1.55. Change both together.
        m.Use(Metal, Iron).Box((0, 1.15f, 2.9f), (1, 0.8f, 1.6f), 0.06f).Box((0, 1.2f, 4), (2, 0.9f, 0.2f));
        m.Tint(Steel).Repeat(4, (0, 0, 0.36f), () => m.Cylinder((0, 1.5f, 2.36f), (0, 1.58f, 2.36f), 0.14f));
        // The top of this seat, (1.1, 1.68, 3), is where the spark plug's socket goes.
        m.Tint(Brass).Cylinder((1.1f, 1, 3), (1.1f, 1.68f, 3), 0.17f, 6);
        m.Use(Rust).Box((-1.1f, 1.3f, 3), (0.7f, 0.3f, 1));
        // The wheel houses, which close the bay off from the wheels.
        m.Use(Matt, Soot).Mirrored(() => m.Box((1.52f, 1.15f, 2.75f), (0.08f, 0.84f, 1.9f)));
        // Drawn about zero because the Part below puts it at belt height. Built into the body
        // mesh, it could not be a part with its own layer.
        var tailgate = new ModelBuilder(Enamel, Paint).Box(default, (3.3f, 0.12f, 1.5f), 0.05f);
        // Each place's box keeps to where its part goes, so that the others are seen and aimed at past it.
        var cover = VehicleParts.Socket(
            "Cover",
            (0, 1.95f, 2.9f),
            (1.04f, 0.34f, 1.65f),
            OldHouseItems.EngineCover.Upright,
            middle: (0, -0.56f, 0)
        );
        // The bay is open, as it is drawn: solid are its floor, its sides and front, the engine, the radiator and the tray.
        return new Part("Car", m)
            .Solid((-HalfWidth, 0.3f, -4.3f), (HalfWidth, 1.5f, 1.9f))
            .Solid((-HalfWidth, 0.3f, 1.9f), (HalfWidth, 0.75f, 4.3f))
            .Solid((-HalfWidth, 0.75f, 1.9f), (-1.55f, 1.72f, 4.1f))
            .Solid((1.55f, 0.75f, 1.9f), (HalfWidth, 1.72f, 4.1f))
            .Solid((-HalfWidth, 0.75f, 4.1f), (HalfWidth, 1.62f, 4.3f))
            .Solid((-0.5f, 0.75f, 2.1f), (0.5f, 1.55f, 3.7f))
            .Solid((-1, 0.75f, 3.9f), (1, 1.65f, 4.1f))
            .Solid((-1.45f, 1.15f, 2.5f), (-0.75f, 1.45f, 3.5f))
            // The cabin steps back under the windscreen as it leans.
            .Solid((-HalfWidth + 0.1f, 1.5f, -2.7f), (HalfWidth - 0.1f, Belt, 1.5f))
            .Solid((-HalfWidth + 0.1f, Belt, -2.7f), (HalfWidth - 0.1f, 2.2f, 1.35f))
            .Solid((-HalfWidth + 0.1f, 2.2f, -2.7f), (HalfWidth - 0.1f, 2.5f, 1.17f))
            .Solid((-HalfWidth + 0.1f, 2.5f, -2.7f), (HalfWidth - 0.1f, 2.8f, 1))
            .Solid((-HalfWidth + 0.1f, 2.8f, -2.7f), (HalfWidth - 0.1f, Roof, 0.8f))
            .With(VehicleParts.FuelCap((-HalfWidth, 1.5f, -3.8f), capOpening, capClosing, 90))
            .With(
                VehicleParts.Socket(
                    "Battery",
                    (-1.1f, 2.05f, 3),
                    (0.8f, 0.4f, 1.1f),
                    OldHouseItems.CarBattery.Upright,
                    (0, 90, 0),
                    middle: (0, -0.75f, 0)
                )
            )
            .With(
                VehicleParts.Socket(
                    "SparkPlug",
                    (1.1f, 1.68f, 3),
                    (0.5f, 0.8f, 0.5f),
                    OldHouseItems.CarSparkPlug.Upright,
                    scale: 0.55f,
                    middle: (0, -0.28f, 0)
                )
            )
            .With(
                cover[0],
                cover[1]
                    .With(from x in (float[])[-0.39f, 0.39f] from z in (float[])[-0.55f, 0, 0.55f] select Screw(x, z))
            )
            .With((new Part("Tailgate", tailgate, (0, Belt, -3.5f)) { Layer = Layers.Debris }).Solid())
            .With((new Part("Bumper", Bumper(), (0, 0.65f, 4.45f)) { Layer = Layers.Debris }).Solid())
            .With(
                new Part("FrontWheels", Wheels(), (0, WheelRadius, Axle)),
                new Part("RearWheels", Wheels(), (0, WheelRadius, -Axle))
            );
    }

    private static void Coachwork(ModelBuilder m)
    {
        m.Use(Matt, Soot).Block((-1.5f, 0.45f, -4.1f), (1.5f, 0.75f, 4.1f));
        m.Mirrored(() =>
        {
            // The outline is drawn flat, its x running along the car, and the turn stands it up as
            // a flank. Half the 0.34 thickness is taken off the offset, which brings the outer
            // face to HalfWidth. The points go from the tail along the sill to the nose, then back
            // over the top.
            using (m.At((HalfWidth - 0.17f, 0, 0), yaw: -90))
                m.Use(Enamel, Paint)
                    .Extrude(
                        [
                            (-4.3f, 0.55f),
                            .. Arch(-Axle),
                            .. Arch(Axle),
                            (4.3f, 0.55f),
                            (4.35f, 1.5f),
                            (4, 1.72f),
                            (1.6f, Belt),
                            (-4, Belt + 0.1f),
                            (-4.35f, 1.6f),
                        ],
                        0.34f
                    );
            m.Use(Enamel, Cream);
            // Each pair is a pillar's z at the belt and at the roof. The first matches the
            // windscreen's slope, which the cabin's solids follow in steps: at a height of 2.2 it
            // has leaned back to 1.55 - 0.75 * 0.35 / 1.3, about 1.35.
            foreach (var (foot, top) in new[] { (1.55f, 0.8f), (-0.8f, -0.8f), (-2.8f, -2.1f) })
                m.Beam((1.75f, Belt, foot), (1.55f, Roof, top), 0.13f, 0.18f);
            m.Use(Metal, Steel)
                .Box((HalfWidth, 1.62f, 0.3f), (0.05f, 0.06f, 7.2f))
                .Box((HalfWidth + 0.04f, 1.42f, -0.5f), (0.08f, 0.08f, 0.4f));
            m.Cylinder((1.4f, 1.25f, 4.2f), (1.4f, 1.25f, 4.42f), 0.33f, 12);
            // Narrower than the steel rim but 0.03 longer, so the lit face shows inside a ring of
            // metal.
            m.Use(Glow, WarmLight).Cylinder((1.4f, 1.25f, 4.2f), (1.4f, 1.25f, 4.45f), 0.26f, 12);
            // Changes the tint alone, so the tail lamps glow as the headlamps do.
            m.Tint(Red).Box((1.55f, 1.45f, -4.36f), (0.4f, 0.25f, 0.1f));
        });
        m.Use(Enamel, Cream).Box((0, Roof, -0.65f), (3.3f, 0.22f, 3.2f), 0.1f);
        m.Tint(Paint).FrontAndBack(() => m.Block((-1.6f, 0.55f, 4.1f), (1.6f, 1.62f, 4.3f), 0.05f));
        m.Block((-1.6f, 0.7f, 1.4f), (1.6f, Belt, 1.9f), 0.06f).Block((-1.6f, 0.7f, -2.9f), (1.6f, Belt, -2.6f));
        m.Use(Matt, Soot).Box((0, 1.15f, 4.3f), (2, 0.7f, 0.06f));
        // Nine bars 0.22 apart span -0.88 to 0.88, standing just in front of the dark backing.
        m.Use(Metal, Steel).Repeat(9, (0.22f, 0, 0), () => m.Box((-0.88f, 1.15f, 4.34f), (0.08f, 0.7f, 0.06f)));
        m.Use(Glass).Quad((1.7f, Belt, 1.55f), (1.5f, Roof, 0.8f), (-1.5f, Roof, 0.8f), (-1.7f, Belt, 1.55f));
        // The rear bumper is merged into the body, while the front one is a part of its own in
        // Build.
        m.Append(Bumper().Build(), (0, 0.65f, -4.4f));
        Shade(m);
    }

    /// <summary>The dark on the floor under the car, deepest where the tyres stand, which goes wherever it goes.</summary>
    private static void Shade(ModelBuilder m)
    {
        // Lays the marks flat: within this frame x runs across the car, y along it and z upwards.
        // The small z steps of 0.003 keep overlapping marks from flickering in one plane.
        using (m.At((0, 0.04f, 0), pitch: -90))
        {
            // The mark is dark only towards its middle, so each is drawn well beyond what casts it.
            m.Decal(Mark.Shadow, Color.Black.WithAlpha(0.8f), default, 3.5f * HalfWidth, 3.5f * HalfLength);
            m.Decal(Mark.Shadow, Color.Black.WithAlpha(0.9f), (0, 0, 0.003f), 2.5f * HalfWidth, 2.4f * HalfLength);
            foreach (var axle in (float[])[Axle, -Axle])
            foreach (var layer in (float[])[0.006f, 0.009f])
                m.Mirrored(() => m.Decal(Mark.Shadow, Color.Black, (1.66f, -axle, layer), 2.2f, 3));
        }
    }

    /// <summary>
    /// Seven points, 30 degrees apart, go over the wheel from back to front, the way the flank's
    /// outline runs. For an axle at 2.7 they start at (1.82, 0.55), peak at (2.7, 1.5) and end at
    /// (3.58, 0.55), clear of the tyre's 0.68 radius.
    /// </summary>
    private static IEnumerable<(float, float)> Arch(float axle) =>
        Enumerable
            .Range(0, 7)
            .Select(step => step * MathF.PI / 6)
            .Select(angle => (axle - 0.88f * MathF.Cos(angle), 0.55f + 0.95f * MathF.Sin(angle)));

    private static void Inside(ModelBuilder m)
    {
        m.Seat((0, 1.1f, -0.5f), 3).Seat((0, 1.1f, -1.9f), 3);
        m.Use(Wood, Walnut).Box((0, 1.75f, 1.2f), (3.1f, 0.5f, 0.5f), 0.08f).Dials((-1.14f, 1.8f, 0.95f), 3);
        // The wheel leans towards the driver, and its column, drawn straight down in this frame,
        // runs forward to end inside the dashboard.
        using (m.At((-0.8f, 1.8f, 0.5f), pitch: -65))
            m.Use(Enamel, Ivory)
                .Torus(default, 0.42f, 0.04f, 14)
                .Box(default, (0.82f, 0.04f, 0.09f))
                .Cylinder(default, (0, -0.6f, 0), 0.06f);
    }

    private static ModelBuilder Bumper() => new ModelBuilder(Metal, Steel).Box(default, (3.9f, 0.26f, 0.2f), 0.08f);

    /// <summary>
    /// One axle's pair, centred on the axle so that the Part's position is the hub line. Tyre, disc
    /// and cap reach 1.92, 1.94 and 2.04, each farther out than the last so that none is hidden.
    /// </summary>
    private static ModelBuilder Wheels()
    {
        var m = new ModelBuilder();
        return m.Mirrored(() =>
        {
            m.Use(Matt, Soot).Cylinder((1.4f, 0, 0), (1.92f, 0, 0), WheelRadius, 14);
            m.Use(Enamel, Ivory).Cylinder((1.5f, 0, 0), (1.94f, 0, 0), 0.46f, 14);
            m.Use(Metal, Steel).Cone((1.94f, 0, 0), (2.04f, 0, 0), 0.32f, 0.12f, 5);
        });
    }

    /// <summary>
    /// Build makes six of these as children of the cover's second part, so x and z are measured
    /// from that part. The origin is under the head, which is 0.08 high, and the drop of 0.08
    /// brings its top level with the cover's origin.
    /// </summary>
    private static Part Screw(float x, float z)
    {
        var m = new ModelBuilder(Metal, Brass)
            .Cylinder((0, -0.3f, 0), default, 0.04f, 6)
            .Cylinder(default, (0, 0.08f, 0), 0.1f, 6);
        return new Part("Screw", m, (x, -0.08f, z)).Gripped(0.07f).Slides("screwIn", 0.6f, (0, -0.25f, 0), (0, 170, 0));
    }
}
