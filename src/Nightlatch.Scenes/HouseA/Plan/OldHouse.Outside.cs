/*
 * Builds what shows from outdoors: cladding, roofs, chimneys, blind windows, yard walls and the
 * moor beyond. The constructor calls CladAndRoof once, after the rooms have their openings and
 * stairs and before they are furnished; it calls DressGable and PlantMoor in turn. Most of it is
 * drawn into the shared Site.Exterior, in the site's coordinates: x grows to the east, z to the
 * north, y upward.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

// The house as it is seen from the yard and the lane.
public sealed partial class OldHouse
{
    private const float YardWallHeight = 6.5f;

    private void CladAndRoof()
    {
        // Each level lies one Site.Skin under its floor, so one storey's cladding ends at the
        // height where the next begins.
        const float Ground = -Site.Skin,
            Upper = UpperFloor - Site.Skin,
            Attic = AtticFloor - Site.Skin,
            Eaves = Attic + Site.StoreyHeight;
        const float TowerTop = Eaves + 2.5f;
        Coat clapboard = (Planks, Sage * 0.8f);
        Site.Clad((14, 84), (Ground, Upper), (0, 40), Brick);
        Site.Clad((30, 84), (Upper, Attic), (6, 40), clapboard);
        Site.Clad((46, 67.5f), (Upper, Attic), (0, 12), clapboard);
        Site.Clad((68, 84), (Upper, TowerTop), (0, 12), Brick);
        Site.Clad((30, 84), (Attic, Eaves), (12, 40), Slates);
        Site.Clad((84, 98), (Ground, Attic), (12, 40), Brick);
        Site.Clad((4, 30), (Ground, Eaves), (12, 40), Stone);
        Site.Clad((14, 30), (Upper, Attic), (0, 12), Stone);

        // Each roof starts a little above the ceilings, which its soffit would otherwise cut.
        const float Lift = 0.2f;
        var m = Site.Exterior;
        m.PitchedRoof((29, Eaves + Lift, 11), (85, Eaves + 10, 41), 9, Slates);
        // The extra 0.02 keeps this soffit out of the main roof's plane, since the two overlap
        // from x 29 to 31.
        m.PitchedRoof((3, Eaves + Lift + 0.02f, 11), (31, Eaves + 14, 41), 0.01f, clapboard);
        m.PitchedRoof((67, TowerTop + Lift, -1), (85, TowerTop + 14, 13), 8.5f, Slates);
        m.PitchedRoof((45.2f, Attic + Lift, -0.9f), (67.8f, Attic + 5, 11.9f), 5, Slates);
        m.PitchedRoof((30.3f, Attic + Lift, 5.1f), (48, Attic + 3, 11.9f), 0.01f, clapboard);
        m.PitchedRoof((13.2f, Attic + Lift, -0.9f), (30.8f, Attic + 6, 11.9f), 6, Slates);
        m.PitchedRoof((84.1f, Attic + Lift, 11), (99, Attic + 6, 41), 5, Slates);
        m.Use(Metal, Iron).Cone((76, TowerTop + 13.8f, 6), (76, TowerTop + 18, 6), 0.2f, 0.02f, 5);
        foreach (var chimney in (Vector3[])[new(40, Eaves + 4, 20), new(60, Eaves + 7, 24), new(10, Eaves + 5, 18)])
            m.Append(Outdoors.Chimney(8).Model, chimney);

        foreach (
            var (room, at) in new[]
            {
                (BackStair, 4),
                (BackStair, 12),
                (BackLanding, 4),
                (BackLanding, 12),
                (Tower, 3),
                (Tower, 13),
            }
        )
            room.South.BlindWindow(at, room == Tower ? 6 : 4);
        // The wing's roof spans x 3 to 31 and rises 14 above the eaves, hence the middle at 17,
        // the half of 14 and the height of 14; z 10.9 lies just in front of its edge at 11.
        DressGable(new(17, Eaves, 10.9f), 14, 14);
        PlantMoor();

        foreach (var wall in (Wall[])[Yard.West, Yard.South, Yard.East, Carport.West, Carport.North, Carport.East])
            wall.Raise(YardWallHeight);
        Balcony.Railing((0.5f, 0, 0.3f), (Balcony.Width - 0.5f, 0, 0.3f), RailStyle.Iron);
    }

    /// <summary>Barge boards, a king post and a round window that is always lit, on a gable that faces south.</summary>
    private void DressGable(Vector3 foot, float half, float height)
    {
        var m = Site.Exterior;
        // Until this is disposed at the end of the method, coordinates count from the foot and are
        // turned half round, so local +z points south, out of the wall.
        using var placed = m.At(foot, yaw: 180);
        m.Use(Wood, Walnut).Mirrored(() => m.Beam((half + 0.4f, -0.2f, 0.3f), (0, height + 0.2f, 0.3f), 0.9f, 0.7f));
        // At 0.6 of its height a gable has 0.4 of its full width left, so the cross board is 2 *
        // half * 0.4 long: 11.2 for a half of 14.
        m.Board((0, height, 0.5f), (0.45f, 5, 0.45f)).Board((0, height * 0.6f, 0.1f), (half * 0.8f, 0.5f, 0.3f));
        m.Cylinder((0, 4.8f, -0.1f), (0, 4.8f, 0.1f), 2, 12)
            .Box((0, 4.8f, 0.15f), (3.6f, 0.16f, 0.1f))
            .Box((0, 4.8f, 0.15f), (0.16f, 3.6f, 0.12f));
        m.Use(Glow, Finishes.Marshlight * 0.4f).Cylinder((0, 4.8f, 0), (0, 4.8f, 0.14f), 1.6f, 12);
    }

    /// <summary>The land beyond the yard's wall, as it is seen from the balcony and from the air.</summary>
    private void PlantMoor()
    {
        const float West = -70,
            East = 118,
            South = -130,
            Y = -0.05f;
        var (m, yard) = (Site.Exterior, Yard.Plot);
        // The five rectangles leave free the yard, the house and the places before it, which have
        // ground of their own.
        Ground(West, South, East, yard.Min.Z);
        Ground(West, yard.Min.Z, yard.Min.X, 12);
        Ground(West, 12, 4, 96);
        Ground(yard.Max.X, yard.Min.Z, East, 12);
        Ground(98, 12, East, 46);
        for (var tree = 0; tree < 44; tree++)
        {
            var (angle, far) = (float.DegreesToRadians(170 + tree * 4.6f), 1 + 0.45f * Noise.Hash(tree, 5));
            var round = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Dividing by the larger part pushes the circle out to a square, so at far = 1 a fir
            // stands on the rectangle x 3 to 95, z -58 to 50, outside the yard's wall. That part
            // is at least 0.7, so it cannot be 0.
            var square = round / MathF.Max(MathF.Abs(round.X), MathF.Abs(round.Y));
            var at = new Vector3(49 + square.X * 46 * far, Y, square.Y * 54 * far - 4);
            m.Append(Garden.Fir(tree).Model, at, tree * 70, 0.8f + 0.6f * Noise.Hash(tree, 6));
        }

        for (var tree = 0; tree < 26; tree++)
        {
            // Along the far side of the lane, but for the road.
            var at = new Vector3(tree * 4.6f, Y, 80 + 14 * Noise.Hash(tree, 7));
            // The road is at x = 92, so trees 19 to 21, at x 87.4 to 96.6, are left out.
            if (MathF.Abs(at.X - Carport.Center.X) > 8)
                m.Append(Garden.Fir(tree).Model, at, tree * 70, 0.9f + 0.5f * Noise.Hash(tree, 8));
        }

        void Ground(float left, float low, float right, float high) =>
            m.Use(Grass, Grey)
                .Facing(Vector3.UnitY, (left, Y, low), (right, Y, low), (right, Y, high), (left, Y, high));
    }
}
