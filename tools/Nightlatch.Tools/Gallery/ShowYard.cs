/*
 * Builds an open walled yard and a lodge against its east side, then fills the yard. The yard and
 * lodge are set out in storey coordinates and must share the edge x 40, while things in the yard
 * are placed from its own corner at (0, 30).
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Tools.Gallery;

/// <summary>A walled yard at night, with the gallows and those it has served.</summary>
internal static class ShowYard
{
    public static void Build(Site site, Storey storey)
    {
        var yard = storey.Outside(
            "Yard",
            x: (0, 40),
            z: (30, 62),
            new(Gravel, Stone) { Trim = Concrete, Gritty = true }
        );
        foreach (var wall in yard.Walls)
            wall.Raise(7);

        var lodge = storey.Room("Lodge", x: (40, 50), z: (44, 60), new(Boards, Plaster));
        // The west wall is 16 long, so 8 puts the door in its middle.
        lodge.West.Doorway(8).Hinge("LodgeDoor", DoorLeaves.Ledged(Driftwood), new("LodgeDoorOpen", "LodgeDoorClose"));
        // The roof overhangs the lodge's walls by 0.8 on all four sides; resize it with the room.
        site.Exterior.PitchedRoof((39.2f, 7, 43.2f), (50.8f, 12, 60.8f), hip: 3, Brick);
        yard.East.Place(Lamps.Bulkhead(), 24.5f);
        yard.East.Place(Stores.Firewood(), 27.5f);

        yard.Place(Outdoors.Gallows(), 24, 21, yaw: 200);
        yard.Place(Lamps.Yard(), 26, 13, yaw: -60);
        yard.Place(Outdoors.DeadTree(3), 14, 25);
        yard.Place(Outdoors.DeadTree(8, 16), 33, 28);
        yard.Place(Outdoors.WireFence(12), 33.5f, 11);
        yard.Place(Outdoors.Wheelbarrow(), 22, 12, yaw: 130);
        yard.Place(Stores.Drum(), 28.5f, 9.6f);
        yard.Place(Stores.Bin(), 30.2f, 9.8f);
        for (var i = 0; i < 3; i++)
            yard.Place(Outdoors.Grave(i), 11.5f + i * 2.8f, 17 + i, yaw: 185);
        yard.Place(Lamps.Lantern(), 15.6f, 15.4f);
        // Both coordinates come from the index, and the second argument differs so that x and z
        // don't rise together and string the weeds along a diagonal.
        for (var i = 0; i < 24; i++)
            yard.Place(Outdoors.Weeds(i), 8 + 30 * Noise.Hash(i, 1), 9 + 21 * Noise.Hash(i, 2));
        yard.View(from: (14, 4), to: (23, 21), aim: 4.2f);
    }
}
