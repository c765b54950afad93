/*
 * Builds the Old House's cupboards, boxes and sewer gate, and places the spots where their
 * contents go. Most cupboards start from one Bounds: the carcass is drawn to it, Cupboard adds a
 * bottom and makes the hollow solid, and Door hangs a leaf on its front left edge. The caller then
 * gives the leaf its swing, under a clip name passed in from outside. The plated box has bolts and
 * a loose plate instead of a door, and the grenade box and the gate are built without these
 * helpers.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Items;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>The Old House's locked cupboards and boxes.</summary>
public static class Lockers
{
    /// <summary>
    /// This is the number of places on the weapon locker's shelf, named Shell0 to Shell4 and spread
    /// from x -1.2 to 1.2. A sixth would land at x 1.8, outside the locker, unless the step shrinks
    /// too.
    /// </summary>
    public const int ShellPlaces = 5;

    public static Part Safe(string clip)
    {
        var box = new Bounds(new(-1.1f, 1, 0.05f), new(1.1f, 3.1f, 1.7f));
        var m = new ModelBuilder(Enamel, Green * 0.55f).Carcass(box);
        m.Use(Wood, Walnut).Block((-1.2f, 0, 0), (1.2f, 1, 1.75f), 0.05f).Panel((0, 0.5f, 1.75f), 2, 0.7f, Walnut);
        var door = Door(
            "SafeDoor",
            box,
            Green * 0.65f,
            leaf =>
            {
                leaf.Use(Metal, Gold)
                    .Surround((1.1f, 0, 0.09f), 1.8f, 1.7f, 0.04f, 0.02f)
                    .Cylinder((1.1f, 0, 0), (1.1f, 0, 0.28f), 0.1f);
                // Each rod passes right through the hub, so three of them, 60 degrees apart, make
                // a wheel with six spokes.
                foreach (var roll in (float[])[20, 80, 140])
                    using (leaf.At((1.1f, 0, 0.24f), roll: roll))
                        leaf.Cylinder((-0.36f, 0, 0), (0.36f, 0, 0), 0.035f, 5);
                leaf.Keyhole((1.72f, 0, 0.09f), Gold);
            }
        );
        // Cupboard's niche covers only the box, so the wooden base needs a solid of its own. The
        // spot's height is the box's bottom at 1, plus 0.12 for its floor, plus 0.02 to clear it;
        // the other cupboards' spots follow the same sum.
        return Cupboard("Safe", m, box)
            .Solid((-1.2f, 0, 0), (1.2f, 1, 1.75f))
            .With(door.Swings(clip, 1.2f, (0, -115, 0)), Part.Spot((0, 1.14f, 1)));
    }

    public static Part WeaponLocker(string clip)
    {
        var box = new Bounds(new(-1.55f, 1.5f, 0.05f), new(1.55f, 3.9f, 1.1f));
        var m = new ModelBuilder(Enamel, Olive).Carcass(box).Board((0, 2.5f, 0.45f), (3, 0.08f, 0.7f));
        var door = Door(
            "LockerDoor",
            box,
            Olive * 1.15f,
            leaf =>
                leaf.Louvres(1.55f, -0.75f)
                    .Keyhole((2.75f, 0, 0.09f), Keyring.Green)
                    .Plaque((1.55f, 0.5f, 0.09f), "GUNS", 0.5f)
        );
        // The shelf's top is at 2.54, so the shells' places lie just above it. They are hung on
        // the locker and not on the door, and stay put when it swings.
        var shells = Enumerable
            .Range(0, ShellPlaces)
            .Select(i => Part.Place($"Shell{i}", (-1.2f + 0.6f * i, 2.55f, 0.55f), (0, -80, 0)));
        return Cupboard("WeaponLocker", m, box)
            .With(door.Swings(clip, 0.9f, (0, -110, 0)), Part.Spot((0, 1.64f, 0.6f)))
            .With(shells);
    }

    /// <summary>A padlocked box, for a wall, with the lever of the sewer's gate in it.</summary>
    public static Part SewerLocker(string clip)
    {
        var box = new Bounds(new(-0.8f, 1.7f, 0.05f), new(0.8f, 3.7f, 0.9f));
        var m = new ModelBuilder(Enamel, Blue * 0.8f).Carcass(box);
        m.Use(Metal, Iron)
            .RivetedPlate((0, 2.7f, 0.2f), 0.6f, 1.2f)
            .Cylinder((0, 3.7f, 0.15f), (0, 6.5f, 0.15f), 0.08f, 6);
        var door = Door(
            "LockerDoor",
            box,
            Blue,
            leaf => leaf.Louvres(0.8f, -0.7f).Plaque((0.8f, 0.55f, 0.09f), "GATE")
        );
        // The lever is drawn upwards from y 0, so it turns about its foot. At its resting tilt of
        // 35 degrees the knob's centre comes about 0.37 forward, to z 0.62, which leaves it behind
        // the closed door.
        var lever = new ModelBuilder(Metal, Steel)
            .Cylinder(default, (0, 0.6f, 0), 0.05f, 6)
            .Use(Porcelain, Red * 1.3f)
            .Sphere((0, 0.65f, 0), 0.13f);
        // The padlock is a child of the cupboard and not of the leaf, so the door's swing does not
        // carry it along.
        return Cupboard("SewerLocker", m, box)
            .With(
                door.Swings(clip, 0.7f, (0, -120, 0)),
                Doorways.Padlock("Padlock", Keyring.Yellow) with
                {
                    Pivot = new(0.55f, 2.35f, 1.25f),
                },
                new Part("Lever", lever, (0, 2.7f, 0.25f)) { Angles = new(35, 0, 0), Hidden = true }
                    .Gripped(0.2f)
                    .Swings("kloakSpak", 0.6f, (145, 0, 0))
            );
    }

    /// <summary>A grille that is hauled up into the wall.</summary>
    public static Part SewerGate(float width, float height, string clip)
    {
        var m = new ModelBuilder(Rust);
        // Bars run to the right from where they start, so half the width is taken off to centre
        // the gate.
        using (m.At((-width / 2, 0, 0)))
            m.Bars(width, height);
        m.Box((0, height * 0.6f, 0), (width, 0.14f, 0.14f))
            .Mirrored(() => m.Beam((-width / 2, 1.9f, 0.08f), (width / 2, height * 0.6f, 0.08f), 0.08f, 0.14f));
        // The gate rises by one less than its height, so a gate 4 high stops with its foot at 3
        // and its last stretch still in view. The height has to be above 1 for it to rise at all.
        return new Part("SewerGate", m, (0, 0, -Site.Skin)) { Layer = Layers.SeeThrough }
            .Solid()
            .Slides(clip, 5, (0, height - 1, 0));
    }

    /// <summary>A box, for a wall, behind a plate with a bolt at each side or in each corner.</summary>
    public static Part PlatedBox(string sign, bool fourBolts)
    {
        var box = new Bounds(new(-1, 1.7f, 0.05f), new(1, 3.3f, 1.1f));
        var plate = new ModelBuilder(Enamel, Zinc)
            .Box(default, (2, 1.6f, 0.08f), 0.02f)
            .Louvres(0, -0.5f)
            .Plaque((0, 0.3f, 0.05f), sign, 0.3f);
        // Four bolts sit 0.55 above and below the plate's middle at 2.5; two sit level with it.
        float[] heights = fourBolts ? [1.95f, 3.05f] : [2.5f];
        // The order is left then right, lower row first. The bolts share one name, so only order
        // and position tell them apart. Their z of 1.22 is the plate's front face before its
        // slight tilt, and they hang on the box, so hiding the plate does not hide them.
        var bolts = from y in heights from x in (float[])[-0.78f, 0.78f] select Fasteners.Bolt("Bolt", (x, y, 1.22f));
        return Cupboard("PlatedBox", new ModelBuilder(Rust).Carcass(box), box)
            .With(
                // Solid back to the carcass, so that no hand slips in at the slit above the tilted plate.
                new Part("Plate", plate, (0, 2.5f, 1.18f)) { Angles = new(1.5f, 0, 0) }.Solid(
                    (-1, -0.8f, -0.12f),
                    (1, 0.8f, 0.1f)
                ),
                Part.Spot((0, 1.84f, 0.62f))
            )
            .With(bolts);
    }

    public static Part GrenadeBox(string clip)
    {
        var m = new ModelBuilder(Enamel, Olive).Box((0, 0.2f, 0), (1.1f, 0.4f, 0.8f), 0.03f);
        m.Use(Matt, Hessian).Box((0, 0.4f, 0), (0.98f, 0.02f, 0.68f));
        var lid = new ModelBuilder(Enamel, Olive * 1.15f)
            .Box((0, 0.27f, 0.4f), (1.14f, 0.54f, 0.84f), 0.04f)
            .Plaque((0, 0.28f, 0.82f), "DANGER", 0.24f, Yellow);
        // The lid's pivot is the upper back edge of the box, and the lid is drawn forward from
        // there, so a turn of -115 about x lifts its front up and over to the back.
        return new Part("GrenadeBox", m) { Hidden = true }.With(
            new Part("Lid", lid, (0, 0.4f, -0.4f))
                .Gripped((-0.6f, -0.38f, -0.05f), (0.6f, 0.6f, 0.88f))
                .Plays(
                    new AnimationClip(clip, 0.6f).Turn(
                        AnimationClip.Self,
                        Ease.Smooth,
                        (0, Vector3.Zero),
                        (0.6f, new(-115, 0, 0))
                    )
                ),
            Part.Spot((0, 0.16f, 0.08f))
        );
    }

    /// <summary>A carcass hung on a wall, with a bottom drawn where its niche is solid, so that none looks into it from below.</summary>
    private static Part Cupboard(string name, ModelBuilder model, Bounds box)
    {
        // One thickness serves both the drawn bottom and the niche's walls, so that what is seen
        // and what is solid agree. For the safe that is y 1 to 1.12.
        const float Wall = 0.12f;
        // The bottom takes whatever material the caller's builder was left on, so the last Use
        // before this call decides how it looks.
        model.Board((box.Center.X, box.Min.Y + Wall / 2, box.Center.Z), (box.Size.X, Wall, box.Size.Z));
        return Part.Body(name, model).Niche(box.Min, box.Max, Wall);
    }

    /// <param name="dress">Draws on the leaf, which runs along +x from its hinge, with y = 0 half way up.</param>
    private static Part Door(string name, Bounds box, Color paint, Action<ModelBuilder> dress)
    {
        // The hinge line is x 0 and the free edge is at the box's full width, which is why callers
        // place a sign in the middle at half that width and a keyhole near its end.
        var (width, height) = (box.Size.X, box.Size.Y);
        var leaf = new ModelBuilder(Enamel, paint).Box((width / 2, 0, 0), (width, height, 0.16f), 0.04f);
        leaf.Use(Metal, Iron)
            .Repeat(
                2,
                (0, height * 0.6f, 0),
                () => leaf.Cylinder((0, -height * 0.3f - 0.15f, 0.04f), (0, -height * 0.3f + 0.15f, 0.04f), 0.08f, 6)
            );
        // The hinges leave the builder on iron, so dress has to choose its own material before it
        // draws.
        dress(leaf);
        // The leaf is 0.16 thick and set half of that in front of the box, so its back closes
        // flush on the carcass. The solid matches the bare leaf and leaves out what dress adds. No
        // swing is set here; the caller adds it.
        return new Part(name, leaf, (box.Min.X, box.Center.Y, box.Max.Z + 0.08f)).Solid(
            (0, -height / 2, -0.08f),
            (width, height / 2, 0.08f)
        );
    }

    /// <summary>
    /// The y given is that of the lowest slat, and the other two follow 0.16 and 0.32 above it. The
    /// builder is left on soot for whatever is drawn next.
    /// </summary>
    private static ModelBuilder Louvres(this ModelBuilder m, float x, float y) =>
        m.Use(Matt, Soot).Repeat(3, (0, 0.16f, 0), () => m.Box((x, y, 0.06f), (0.9f, 0.06f, 0.06f)));

    /// <summary>
    /// The point lies on the face the lock is set in. The rim stands out 0.04 and the dark slot
    /// 0.05, so the slot shows through by 0.01.
    /// </summary>
    private static ModelBuilder Keyhole(this ModelBuilder m, Point at, Color rim) =>
        m.Use(Enamel, rim)
            .Cylinder(at, at.Vector + Vector3.UnitZ * 0.04f, 0.17f, 10)
            .Use(Matt, Soot * 0.3f)
            .Box(at, (0.05f, 0.18f, 0.1f));
}
