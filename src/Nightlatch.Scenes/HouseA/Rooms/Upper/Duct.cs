/*
 * Builds the inside of the duct in the room it is given: beams, rusted joints, pipes, then marks,
 * candles and a doll. The joints are boxes put straight into room.Model and sized from the room,
 * so they follow its width, depth and height.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The way round the trapdoor. A child found it first.</summary>
    private static void Duct(Room room)
    {
        room.Beams((Metal, Iron), spacing: 2, depth: 0.1f);
        // Five joints make six equal bays, with none at the end walls: a width of 12 would put
        // them at 2, 4, 6, 8 and 10.
        for (var joint = 1; joint < 6; joint++)
        {
            var x = room.Width * joint / 6;
            room.Model.Use(Rust).Box((x, 0.01f, room.Depth / 2), (0.22f, 0.04f, room.Depth - 2 * Site.Skin));
            // Still in rust, the strip on the floor is carried up both walls at the same x.
            foreach (var wall in (Wall[])[room.North, room.South])
                room.Model.Box(wall.Local(x, room.Height / 2), (0.22f, room.Height, 0.14f));
        }
        room.South.Pipe((Metal, Copper), y: 2.2f, radius: 0.08f);
        room.South.Pipe(Rust, y: 1.95f, radius: 0.05f);
        room.North.Place(Stains.Wall(Mark.TheyHearYou, 1.4f, 1.4f, Ivory), 4.6f);
        room.North.Place(Stains.Cobweb(room.Height, 1.2f), 7);
        // The prints climb as they go: 0.88, 1.06, then 1.24 high.
        foreach (var x in (float[])[2.8f, 4.6f, 6.4f])
            room.South.Place(Stains.Wall(Mark.Handprint, 0.6f, 0.6f + x / 10), x);
        room.Place(Playthings.Doll(Wine), 8.2f, 0.65f, 320);
        room.Place(Lamps.Candle(), 3, 0.5f);
        room.Place(Lamps.Candle(), 6, 2.4f);
        room.Place(Stains.Floor(Mark.Smear, 2.2f), 4, 1.5f, 90);
        // Eye and aim are both 1.1, for a low and level look along the duct.
        room.View((0.8f, 1.4f), (11, 1.5f), eye: 1.1f, aim: 1.1f);
    }
}
