/*
 * Builds the outside of the gaol from world positions: cladding by blocks, then roofs, pipes and
 * chimneys to suit them, and last the raised walls of its open places through Enclose.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The outside of the house: its brickwork, its slates and the walls about its yards.</summary>
    private static void Shell(Gaol gaol)
    {
        var site = gaol.Site;
        site.Clad(x: (50, 60), y: (Gaol.CellarLevel, Gaol.FirstLevel), z: (6, 24), Surfaces.Stone);
        // The full 60 by 34 block stops at FourthLevel; above it only the next two rise, meeting
        // at x 32.
        site.Clad(x: (0, 60), y: (Gaol.FirstLevel, Gaol.FourthLevel), z: (0, 34), Surfaces.Brick);
        site.Clad(x: (0, 32), y: (Gaol.FourthLevel, Gaol.RoofLevel), z: (12, 34), Surfaces.Brick);
        site.Clad(x: (32, 52), y: (Gaol.FourthLevel, Gaol.RoofLevel), z: (24, 34), Surfaces.Brick);
        site.Exterior.PitchedRoof((-0.8f, 21.2f, -0.8f), (60.8f, 25, 11.7f), hip: 5, Surfaces.Slates)
            .PitchedRoof((52.3f, 21.2f, 11.7f), (60.8f, 24, 34.8f), hip: 4, Surfaces.Slates)
            .PitchedRoof((32.3f, 28.2f, 23.2f), (52.8f, 32.5f, 34.8f), hip: 0, Surfaces.Brick);

        // The pipes stand 0.55 clear of the faces at z 0 and 34. Their tops, 21 and 28, stop 0.2
        // below the roofs' bases at 21.2 and 28.2.
        foreach (
            var (x, z, top) in new (float, float, float)[]
            {
                (20.4f, -0.55f, 21),
                (39.6f, -0.55f, 21),
                (18, 34.55f, 28),
                (41.4f, 34.55f, 28),
            }
        )
            site.Exterior.Coated(CastIron).Pipe(0.2f, (x, 0, z), (x, top, z));
        foreach (var x in (float[])[9, 54])
            Outdoors.Chimney(6).Place(site.Root, (x, 22.6f, 5.4f));
        site.Surround(center: new(35, 0, 23), clearing: 60);

        Enclose(Gaol.ParapetHeight, gaol.Roof.Walls);
        Enclose(Gaol.ParapetHeight, gaol.Leads.South, gaol.Leads.East);
        Enclose(Gaol.YardWallHeight, gaol.Yard.West, gaol.Yard.North, gaol.Yard.East);
        Enclose(6, gaol.Forecourt.West, gaol.Forecourt.South, gaol.Forecourt.East);
        // Lane gives its gateway and barbed wire this same 7.5, so the heights must change
        // together.
        Enclose(7.5f, gaol.Lane.South, gaol.Lane.East, gaol.Lane.North);
    }

    /// <summary>
    /// Raises just the walls it is given; the lane's west wall, for one, is left out.
    /// </summary>
    private static void Enclose(float height, params Wall[] walls)
    {
        foreach (var wall in walls)
            wall.Raise(height);
    }
}
