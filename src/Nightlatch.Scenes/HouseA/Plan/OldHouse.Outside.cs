using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

// The house as it is seen from the yard and the lane.
public sealed partial class OldHouse
{
    private const float YardWallHeight = 6.5f;

    private void CladAndRoof()
    {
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
        m.PitchedRoof((3, Eaves + Lift + 0.02f, 11), (31, Eaves + 14, 41), 0.01f, clapboard);
        m.PitchedRoof((67, TowerTop + Lift, -1), (85, TowerTop + 14, 13), 8.5f, Slates);
        m.PitchedRoof((45.2f, Attic + Lift, -0.9f), (67.8f, Attic + 5, 11.9f), 5, Slates);
        m.PitchedRoof((30.3f, Attic + Lift, 5.1f), (48, Attic + 3, 11.9f), 0.01f, clapboard);
        m.PitchedRoof((13.2f, Attic + Lift, -0.9f), (30.8f, Attic + 6, 11.9f), 6, Slates);
        m.PitchedRoof((84.1f, Attic + Lift, 11), (99, Attic + 6, 41), 5, Slates);
        m.Use(Metal, Iron).Cone((76, TowerTop + 13.8f, 6), (76, TowerTop + 18, 6), 0.2f, 0.02f, 5);
        foreach (var chimney in (Vector3[])[new(40, Eaves + 4, 20), new(60, Eaves + 7, 24), new(10, Eaves + 5, 18)])
            m.Append(Outdoors.Chimney(8).Model, chimney);

        foreach (var wall in (Wall[])[Yard.West, Yard.South, Yard.East, Carport.West, Carport.North, Carport.East])
            wall.Raise(YardWallHeight);
        Balcony.Railing((0.5f, 0, 0.3f), (Balcony.Width - 0.5f, 0, 0.3f), RailStyle.Iron);
    }
}
