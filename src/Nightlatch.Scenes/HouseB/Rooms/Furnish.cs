using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Modelling;

namespace Nightlatch.Scenes.HouseB;

/// <summary>What stands in each room of the Gaol: one file for a room, and here what they have in common.</summary>
internal static partial class Furnish
{
    private static readonly Coat Joists = (Surfaces.Wood, Tints.Walnut * 0.9f);
    private static readonly Coat CastIron = (Surfaces.Enamel, Tints.Iron);
    private static readonly Coat CopperPipe = (Surfaces.Metal, Tints.Copper * 0.7f);

    /// <summary>
    /// Furnishes what is not declared with its room: the shell, the stairwells and the cells, which span several
    /// rooms, and the cellar as far as the flooded room. That room is declared after the lane but furnished after the
    /// tunnel, and what is in the house depends on the order of both, so the cellar keeps its order here.
    /// </summary>
    public static void OtherRooms(Gaol gaol)
    {
        Shell(gaol);
        Stairwell(gaol.WestStair, WestDress);
        Stairwell(gaol.EastStair, EastDress);
        Cells(gaol.Cells);
        CellarPassage(gaol.CellarPassage);
        BoilerRoom(gaol.BoilerRoom);
        CoalCellar(gaol.CoalCellar);
        Crypt(gaol.Crypt);
        CageRoom(gaol.CageRoom);
        Tunnel(gaol.Tunnel);
        FloodedRoom(gaol.FloodedRoom);
    }

    /// <summary>The same piece with no place for an item, because its top is wanted for something else.</summary>
    private static Piece Bare(Piece piece) => piece with { Spots = [] };

    private static void Soil(Room room, Mark mark, params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places)
            room.Place(Stains.Floor(mark), x, z, yaw: 47 * (x + z));
    }

    private static void Cobwebs(Room room)
    {
        foreach (var (i, wall) in room.Walls.Index())
            wall.Place(Stains.Cobweb(room.Height), i % 2 == 0 ? 0.9f : wall.Length - 0.9f);
    }

    private static void Weeds(Room room, params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places)
            room.Place(Outdoors.Weeds((int)(x + z)), x, z);
    }

    /// <summary>A coil along the top of a yard's wall.</summary>
    private static void BarbedWire(Wall wall, float height)
    {
        const float Radius = 0.55f,
            Pitch = 0.18f,
            Turn = MathF.Tau / 6;
        Point[] coil =
        [
            .. Enumerable
                .Range(0, (int)(wall.Length / Pitch))
                .Select(i =>
                    (Point)
                        wall.Local(
                            i * Pitch,
                            height + Radius * (1.3f + MathF.Sin(i * Turn)),
                            Radius * MathF.Cos(i * Turn) - Site.Skin
                        )
                ),
        ];
        wall.Room.Model.Use(Surfaces.Metal, Tints.Zinc).Tube(coil, 0.03f, 3);
    }
}
