/*
 * Decides where each item lies in each of six layouts and creates all those items in advance. Lay
 * first reserves the ammunition's spots, then has ItemSpots fill one layout after another from the
 * table, and hands back both sets switched off. The table names only rooms and devices; ItemSpots
 * picks the exact spot.
 */
using Nightlatch.Art.Building;
using Nightlatch.Game.Items;
using static Nightlatch.Game.Items.ItemKind;
using static Nightlatch.Scenes.HouseB.Hideaway;

namespace Nightlatch.Scenes.HouseB;

/// <summary>The devices that keep an item.</summary>
public enum Hideaway
{
    Safe,
    HidingHatch,
    Tank,
    Oven,
    BathroomCabinet,
    UnderToilet,
    Grill,
    Pillory,
    Outhouse,
    UnderSlab,
}

/// <summary>
/// Where everything lies, in six ways. The painting is always in its case and the plank on the yard door. Nothing that
/// a win needs lies behind its own lock, or in the crypt: see the chain of locks in docs/house-b.md.
/// </summary>
internal static class LayoutTable
{
    /// <summary>
    /// Must match the number of places in each row: a shorter row fails with an index out of range,
    /// and a further column would be ignored.
    /// </summary>
    private const int Count = 6;

    public static (SceneObject[][] Layouts, SceneObject[] Ammunition) Lay(Gaol gaol, ItemSpots spots)
    {
        // Reserved before any layout is filled, so that no item can be given a spot where
        // ammunition lies.
        SceneObject[] ammunition =
        [
            .. ((Room[])[gaol.Guardroom, gaol.Shelter, gaol.CoalCellar]).Select(room =>
                WorldItems.Ammunition(spots.Reserve(room))
            ),
        ];
        var table = Table(gaol);
        // Each Fill starts with no spots taken, so different layouts may use the same spot. Within
        // a layout, earlier rows choose first. A device's place is handed out without a check, so
        // naming one device twice in a column would put two items in it.
        SceneObject[][] layouts =
        [
            .. Enumerable
                .Range(0, Count)
                .Select(layout => spots.Fill(layout, table.Select(row => (row.Kind, row.Places[layout])))),
        ];
        // The items of all six layouts exist together, so they start inactive.
        foreach (var item in layouts.SelectMany(items => items).Concat(ammunition))
            item.Active = false;
        return (layouts, ammunition);
    }

    /// <summary>One row for each item, and one column for each layout.</summary>
    private static (ItemKind Kind, Whereabouts[] Places)[] Table(Gaol g) =>
        [
            (crowbar, [g.Roof, g.Cells[0], g.Roof, g.Strongroom, g.Roof, g.Pantry]),
            (screwdriver, [g.Workshop, g.Roof, g.Strongroom, g.Roof, Tank, g.Roof]),
            (hammer, [g.Guardroom, g.Yard, g.CoalCellar, g.Cells[3], g.Laundry, Safe]),
            (diamond, [Safe, g.Strongroom, g.Cave, Tank, HidingHatch, BeyondGap(g)]),
            (goldcoin, [Tank, HidingHatch, BeyondGap(g), Safe, g.Cave, Outhouse]),
            (redkey, [HidingHatch, Outhouse, Tank, Pillory, g.Strongroom, g.Cave]),
            (bluekey, [Grill, Safe, Shut(g.Kitchen), g.Cave, UnderToilet, Tank]),
            (greenkey, [g.Strongroom, g.Cave, HidingHatch, BeyondGap(g), Safe, HidingHatch]),
            (yellowkey, [UnderToilet, Tank, Pillory, Shut(g.BucksRoom), UnderSlab, g.Strongroom]),
            (handwheel, [g.Cells[1], g.Pantry, Grill, g.Yard, g.Cells[5], g.Chapel]),
            (kugg, [g.Cells[4], g.BoilerRoom, Safe, Oven, BeyondGap(g), g.Cells[2]]),
            (ironplate, [g.Cave, g.Chapel, g.Cells[2], HidingHatch, Grill, Oven]),
            (gunpart1, [Oven, Shut(g.Office), g.Dovecote, UnderSlab, Shut(g.LockerRoom), g.Crypt]),
            (gunpart2, [Shut(g.BobsRoom), UnderToilet, Outhouse, g.Archive, Oven, BathroomCabinet]),
            (gunpart3, [UnderSlab, g.Crypt, g.Cells[5], Shut(g.Kitchen), g.Parlour, Grill]),
            (dynamite, [g.Pantry, g.Cells[4], Oven, g.Cells[1], g.Workshop, UnderSlab]),
            (ratpoison, [Shut(g.LockerRoom), Grill, g.GarbageRoom, g.Pantry, g.Dovecote, g.Workshop]),
            (desinfectant, [BathroomCabinet, Shut(g.Kitchen), g.Pantry, BathroomCabinet, g.Crypt, g.WetRoom]),
            (dirtyfabric, [g.Laundry, g.GarbageRoom, g.Crypt, Outhouse, g.Cells[0], Shut(g.BucksRoom)]),
        ];

    /// <summary>
    /// A preference only: with no free spot behind a door, ItemSpots tries the open ones, and then
    /// the floor.
    /// </summary>
    private static Whereabouts Shut(Room room) => new(room, Shut: true);

    /// <summary>
    /// Only spots east of the gap's far edge count. If none is free, the item lies on the floor
    /// midway between that edge and the east wall: an edge at 10 in a room 20 wide gives 15.
    /// </summary>
    private static Whereabouts BeyondGap(Gaol gaol) => new(gaol.BrokenLoft, EastOf: gaol.Openings.PlankGap.Box.Max.X);
}
