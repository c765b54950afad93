/*
 * Cuts an opening in a yard's wall and models the gate, road, verges and trees straight into the
 * room's model.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>An open gate in a yard's wall, and the road beyond. They are only ever seen in an escape.</summary>
    private static void Gateway(Wall wall, float at, float wallHeight)
    {
        const float Half = 2.6f;
        const float RoadLength = 60;
        wall.Breach(at, 2 * Half, wallHeight);
        var m = wall.Room.Model;
        // Held until the method ends, so all coordinates below are measured from the gate's
        // middle, with negative z leading out along the road.
        using var placed = m.At(wall.Local(at), wall.Yaw);
        m.Mirrored(() =>
        {
            m.Use(Surfaces.Brick).Block((Half, 0, -0.9f), (Half + 1.4f, wallHeight + 1, 0.4f));
            // The cap is 1.8 wide on a pier of 1.4, so it overhangs by 0.2 on each side.
            m.Use(Surfaces.Concrete, Tints.Grey)
                .Box((Half + 0.7f, wallHeight + 1.15f, -0.25f), (1.8f, 0.3f, 1.7f))
                .Sphere((Half + 0.7f, wallHeight + 1.8f, -0.25f), 0.55f);
            // A nested frame at the pier's inner edge swings the leaf open by 115 degrees. Each
            // leaf is Half wide, so the pair would span the opening.
            using (m.At((Half, 0.2f, -0.8f), yaw: 115))
                m.Bars(Half, 5);
        });
        m.Use(Surfaces.Concrete, Tints.Grey).Block((-Half, wallHeight - 0.6f, -0.7f), (Half, wallHeight, 0.2f));
        m.Use(Surfaces.Gravel).Block((-Half, -0.3f, -RoadLength), (Half, -0.01f, 0));
        m.Use(Surfaces.Grass).Mirrored(() => m.Block((Half, -0.3f, -RoadLength), (RoadLength / 2, -0.01f, -0.5f)));
        // Even trees go left and odd ones right, each further off: tree 0 is at x -5, z -9 and
        // tree 3 at x 8, z -27. All clear the road's edge at 2.6.
        for (var tree = 0; tree < 4; tree++)
            m.Append(Outdoors.DeadTree(tree + 7).Model, ((tree % 2 * 2 - 1) * (5 + tree), 0, -9 - 6 * tree), tree * 70);
    }
}
