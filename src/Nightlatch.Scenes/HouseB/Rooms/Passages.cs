/*
 * Dresses the passages on each floor and the attic landing. Each public method first calls
 * WestPassage or EastPassage, which gives it an end window, a lamp, a stair sign and a view, and
 * then adds what is its own. The two helpers mirror each other and share StairSign, so a change in
 * them shows on several floors.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>
    /// The bench and notice board share 4 on the south wall, and the radiator and clock share 8.8
    /// on the north, so each pair moves as one.
    /// </summary>
    public static void FirstWest(Room room)
    {
        WestPassage(room, Lamps.EnamelShade(), Glazing.Barred);
        room.South.Place(Seats.Bench(), 4);
        room.South.Place(Decor.NoticeBoard(), 4);
        room.South.Place(Decor.Sign("KITCHEN", 5.7f), 12);
        room.North.Place(Plumbing.Radiator(), 8.8f);
        room.North.Place(Decor.Clock(), 8.8f);
        room.Place(Clutter.MopAndBucket(), 16.6f, 0.9f);
        Soil(room, Mark.Footprints, (9, 3));
    }

    /// <summary>
    /// The side table and the poster share 10 on the north wall, with the bin short of them at 8.
    /// </summary>
    public static void FirstEast(Room room)
    {
        EastPassage(room, Lamps.EnamelShade(), Glazing.Barred);
        room.South.Place(Machines.FuseBox(), 10.4f);
        room.South.Place(Decor.Poster(Prints.Danger), 16.2f);
        room.North.Place(Decor.Sign("REFUSE", 5.7f), 5);
        room.North.Place(Stores.Bin(), 8);
        room.North.Place(Tables.Side(), 10);
        room.North.Place(Decor.Poster(Prints.Wanted), 10);
        Soil(room, Mark.Stain, (5.5f, 4));
    }

    /// <summary>
    /// The bench, sign and trolley are spread along the south wall at 14.6, 10 and 6, and the
    /// wheelchair stands by the window end.
    /// </summary>
    public static void SecondWest(Room room)
    {
        WestPassage(room, Lamps.Tube(), Glazing.Barred);
        room.South.Place(Decor.Sign("INFIRMARY", 5.7f), 10);
        room.South.Place(Tables.Trolley(), 6);
        room.South.Place(Seats.Bench(4), 14.6f);
        room.North.Place(Stains.Wall(Mark.Smear, 2.6f), 9);
        room.Place(Seats.Wheelchair(), 1.6f, 1.5f, yaw: 70);
        Soil(room, Mark.Smear, (10.6f, 2.4f), (12.6f, 4.4f));
    }

    /// <summary>
    /// The rules hang at the radiator's 8.6 on the south wall, with their middle given as 3.8.
    /// </summary>
    public static void SecondEast(Room room)
    {
        EastPassage(room, Lamps.BareBulb(), Glazing.Barred);
        room.South.Place(Decor.Sign("STAFF", 5.7f), 4);
        room.South.Place(Plumbing.Radiator(), 8.6f);
        room.South.Place(Decor.Poster(Prints.Rules, middle: 3.8f), 8.6f);
        room.South.Place(Institution.Hamper(), 16.6f);
        room.North.Place(Stains.Wall(Mark.Drips, 3, middle: 5), 9.4f);
    }

    /// <summary>
    /// The curtains go at 3 on the west wall because WestPassage puts the window there; the
    /// telephone's table and the picture share 3.6.
    /// </summary>
    public static void ThirdWest(Room room)
    {
        WestPassage(room, Lamps.BareBulb().Brightened(0.6f), Glazing.Sash);
        room.West.Place(Decor.Curtains(), 3);
        room.Place(Decor.Rug(13, 2.8f), 9.5f, 3);
        room.South.Place(Tables.Side(), 3.6f).Put(Clutter.Telephone(), 0.75f);
        room.South.Place(Decor.Picture(Prints.Moor, 2.2f, 1.6f, middle: 4), 3.6f);
        room.South.Place(Lamps.Sconce(), 15);
        // Ticking is called on the clock as placed, not on the piece.
        room.North.Place(Decor.LongcaseClock(), 8.8f).Ticking();
        room.North.Place(Decor.Sign("SHELTER", 5.6f, warning: true), 13);
    }

    /// <summary>
    /// The curtains again follow the window, which EastPassage sets at 3 in the east wall, and the
    /// antlers share the candle table's 14.4.
    /// </summary>
    public static void ThirdEast(Room room)
    {
        EastPassage(room, Lamps.BareBulb().Brightened(0.6f), Glazing.Sash);
        room.East.Place(Decor.Curtains(), 3);
        room.Place(Decor.Rug(13, 2.8f), 8.5f, 3);
        room.South.Place(Tables.Side(), 14.4f).Put(Lamps.Candle(), 0.8f);
        room.South.Place(Grisly.Antlers(4.2f), 14.4f);
        room.North.Place(Decor.Picture(Prints.Child, tilt: 9, middle: 4), 9.2f);
        room.South.Place(Lamps.Sconce(), 2.4f);
    }

    /// <summary>The stair down opens off its dark west end, so that end has a lamp of its own and a red one.</summary>
    public static void AtticLanding(Room room)
    {
        // The flickering lamp passed here hangs at x 9, so the two lamps added below light the
        // west end besides it.
        WestPassage(room, Lamps.BareBulb().Flickering(0.4f), Glazing.Boarded);
        room.Beams(Joists, spacing: 3.6f);
        room.Hang(Lamps.Caged().Brightened(0.8f), 4.2f, 2.4f);
        room.North.Place(Lamps.Bulkhead(red: true), 6.9f);
        room.South.Place(Signposts.Board("STAIRS", Pointing.Right), 13);
        room.South.Place(Stores.Trunk(), 8);
        room.South.Place(Stores.Shrouded(), 13);
        room.Place(Clutter.Cartons(), 1.4f, 1.2f);
        room.North.Place(Stains.Wall(Mark.TheyHearYou, 2.8f, color: Tints.Ivory), 8.8f);
        Cobwebs(room);
    }

    /// <summary>From the middle hall to the west stair, with a window at its end.</summary>
    private static void WestPassage(Room room, Piece lamp, Glazing glazing)
    {
        room.West.Window(3, glazing);
        room.Hang(lamp, 9, 2.2f);
        StairSign(room, 7.8f);
        room.View((17, 3.6f), (0, 2.6f));
    }

    /// <summary>
    /// The west passage turned about: the window is in the east wall, the view starts from the
    /// west, and the sign hangs 1.2 east of the lamp's x 9 instead of 1.2 west.
    /// </summary>
    private static void EastPassage(Room room, Piece lamp, Glazing glazing)
    {
        room.East.Window(3, glazing);
        room.Hang(lamp, 9, 2.2f);
        StairSign(room, 10.2f);
        room.View((1, 2.6f), (18, 3.4f));
    }

    /// <summary>
    /// Across the north half of a passage, short of the arch in its north wall, and read from either way along it. The
    /// passage's lamps hang in the south half, so that none of them is seen in front of it.
    /// </summary>
    private static void StairSign(Room room, float x)
    {
        var sign = Signposts.Hanging("STAIRS", Pointing.Right, Pointing.Left);
        // The quarter turn lays the sign's width along z, so half of it is taken off to leave a
        // gap of 0.2 at the north end. A sign 2 wide is centred 1.2 south of Depth less Skin.
        room.Hang(sign, x, room.Depth - Site.Skin - 0.2f - sign.Width / 2, yaw: 90);
    }
}
