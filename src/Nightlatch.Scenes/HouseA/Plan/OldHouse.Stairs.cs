/*
 * Joins the storeys: a flight is set in the lower room, the hole that it comes up through is cut
 * in the room above, and the open edges are railed, with the side at the flight's head left free
 * to step off. The constructor calls these methods after the openings are made and before the
 * outside is clad. Coordinates are local to a room, so the same numbers serve both rooms only
 * where their plots coincide. BuildQuay instead raises a landing within the sewer and lays the
 * water.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

// Every way from storey to storey.
public sealed partial class OldHouse
{
    private const float Rise = Site.StoreyHeight;

    /// <summary>The width of a flight along a wall, and how far its middle and its open side are from the wall's middle.</summary>
    private const float FlightWidth = 3.8f,
        FlightMiddle = Site.Skin + FlightWidth / 2,
        FlightEdge = Site.Skin + FlightWidth;

    /// <summary>The great stair's carpet, which a runner of the same on the gallery leads to from the bedroom doors.</summary>
    internal static readonly Color StairCarpet = Green * 0.7f;

    /// <summary>How far a railing stands from the edge that it guards.</summary>
    private const float RailInset = 0.12f;

    /// <summary>
    /// Climbs southwards through a hole 13 wide, of which the flight takes the middle 5, so the
    /// hall stays open to the gallery on both sides.
    /// </summary>
    private void BuildGreatStair()
    {
        const float West = 4.5f,
            East = 17.5f,
            South = 4.5f,
            North = 13.5f,
            Middle = 11,
            Half = 2.5f;
        var carpeted = new StairStyle((Carpet, StairCarpet), (Panelling, Walnut), RailStyle.Timber) { Rods = Brass };
        StairHall.Flight((Middle, 0, North), (Middle, Rise, South), 2 * Half, carpeted);
        Gallery.Hole((West, East), (South, North));
        foreach (var (side, edge) in new[] { (-1, West - RailInset), (1, East + RailInset) })
        {
            var banister = Middle + side * (Half - RailInset);
            StairHall.Railing((banister, 0, North), (banister, Rise, South), RailStyle.Timber);
            // Runs outwards from beside the banister. The two sides leave a gap from x 8.37 to
            // 13.63, where the flight arrives on the gallery.
            Gallery.Railing(
                (banister + side * 0.25f, 0, South - RailInset),
                (edge - side * 0.25f, 0, South - RailInset),
                RailStyle.Timber
            );
            Gallery.Railing((edge, 0, South - RailInset), (edge, 0, North + RailInset), RailStyle.Timber);
            foreach (var z in (float[])[South - 0.4f, North + 0.4f])
                StairHall.Pillar((Panelling, Walnut), edge + side * 0.3f, z, 0.8f);
        }
        Gallery.Railing((West + 0.13f, 0, North + RailInset), (East - 0.13f, 0, North + RailInset), RailStyle.Timber);
    }

    /// <summary>Three straight flights over each other, along the south wall.</summary>
    private void BuildBackStair()
    {
        const float Foot = 3.5f,
            Head = 12.5f;
        Room[] rooms = [CellarStair, BackStair, BackLanding, Tower];
        // The rooms are listed from the bottom up on one plot; pairing the list with itself
        // shifted by one gives three pairs of a room and the one over it.
        foreach (var (room, above) in rooms.Zip(rooms.Skip(1)))
        {
            var style = room == CellarStair ? StairStyle.Stone : StairStyle.Timber;
            // Only the lowest flight is filled in: the others stand over the hole of the flight
            // below, which a solid one would block.
            room.Flight(
                (Foot, 0, FlightMiddle),
                (Head, Rise, FlightMiddle),
                FlightWidth,
                style,
                filled: room == CellarStair
            );
            room.Railing((Foot, 0, FlightEdge - RailInset), (Head, Rise, FlightEdge - RailInset), style.Rails);
            above.Hole((Foot, Head), (0, FlightEdge));
            above.Railing((Foot, 0, FlightEdge + RailInset), (Head, 0, FlightEdge + RailInset), RailStyle.Timber);
            // The flight on up stands over the well, so from the landing the way down shows only as more railing
            // under a stair that climbs: a lamp on the rail's newel marks where the flight down begins.
            above.Place(Lamps.Newel(), Head + 0.2f, FlightEdge + RailInset);
        }
        // The tower has no flight further up, so this end of its hole needs a rail; in the rooms
        // below, the next flight starts there.
        Tower.Railing((Foot - RailInset, 0, 0.4f), (Foot - RailInset, 0, FlightEdge - RailInset), RailStyle.Timber);
    }

    private void BuildAtticSteps()
    {
        // South and North count in the loft, whose plot starts at z 12 against 21 for AtticSteps,
        // so they are 9 more. The flight's middle of 2.5 is thus 11.5 there, halfway between 9.25
        // and 13.75.
        const float Foot = 12,
            Head = 3.5f,
            South = 9.25f,
            North = 13.75f;
        AtticSteps.Flight((Foot, 0, 2.5f), (Head, Rise, 2.5f), North - South, StairStyle.Timber);
        AtticSteps.Partition(
            Planks,
            (Site.Skin, 0, Site.Skin),
            (Head, AtticSteps.Height, AtticSteps.Depth - Site.Skin)
        );
        Loft.Hole((Head, Foot), (South, North));
        foreach (var z in (float[])[South - RailInset, North + RailInset])
            Loft.Railing((Head, 0, z), (Foot - 0.1f, 0, z), RailStyle.Timber);
        Loft.Railing((Foot + RailInset, 0, South), (Foot + RailInset, 0, North), RailStyle.Timber);
    }

    private void BuildScullerySteps()
    {
        const float Foot = 6.5f,
            Head = 15.5f;
        var style = StairStyle.Stone;
        RootCellar.Flight((FlightMiddle, 0, Foot), (FlightMiddle, Rise, Head), FlightWidth, style);
        RootCellar.Railing((FlightEdge - RailInset, 0, Foot), (FlightEdge - RailInset, Rise, Head), style.Rails);
        // Cut right to the wall's middle at 0, so that no strip of floor is left behind the
        // flight; rails are then needed only along the open side and at the foot.
        Scullery.Hole((0, FlightEdge), (Foot, Head));
        Scullery.Railing((FlightEdge + RailInset, 0, Foot), (FlightEdge + RailInset, 0, Head), style.Rails);
        Scullery.Railing((0.4f, 0, Foot - RailInset), (FlightEdge - RailInset, 0, Foot - RailInset), style.Rails);
    }

    private void BuildWingStair()
    {
        const float Foot = 10.5f,
            Head = 2;
        // The landing starts 14 further south than the hall, at z 12 against 26, so Head and Foot,
        // 2 and 10.5 in the hall, become 16 and 24.5 in the landing.
        var (east, north) = (WingHall.Width, WingHall.Plot.Min.Z - WingLanding.Plot.Min.Z);
        var (edge, worn) = (
            east - FlightEdge,
            new StairStyle((Wood, Driftwood), (Panelling, Driftwood * 0.7f), RailStyle.Timber)
        );
        WingHall.Flight((east - FlightMiddle, 0, Foot), (east - FlightMiddle, Rise, Head), FlightWidth, worn);
        WingHall.Railing((edge + RailInset, 0, Foot), (edge + RailInset, Rise, Head), worn.Rails);
        WingLanding.Hole((edge, east), (north + Head, north + Foot));
        WingLanding.Railing((edge - RailInset, 0, north + Head), (edge - RailInset, 0, north + Foot), worn.Rails);
        WingLanding.Railing(
            (edge + RailInset, 0, north + Foot + RailInset),
            (east - 0.4f, 0, north + Foot + RailInset),
            worn.Rails
        );
    }

    /// <summary>The quay, with steps at its west end for whoever has fallen off it.</summary>
    private void BuildQuay()
    {
        const float Edge = 7;
        var stone = new StairStyle(Flagstones, (Stone, Sage), RailStyle.Iron);
        Sewer.Landing((Site.Skin, 0, Site.Skin), (Sewer.Width - Site.Skin, QuayHeight, Edge), stone);
        Sewer.Flight((FlightMiddle, 0, Edge + 4), (FlightMiddle, QuayHeight, Edge), FlightWidth, stone);
        foreach (var room in (Room[])[Sewer, Outfall, Marsh])
        {
            // Heights in a room's model count from its own floor, so the water lies -7.9 + 9 = 1.1
            // above the bed in all three.
            var y = WaterLevel - DrainFloor;
            room.Model.Use(Water, Sage)
                .Facing(Vector3.UnitY, (0, y, 0), (room.Width, y, 0), (room.Width, y, room.Depth), (0, y, room.Depth));
        }
    }
}
