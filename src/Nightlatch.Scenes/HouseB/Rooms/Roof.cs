using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Where the thief climbs up, with the skylight and the hatch ahead of him.</summary>
    public static void Roof(Room room)
    {
        var hooked = room.West.Local(6.5f);
        room.Place(Rooftop.Grapnel(Gaol.ParapetHeight), hooked.X, hooked.Z, room.West.Yaw);
        room.Place(Rooftop.WaterTower(), 27.6f, 17.6f);
        room.Place(Rooftop.Mast(), 29, 3);
        room.Place(Outdoors.Chimney(6), 13, 1.6f);
        room.Place(Outdoors.Chimney(), 2.2f, 20.2f);
        room.Place(Rooftop.Vent(), 8, 14);
        room.Place(Rooftop.Vent(), 25, 8.5f);
        room.Place(Lamps.Yard(onMains: true), 16.4f, 20.8f, yaw: 180);

        room.Place(Stores.Crate(1.5f), 8.6f, 2, yaw: 10).Put(Lamps.Lantern(), -0.45f, -0.4f);
        // At the back, where neither stands between a man on the roof and what lies at the front of the table.
        room.South.Place(Tables.Farmhouse(4, 2), 20)
            .Put(Lamps.Lantern(), 1.6f, -0.5f)
            .Put(Clutter.Cans(6), -1.5f, -0.4f);
        // Nothing is left on the barrel, in the dark among the sacks, where a crowbar passed for one of its hoops.
        room.North.Place(Stores.Barrel() with { Spots = [] }, 8);
        room.North.Place(Stores.Sacks(), 5.6f);
        // Behind the top of the skylight's steps, which go down from its north end.
        room.North.Place(Decor.Pointer("↓ ATTIC", 1.2f), 20);
        room.East.Place(Stores.Crates(), 9.6f);
        // On the top crate, to light the lower one beside it, where things are left.
        room.Place(Lamps.Lantern(), 30.8f, 8.8f, y: 3.2f);
        room.Place(Clutter.Bottles(3), 17, 2.4f);
        room.Place(Clutter.Bucket(), 22.8f, 2.2f);
        Soil(room, Mark.Stain, (12, 7), (24, 13), (5, 14));
        room.View((5, 7), (24, 15), aim: 3.4f);
    }
}
