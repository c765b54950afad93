/*
 * Builds furniture that opens. Some methods take a finished piece from Cupboards or Tables and
 * pass it through Rehung, which changes only its name and the kinds of its leaves; Dresser builds
 * on Sideboard, and Piano adds a lid to a body from Machines. The others draw a body to fit a
 * Bounds, give that Bounds to Hollow, and hang doors made by Joinery.Door. A door gets its hinge
 * point and a signed width leading from there to its free edge, while its leaf is drawn with x
 * growing from 0 at the hinge, whatever the sign.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>The Old House's furniture with doors and drawers. Its leaves answer to that house's clips.</summary>
public static class Cabinets
{
    /// <summary>
    /// Rehung deals kinds out by leaf index modulo their count, so the single kind here goes to
    /// every door, while the armoire's two alternate and depend on the order of the closet's
    /// leaves. At least one kind must be passed: with none, the modulo would divide by zero at the
    /// first leaf.
    /// </summary>
    public static Piece Wardrobe(Color? wood = null) => Rehung(Cupboards.Closet(wood), "Wardrobe", LeafKind.Wardrobe);

    /// <summary>The one in the old wing, whose two doors move together.</summary>
    public static Piece Armoire() =>
        Rehung(Cupboards.Closet(Driftwood * 0.7f), "Armoire", LeafKind.ArmoireLeft, LeafKind.ArmoireRight);

    /// <summary>A chest of three drawers, each of which opens on its own; an item may lie in the top one.</summary>
    public static Piece Chest(int working = 3, Color? wood = null) =>
        Rehung(Cupboards.Drawers(working, wood), "Chest", LeafKind.ChestDrawer);

    /// <summary>
    /// Its leaves take the chest's kind, as the desk's do, so code that goes by the kind alone
    /// treats them alike.
    /// </summary>
    public static Piece Nightstand() => Rehung(Cupboards.Nightstand(), "Nightstand", LeafKind.ChestDrawer);

    public static Piece Desk() => Rehung(Tables.Desk(), "Desk", LeafKind.ChestDrawer);

    /// <summary>
    /// Shares its kind with WallCupboard, so the two can be told apart by name but not by the kind
    /// of their doors.
    /// </summary>
    public static Piece Counter(int doors, Color paint) =>
        Rehung(Cupboards.Lower(doors, paint), "Counter", LeafKind.KitchenCupboard);

    public static Piece WallCupboard(int doors, Color paint) =>
        Rehung(Cupboards.Upper(doors, paint), "WallCupboard", LeafKind.KitchenCupboard);

    /// <summary>A low cabinet with two panelled doors.</summary>
    public static Piece Sideboard(Color? wood = null)
    {
        const float Half = 1.8f,
            Floor = 0.45f,
            Top = 2;
        var color = wood ?? Mahogany;
        // Stops 0.1 below Top to leave room for the slab that closes it. Carcass draws these
        // bounds and Hollow makes them solid, so both must be given the same ones.
        var box = new Bounds(new(-Half, Floor, -0.7f), new(Half, Top - 0.1f, 0.7f));
        var m = new ModelBuilder(Wood, color * 0.8f)
            .Carcass(box)
            .Board((0, Floor - 0.07f, 0.03f), (3.75f, 0.16f, 1.5f), 0.04f);
        m.Corners(() => m.Lathe([(0.07f, 0), (0.17f, 0.15f), (0.1f, 0.32f)], 6, (1.6f, 0, 0.52f)));
        m.Tint(color).Board((0, Top - 0.05f, 0.05f), (3.85f, 0.1f, 1.6f), 0.04f);
        m.Extrude(
            [
                (-Half, Top),
                (Half, Top),
                (1.6f, Top + 0.2f),
                (0.5f, Top + 0.25f),
                (0, Top + 0.5f),
                (-0.5f, Top + 0.25f),
                (-1.6f, Top + 0.2f),
            ],
            0.08f,
            (0, 0, -0.68f)
        );
        m.Plate((-1.1f, Floor, -0.1f), 5);
        // The slab's solid runs forward to 0.8, over the doors at 0.75. The inner spot, at x =
        // 0.8, lies behind Door(1), which is the first leaf given to With and so has the index 0
        // that the spot passes; keep that order when changing the doors.
        return new Piece("Sideboard", m) { Top = Top }
            .Hollow(box)
            .Solid(2 * Half, Floor, 1.4f)
            .Solid((-Half, Top - 0.1f, -0.7f), (Half, Top, 0.8f))
            .With(Door(1), Door(-1))
            .Spot((0, Top, 0.3f))
            .Spot((0.8f, Floor + 0.02f, 0.3f), 0);

        // A side of 1 hinges at x = 1.8 with a width of -1.8, and a side of -1 the other way
        // round, so the two doors meet at 0. From 0.47 a height of 1.4 ends at 1.87, just under
        // the body's top at 1.9.
        Leaf Door(float side) =>
            Joinery.Door(
                LeafKind.Cabinet,
                (side * Half, Floor + 0.02f, 0.75f),
                -side * Half,
                1.4f,
                leaf =>
                    leaf.Use(Wood)
                        .Panel((Half / 2, 0.7f, 0), Half - 0.03f, 1.4f, color)
                        .Knob((Half - 0.14f, 0.8f, 0.05f))
            );
    }

    /// <summary>A sideboard under racks of plates.</summary>
    public static Piece Dresser(Color wood)
    {
        // Supplies the solids, doors, spots and Top of the finished dresser; below, only its model
        // is extended and its name replaced. The racks therefore add to what is seen and not to
        // what is solid.
        var sideboard = Sideboard(wood);
        var m = new ModelBuilder()
            .Append(sideboard.Model)
            .Use(Planks, wood * 0.7f)
            .Box((0, 3.5f, -0.73f), (3.6f, 3, 0.06f));
        m.Use(Wood, wood)
            .Mirrored(() => m.Board((1.8f, 3.5f, -0.45f), (0.1f, 3, 0.6f)))
            .Taper((0, 5, -0.4f), (3.7f, 0.7f), (3.95f, 0.72f), 0.22f);
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var y = 3.05f + shelf * 0.98f;
            m.Use(Wood, wood).Board((0, y, -0.45f), (3.5f, 0.07f, 0.55f));
            // Leaves one of five places empty on each shelf: place 1 on the lower and place 3 on
            // the upper.
            foreach (var place in Enumerable.Range(0, 5).Where(place => place != 1 + shelf * 2))
            {
                // Tips the plate nearly upright against the back. It is turned in two parts that
                // meet at a radius of 0.2, so that the rim can be blue and the middle ivory.
                using (m.At((-1.36f + place * 0.68f, y + 0.35f, -0.58f), pitch: 78))
                    m.Use(Porcelain, Blue)
                        .Lathe([(0.32f, 0.05f), (0.2f, 0.01f)], 10)
                        .Tint(Ivory)
                        .Lathe([(0.2f, 0.01f), (0, 0.01f)], 10);
            }
        }
        return sideboard with { Name = "Dresser", Model = m.Build() };
    }

    /// <summary>A refrigerator that opens.</summary>
    public static Piece Icebox()
    {
        // Its front at 0.7 sets the hinge's z: the door is 0.24 thick about its own middle, so at
        // 0.82 its back just meets the body.
        var box = new Bounds(new(-0.95f, 0.5f, -0.8f), new(0.95f, 3.4f, 0.7f));
        var m = new ModelBuilder(Enamel, Cream)
            .Carcass(box)
            .Cushion((0, 3.45f, -0.05f), (1.92f, 0.4f, 1.52f))
            .Box((0, 0.26f, -0.05f), (1.88f, 0.52f, 1.48f));
        // Two racks, at 1.6 and 2.5. Each is 0.04 thick, so things on the upper one stand at 2.52,
        // and the bottle and skull stand at 0.52 on the top of the base.
        m.Use(Metal, Zinc).Repeat(2, (0, 0.9f, 0), () => m.Box((0, 1.6f, -0.1f), (1.7f, 0.04f, 1.3f)));
        m.Jar((0.4f, 2.52f, 0), 1)
            .Jar((-0.3f, 2.52f, -0.2f), 2)
            .Bottle((0.5f, 0.52f, 0.2f))
            .Skull((-0.25f, 0.52f, 0.1f), 15);
        // The padded face fills -0.12 to 0.12 in the leaf's z and the handle stands out in front
        // of it, which is why the Panel set below runs on to 0.24.
        var door = Joinery.Door(
            LeafKind.Icebox,
            (-0.95f, 0.5f, 0.82f),
            1.9f,
            3,
            leaf =>
                leaf.Use(Enamel, Ivory)
                    .Cushion((0.95f, 1.5f, 0), (1.9f, 3, 0.24f), 0.1f)
                    .Handle((1.6f, 1.6f, 0.12f), 0.7f, 90)
                    .Decal(Mark.Handprint, Blood, (1.1f, 1.7f, 0.135f), 0.7f, 0.7f)
        );
        // As thick as its padded face and its handle.
        door = door with
        {
            Panel = new(new(0, 0, -0.12f), new(1.9f, 3, 0.24f)),
        };
        // The lower rack has a solid of its own, whose top at 1.62 is the height of the spot, so
        // that what is put there has something to lie on.
        return new Piece("Icebox", m)
            .Hollow(box)
            .Solid(1.9f, 0.52f, 1.4f)
            .Solid((-0.9f, 1.56f, -0.7f), (0.9f, 1.62f, 0.55f))
            .With(door)
            .Spot((0, 1.62f, 0.25f), 0);
    }

    /// <summary>To stand on a counter.</summary>
    public static Piece Microwave()
    {
        // Set off centre toward +x to leave room on the other side for the block with the gauge
        // and knob, which spans x from -0.9 to -0.54.
        var box = new Bounds(new(-0.55f, 0, -0.55f), new(0.85f, 1, 0.55f));
        var m = new ModelBuilder(Enamel, Cream)
            .Carcass(box)
            .Box((0.15f, 0.03f, 0), (1.2f, 0.06f, 1.08f))
            .Box((-0.72f, 0.5f, 0.04f), (0.36f, 1, 1.18f));
        m.Gauge((-0.72f, 0.7f, 0.63f), 0.11f).Knob((-0.72f, 0.3f, 0.63f));
        // Hinged at +x, it reaches from 0.85 to -0.53 and so stops short of the block with the
        // controls.
        var door = Joinery.Door(
            LeafKind.Microwave,
            (0.85f, 0.01f, 0.6f),
            -1.38f,
            0.98f,
            leaf =>
                leaf.Use(Enamel, Walnut)
                    .Box((0.69f, 0.49f, 0), (1.38f, 0.98f, 0.07f))
                    .Recess((0.62f, 0.5f, 0.035f), 0.9f, 0.62f)
                    .Handle((1.24f, 0.5f, 0.04f), 0.6f, 90)
        );
        return new Piece("Microwave", m).Hollow(box).Solid(1.1f, 0.06f, 1.1f).With(door).Spot((0.15f, 0.07f, 0.15f), 0);
    }

    /// <summary>For the wall over a basin, with a mirror for a door.</summary>
    public static Piece MirrorCabinet(int mirror)
    {
        // The back is at z = 0, against the wall, and the hanging height is part of the model, so
        // the piece is placed from the floor and not from its own bottom.
        var box = new Bounds(new(-0.8f, 2.6f, 0), new(0.8f, 4.2f, 0.65f));
        // The bottom runs out to the front like the sides, as its solid does, and the shelf above stops short.
        var m = new ModelBuilder(Enamel, Ivory)
            .Carcass(box)
            .Box((0, 2.64f, 0.325f), (1.4f, 0.08f, 0.65f))
            .Box((0, 3.54f, 0.3f), (1.4f, 0.08f, 0.6f));
        m.Jar((0.35f, 3.58f, 0.3f)).Can((-0.3f, 3.58f, 0.3f), 2, 0.8f);
        // At 0.7 with a thickness of 0.07, the leaf's back is at 0.665, clear of the body's front
        // at 0.65. The mirror lies 0.01 in front of the leaf's face so that the two surfaces don't
        // coincide.
        var door = Joinery.Door(
            LeafKind.MirrorCabinet,
            (0.8f, 2.6f, 0.7f),
            -1.6f,
            1.6f,
            leaf =>
                leaf.Use(Enamel, Ivory)
                    .Box((0.8f, 0.8f, 0), (1.6f, 1.6f, 0.07f))
                    .Mirror(mirror, (0.8f, 0.8f, 0.045f), 1.35f, 1.35f)
                    .Knob((1.53f, 0.4f, 0.03f))
        );
        // The bottom board is centred at 2.64 and 0.08 thick, so its top is at 2.68; the solid
        // reuses the body's footprint up to that height, and the spot lies on it.
        return new Piece("MirrorCabinet", m)
            .Hollow(box)
            .Solid(box.Min, box.Max with { Y = 2.68f })
            .With(door)
            .Spot((0, 2.68f, 0.38f), 0);
    }

    /// <summary>A tiled stall with two doors of clouded glass, to hide in.</summary>
    public static Piece ShowerCabin()
    {
        const float Half = 1.6f,
            Height = 4.7f;
        var box = new Bounds(new(-Half, 0, -1.4f), new(Half, Height, 1.4f));
        var m = new ModelBuilder(WallTile, Sage)
            .Carcass(box)
            .Use(Porcelain, Cream)
            .Box((0, 0.015f, 0), (3, 0.03f, 2.8f));
        m.Use(Metal, Zinc)
            .Tube([(0, 2.2f, -1.2f), (0, 4.3f, -1.2f), (0, 4.45f, -0.9f), (0, 4.3f, -0.6f)], 0.05f)
            .Cone((0, 4.3f, -0.6f), (0, 4.1f, -0.5f), 0.06f, 0.25f);
        m.Valve((0, 2.2f, -1.15f), 0.18f).Decal(Mark.Drips, Blood, (0.6f, 2.4f, -1.27f), 1.6f, 2.4f);
        // Growing the bounds by a negative amount shrinks them, which keeps Inside clear of the
        // walls and the doors.
        return new Piece("ShowerCabin", m) { Inside = box.Grown(-0.25f) }
            .Hollow(box)
            .With(Door(LeafKind.ShowerLeft, 1), Door(LeafKind.ShowerRight, -1));

        // The leaf's literals follow from Height: 4.7 - 0.06 gives the frame's 4.64, and 2.32 is
        // half of it. The lower panel ends at 1.55, exactly where the glass begins. Both must be
        // worked out again if Height changes. The handprint is at a negative z, on the face toward
        // the stall, and side sets it at 3.2 on one door and 2.6 on the other.
        static Leaf Door(LeafKind kind, float side) =>
            Joinery.Door(
                kind,
                (side * Half, 0.04f, 1.45f),
                -side * Half,
                Height - 0.06f,
                leaf =>
                    leaf.Use(Metal, Zinc)
                        .Surround((Half / 2, 2.32f, 0), Half - 0.02f, 4.64f, 0.1f, 0.08f)
                        .Handle((Half - 0.15f, 2.3f, 0.04f), 0.6f, 90)
                        .Use(Enamel, Sage)
                        .Box((Half / 2, 0.8f, 0), (Half - 0.1f, 1.5f, 0.04f))
                        .Use(Glass)
                        .Picture((Half / 2, 3.05f, 0), Half - 0.1f, 3)
                        .Decal(Mark.Handprint, Blood, (Half / 2, 2.9f + side * 0.3f, -0.02f), 0.7f, 0.7f)
            );
    }

    /// <summary>A display cabinet of walnut and glass, with the family's china on its shelves. Its right half opens.</summary>
    public static Piece Vitrine()
    {
        const float Half = 1.2f,
            Floor = 0.45f,
            Top = 4.3f,
            Depth = 0.5f;
        var box = new Bounds(new(-Half, Floor, -Depth), new(Half, Top, Depth));
        var m = new ModelBuilder(Wood, Walnut * 0.8f)
            .Board((0, Floor / 2, 0), (2 * Half + 0.1f, Floor, 2 * Depth + 0.1f), 0.03f)
            .Board((0, Top + 0.1f, 0), (2 * Half + 0.3f, 0.2f, 2 * Depth + 0.25f), 0.04f)
            .Board((0, (Floor + Top) / 2, 0.04f - Depth), (2 * Half, Top - Floor, 0.08f));
        m.Corners(() => m.Board((Half - 0.05f, (Floor + Top) / 2, Depth - 0.05f), (0.1f, Top - Floor, 0.1f)));
        // A middle post at the front, which parts the fixed pane from the door.
        m.Board((0, (Floor + Top) / 2, Depth - 0.05f), (0.1f, Top - Floor, 0.1f));
        float[] shelves = [1.55f, 2.55f, 3.45f];
        foreach (var y in shelves)
            m.Use(Wood, Walnut).Board((0, y, 0), (2 * Half - 0.1f, 0.05f, 2 * Depth - 0.1f));
        m.Plate((-0.6f, Floor + 0.02f, -0.05f), 6).Plate((0.55f, Floor + 0.02f, 0), 4);
        // Passing shelf on the left and shelf + 3 on the right gives the six jars six different
        // numbers, 0 to 5.
        for (var shelf = 0; shelf < shelves.Length; shelf++)
        {
            m.Jar((-0.65f, shelves[shelf] + 0.03f, 0), shelf).Jar((0.6f, shelves[shelf] + 0.03f, 0.05f), shelf + 3);
            using (m.At((0, shelves[shelf] + 0.4f, -0.3f), pitch: 78))
                m.Use(Porcelain, Blue).Lathe([(0.34f, 0.05f), (0.2f, 0.01f)], 10);
        }
        m.Use(Glass)
            .Mirrored(() =>
            {
                // Turns the pane to face sideways, so its width of 2 * Depth - 0.2 runs along z
                // between the corner posts.
                using (m.At((Half - 0.03f, (Floor + Top) / 2, 0), yaw: 90))
                    m.Picture(default, 2 * Depth - 0.2f, Top - Floor - 0.1f);
            })
            .Picture((-Half / 2, (Floor + Top) / 2, Depth - 0.03f), Half - 0.12f, Top - Floor - 0.1f);
        // Hinged at 1.18 with a width of -1.12, so its free edge is at 0.06, just past the fixed
        // front's solid, which ends at 0.05.
        var door = Joinery.Door(
            LeafKind.Vitrine,
            (Half - 0.02f, Floor + 0.02f, Depth + 0.03f),
            -(Half - 0.08f),
            Top - Floor - 0.04f,
            leaf =>
            {
                // Repeats the height passed to Joinery.Door above; the two must stay equal or the
                // drawn leaf will no longer match its door.
                var height = Top - Floor - 0.04f;
                leaf.Use(Wood, Walnut).Surround((0.56f, height / 2, 0), 1.1f, height, 0.1f, 0.07f);
                leaf.Knob((1.0f, height / 2, 0.04f)).Use(Glass).Picture((0.56f, height / 2, 0), 0.92f, height - 0.2f);
            }
        );
        // The piece's Top is that of the cornice, a board 0.2 thick resting on the body, and not
        // the constant Top. The front is solid only over the fixed left half, which leaves the way
        // in to the door.
        return new Piece("Vitrine", m) { Top = Top + 0.2f }
            .Hollow(box)
            .Solid(2 * Half + 0.1f, Floor, 2 * Depth + 0.1f)
            .Solid((-Half, Floor, Depth - 0.1f), (0.05f, Top, Depth + 0.05f))
            .With(door);
    }

    /// <summary>A longcase clock with room for a secret behind its door.</summary>
    public static Piece HollowClock()
    {
        // The hollow middle of three stacked parts: the base ends at 1.4, where the trunk begins,
        // and the hood runs from 3.7 to 5.1. Moving either end means moving its neighbour and the
        // solids below.
        var trunk = new Bounds(new(-0.62f, 1.4f, -0.45f), new(0.62f, 3.7f, 0.45f));
        var m = new ModelBuilder(Wood, Walnut)
            .Carcass(trunk)
            .Box((0, 0.7f, 0), (1.55f, 1.4f, 1.1f), 0.06f)
            .Box((0, 4.4f, 0), (1.55f, 1.4f, 1.1f), 0.05f);
        // The arc sweeps from 180 to 0 degrees, left to right, so that it carries on from the
        // outline's first point to the next without crossing itself. It crowns at 5.7, just where
        // the ball of radius 0.13 at 5.8 sits on it.
        m.Panel((0, 0.7f, 0.55f), 1.2f, 1, Walnut)
            .Extrude(
                [(-0.85f, 5.1f), .. Outline.Arc(0, 5.1f, 0.6f, 180, 0, 6), (0.85f, 5.1f), (0.85f, 5), (-0.85f, 5)],
                1.15f
            );
        // The face lies 0.01 in front of the brass disc, and its smaller radius, 0.52 against 0.6,
        // leaves a brass rim showing.
        m.RoundPrint(Prints.ClockFace, (0, 4.4f, 0.61f), 0.52f)
            .Use(Metal, Brass)
            .Cylinder((0, 4.4f, 0.55f), (0, 4.4f, 0.6f), 0.6f, 12);
        // The pendulum hangs toward the back, its bob no further forward than -0.24, and leaves
        // the front of the trunk free for the spot at z = 0.15.
        m.Cylinder((0, 3.6f, -0.28f), (0, 2.3f, -0.28f), 0.02f, 4)
            .Cylinder((0, 2.2f, -0.3f), (0, 2.2f, -0.24f), 0.22f, 9)
            .Sphere((0, 5.8f, 0), 0.13f, 6);
        // Starts 0.02 above the base and ends at 3.68, 0.02 below the hood, so it fits between
        // them.
        var door = Joinery.Door(
            LeafKind.ClockCase,
            (0.6f, 1.42f, 0.5f),
            -1.2f,
            2.26f,
            leaf => leaf.Use(Wood).Panel((0.6f, 1.13f, 0), 1.2f, 2.26f, Mahogany).Knob((1.08f, 1.2f, 0.05f))
        );
        // The base is solid up to where its bevelled top begins, so that what lies on it shows and answers to the edge;
        // under the shut door it is solid to its top, so that no hand slips in beneath the door.
        return new Piece("Clock", m)
            .Hollow(trunk)
            .Solid(1.55f, 1.34f, 1.1f)
            .Solid((-0.62f, 1.34f, 0.45f), (0.62f, 1.4f, 0.55f))
            .Solid((-0.78f, 3.7f, -0.55f), (0.78f, 5.1f, 0.55f))
            .With(door)
            .Spot((0, 1.4f, 0.15f), 0);
    }

    /// <summary>An upright piano with its lid down, whose keys its room gives it as a part that is played.</summary>
    public static Piece Piano()
    {
        // Drawn from its hinge at the back edge: the board runs forward from z = 0 to 0.68, and
        // the lip hangs to -0.2, a little above the foot of the panel below.
        var lid = new ModelBuilder(Wood, Walnut * 0.9f)
            .Board((0, 0, 0.34f), (3.18f, 0.06f, 0.68f))
            .Board((0, -0.09f, 0.68f), (3.18f, 0.22f, 0.05f));
        lid.Use(Metal, Brass).Box((0, -0.06f, 0.71f), (0.16f, 0.1f, 0.03f));
        // Down to the foot of its lip, which hangs over the front of the keys.
        var panel = new Bounds(new(-1.6f, -0.22f, 0), new(1.6f, 0.04f, 0.82f));
        // The leaf is made directly and not by Joinery.Door, because a lid tilts up about its back
        // edge where a door swings sideways. Its position is the hinge in the piano's space, and
        // keys is false so that the body doesn't draw keys as well as the played part.
        return Machines
            .Piano(keys: false)
            .With(new Leaf(LeafKind.PianoLid, lid.Build(), new(0, 1.72f, 0.16f), panel) { Tilt = -80 });
    }

    /// <summary>The same piece with leaves of other kinds, which are dealt out in turn.</summary>
    private static Piece Rehung(Piece piece, string name, params LeafKind[] kinds) =>
        piece with
        {
            Name = name,
            Leaves = [.. piece.Leaves.Select((leaf, i) => leaf with { Kind = kinds[i % kinds.Length] })],
        };
}
