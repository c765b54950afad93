using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The steps come down from the skylight into the lumber of a hundred years.</summary>
    public static void Loft(Room room)
    {
        room.Flight((2, 0, 10.4f), (2, 7, 19), 3.5f, StairStyle.Timber);
        room.Railing((3.65f, 0, 10.4f), Banister, RailStyle.Timber);
        BanisterToTheRoof(room);
        // None over the steps, where one would stand in the eye of whoever comes down them.
        TieBeam(room, 5.6f);
        TieBeam(room, 20.2f);
        room.South.Window(4.5f, Glazing.Sash);
        room.North.Window(8.5f, Glazing.Sash);
        room.East.Window(8.2f, Glazing.Boarded);
        room.Hang(Lamps.BareBulb(), 8.4f, 14.6f);
        room.Hang(Lamps.BareBulb(1.8f).Brightened(0.6f), 7, 3.6f);

        room.South.Place(Cupboards.Closet(Tints.Driftwood), 8.8f);
        room.Place(Stores.Shrouded(2), 12.4f, 1.6f, yaw: -40);
        room.Place(Stores.Shrouded(3), 12.8f, 3.8f, yaw: -80);
        room.Place(Seats.RockingChair(), 4.4f, 1.9f, yaw: 170);
        room.East.Place(Stores.Crates(), 8.2f);
        room.East.Place(Stores.Trunk(), 13.2f);
        room.North.Place(Tables.Farmhouse(4, 2), 8.5f).Put(Lamps.Lantern(), 1.4f).Put(Clutter.Books(5), -1.3f);
        room.Place(Institution.Dummy(), 5, 19, yaw: 150);
        room.Place(Stores.Crate(), 4.9f, 16.4f);
        room.Place(Clutter.Cartons(), 12.2f, 21);
        room.Place(Decor.Rug(6, 4, Tints.Grey), 8.4f, 8.6f, yaw: 70);
        room.Hang(Signposts.Hanging("STAIRS", Pointing.Right, Pointing.Left), 2.3f, 3);
        Cobwebs(room);
        room.Dust(8.4f, 14.6f);
        room.View((9.6f, 4.4f), (5, 20), aim: 3);
    }

    /// <summary>Where the skylight's hole ends on the banister's side, which <see cref="GaolOpenings"/> cuts.</summary>
    private const float SkylightEdge = 4;

    /// <summary>Where the banister ends: its newel stands under the skylight's lid while that is shut.</summary>
    private static readonly Vector3 Banister = new(3.65f, 4.4f, 15.8f);

    /// <summary>
    /// Above the banister's end a body on the steps is kept off the gap between them and the roof's edge, as the
    /// banister keeps it below, by a wall that leads whatever comes down along that edge in onto the banister's line
    /// rather than onto its newel. The wall's top falls away too steeply into the hole to be stood on.
    /// </summary>
    private static void BanisterToTheRoof(Room room)
    {
        const float Roof = Site.StoreyHeight,
            Fence = 0.09f;
        var inner = Banister - Vector3.UnitX * Fence;
        var guard = room.Root.AddChild("Guard");
        guard.Layer = Layers.IgnoreRays;
        guard.Add(
            new HullCollider(
                inner,
                Banister + Vector3.UnitX * Fence,
                inner with
                {
                    Y = Roof - 0.6f,
                },
                new(SkylightEdge, Roof, Banister.Z),
                new(SkylightEdge, Roof, 19)
            )
            {
                ShapesPaths = false,
            }
        );
    }

    /// <summary>
    /// A timber from wall to wall under the ceiling, braced off short posts on the walls that start above the height of
    /// the doorways, so that the floor under it is clear.
    /// </summary>
    private static void TieBeam(Room room, float z)
    {
        const float Foot = 5,
            Reach = 1.5f;
        var (m, top) = (room.Model, room.Height);
        m.Use(Surfaces.Wood, Tints.Driftwood * 0.8f)
            .Board((room.Width / 2, top - 0.3f, z), (room.Width, 0.6f, 0.6f), 0.05f);
        foreach (var (wall, inwards) in new (float, float)[] { (0, 1), (room.Width, -1) })
        {
            m.Board((wall + inwards * 0.5f, (Foot + top) / 2, z), (0.5f, top - Foot, 0.5f), 0.05f);
            m.Beam((wall + inwards * 0.6f, Foot + 0.3f, z), (wall + inwards * Reach, top - 0.5f, z), 0.35f, 0.35f);
        }
    }
}
