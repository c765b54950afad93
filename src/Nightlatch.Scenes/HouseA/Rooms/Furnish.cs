/*
 * Furnishes the whole house from one call. House hands each room to the private method that
 * dresses it, and those methods sit in the other parts of this class, mostly one to a room. A room
 * gets its furniture only if it is named in the list, so a new room method needs a line here. A
 * last pass over the site then ages the rooms that qualify.
 */
using Nightlatch.Art.Building;

namespace Nightlatch.Scenes.HouseA;

/// <summary>What stands in each room of the Old House, besides its <see cref="OldHouseFittings"/>.</summary>
internal static partial class Furnish
{
    /// <summary>
    /// The fittings must already be in place, because Parlour puts a candelabra on the fitted piano
    /// and sets the fitted clock ticking.
    /// </summary>
    public static void House(OldHouse house)
    {
        Vestibule(house.Vestibule);
        Cloakroom(house.Cloakroom);
        StairHall(house.StairHall);
        Kitchen(house.Kitchen);
        Scullery(house.Scullery);
        DiningRoom(house.DiningRoom);
        Conservatory(house.Conservatory);
        Parlour(house.Parlour, house);
        Study(house.Study);
        EastPassage(house.EastPassage);
        CameraRoom(house.CameraRoom);
        BootRoom(house.BootRoom);
        BackStair(house.BackStair);
        Garage(house.Garage);
        ToolShed(house.ToolShed);
        Yard(house.Yard);
        // Takes the house as well as its own room, since it also lights the forecourt and the
        // carport, which have no call of their own here.
        Lane(house.Lane, house);

        Gallery(house.Gallery);
        GuestRoom(house.GuestRoom);
        Bathroom(house.Bathroom);
        Sauna(house.Sauna);
        AtticSteps(house.AtticSteps);
        HagwensRoom(house.HagwensRoom);
        Balcony(house.Balcony);
        Library(house.Library);
        Den(house.Den);
        BackLanding(house.BackLanding);
        UpperPassage(house.UpperPassage);
        OldMansRoom(house.OldMansRoom);
        ChildsRoom(house.ChildsRoom, house);
        TrapPassage(house.TrapPassage);
        Duct(house.Duct);
        SewingRoom(house.SewingRoom);
        PortraitRoom(house.PortraitRoom);

        Loft(house.Loft);
        Nursery(house.Nursery);
        LumberRoom(house.LumberRoom);
        Nest(house.Nest);
        ShootingRange(house.ShootingRange);
        Armoury(house.Armoury);
        CellRoom(house.CellRoom);
        Tower(house.Tower);

        WingLanding(house.WingLanding);
        BatLoft(house.BatLoft);
        Schoolroom(house.Schoolroom);
        WingHall(house.WingHall);
        WingRoom(house.WingRoom);
        Ballroom(house.Ballroom);
        Shrine(house.Shrine);

        CellarStair(house.CellarStair);
        Laundry(house.Laundry);
        WineCellar(house.WineCellar);
        TortureRoom(house.TortureRoom);
        Crawl(house.Crawl);
        Culvert(house.Culvert);
        ColdStore(house.ColdStore);
        RootCellar(house.RootCellar);
        Sewer(house.Sewer);
        Outfall(house.Outfall, house);

        // Works from the site's rooms and not from the list above, so an indoor room with no
        // method is included. A room exactly as high as a door is left out, as are lower ones.
        foreach (var room in house.Site.Rooms.Where(room => !room.Zone.Outdoors && room.Height > Wall.DoorHeight))
            room.Neglect();
    }
}
