/*
 * Builds a furnished room and shows two sets of items in it. Build furnishes the north end around
 * the fireplace, then calls LayOut once for the array Small and once for Large; a call adds a
 * table, a lamp, the items and a viewpoint. The painting and the plank are shown upright at the
 * south wall instead of on a table.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Items;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Tools.Gallery;

/// <summary>A papered study, with every item of the Gaol laid out on two tables.</summary>
internal static class ShowStudy
{
    private static readonly ItemLook[] Small =
    [
        GaolItems.RedKey,
        GaolItems.BlueKey,
        GaolItems.GreenKey,
        GaolItems.CageKey,
        GaolItems.SwitchboardKey,
        GaolItems.Screwdriver,
        GaolItems.GoldCoin,
        GaolItems.Diamond,
        GaolItems.RevolverFrame,
        GaolItems.RevolverCylinder,
        GaolItems.RevolverBarrel,
        GaolItems.Ammunition,
    ];

    private static readonly ItemLook[] Large =
    [
        GaolItems.Crowbar,
        GaolItems.Hammer,
        GaolItems.Dynamite,
        GaolItems.Revolver,
        GaolItems.DirtyFabric,
        GaolItems.Note("4719"),
        GaolItems.Cog,
        GaolItems.HandWheel,
        GaolItems.IronDisc,
        GaolItems.Bandage,
        GaolItems.Disinfectant,
        GaolItems.RatPoison,
    ];

    public static void Build(Storey storey)
    {
        var finish = new Finish(Boards, WallpaperDamask) { Dado = (Planks, Walnut), Cornice = true };
        var room = storey.Room("Study", x: (100, 122), z: (0, 18), finish);
        room.North.Place(Decor.Fireplace(), 11).Put(Lamps.Candle(), 1.6f, 0.5f).Put(Clutter.Books(), -1.3f, 0.5f);
        room.North.Place(Decor.Picture(Prints.Warden, middle: 4.6f), 11);
        room.North.Line(from: 1, Shelves.Books(), Shelves.Books(1));
        room.North.Place(Decor.LongcaseClock(), 15);
        room.North.Place(Cupboards.Closet(), 19);
        room.East.Window(11, Glazing.Sash);
        room.East.Place(Decor.Curtains(), 11);
        room.Place(Decor.Rug(9, 6), 11, 12.5f);
        room.Place(Seats.Sofa(), 15.5f, 12.5f, yaw: -75);
        room.Place(Seats.Armchair(), 7.2f, 13.6f, yaw: 120);
        room.Place(Tables.Round(), 11, 12.4f).Put(Clutter.Radio(), yaw: 190);
        room.Place(Lamps.Standing(), 5.4f, 15);
        room.Hang(Lamps.Chandelier().Brightened(0.7f), 11, 12);
        // This view looks north to the fireplace; the item tables, at z 2, are behind it and have
        // viewpoints of their own.
        room.View(from: (8, 6), to: (12, 16));

        LayOut(room, "ItemsSmall", Small, x: 5, spacing: 1);
        LayOut(room, "ItemsLarge", Large, x: 15.5f, spacing: 1.35f);
        room.South.Pose("Painting", 5, y: 3)
            .AddChild("Canvas", new(0, 0, 0.1f))
            .Add(new ModelView(GaolItems.Painting.Upright));
        // The quarter turn goes to the child Board alone, since Owner leads from the model back to
        // the object that holds it; the pose Plank keeps its own rotation.
        room
            .South.Pose("Plank", 15.5f, y: 2.7f)
            .AddChild("Board", new(0, 0, 0.2f))
            .Add(new ModelView(GaolItems.Plank.Upright))
            .Owner.LocalRotation = Rotations.Euler(0, 0, 90);
    }

    private static void LayOut(Room room, string name, ItemLook[] items, float x, float spacing)
    {
        // Two rows of six are all that fit: a thirteenth item would get z 2.7 - 2 * 1.5 = -0.3,
        // outside the room.
        const int PerRow = 6;
        const float Z = 2;
        room.Place(Tables.Dining(PerRow * spacing + 0.9f, 3.2f), x, Z);
        room.Hang(Lamps.EnamelShade().Brightened(0.6f), x, Z + 1.5f);
        for (var i = 0; i < items.Length; i++)
        {
            // Columns run from +2.5 to -2.5 spacings about the table's centre, and i / PerRow is a
            // whole-number division that picks the row. Item 0 at spacing 1 lies at x + 2.5, z
            // 2.7; item 7 at x + 1.5, z 1.2.
            var place = room.Pose(
                items[i].Name,
                x + (2.5f - i % PerRow) * spacing,
                Z + 0.7f - i / PerRow * 1.5f,
                items[i].Stands ? 0 : 25,
                Tables.Height
            );
            place.Add(new ModelView(items[i].Lying));
        }
        // The camera draws back as the spacing grows, to keep the wider table in sight: z 5.7 for
        // spacing 1, about 6.6 for 1.35.
        var camera = room.Pose(name, x, Z + 1 + 2.7f * spacing, y: 3.9f);
        camera.LookAt(room.At(x, Z, 2));
        camera.Add(new Viewpoint());
    }
}
