using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Scenes.HouseB;
using static Nightlatch.Scenes.HouseB.GaolOpenings;

namespace Nightlatch.Tests.Scenes.HouseB;

/// <summary>
/// The room that docs/architecture.md adds to the Gaol, built as it says: the Gaol with it passes all that the Gaol
/// passes, and the notes show what is built here.
/// </summary>
public sealed class AddedRoomTests() : GaolTests(WithStudy.Value)
{
    private static readonly Lazy<(Gaol, Survey)> WithStudy = new(() => Surveyed(Annex));

    // What the notes say, line for line, and what this file does with them: steps 1 and 2 as the Gaol's constructor
    // and its table of open ways would take them, and step 3 as it stands, but for being nested in the test.
    private static readonly string[] Recipe =
    [
        """Study = first.Room("Study", x: (38, 46), z: (48, 56), Finishes.Office, furnish: Furnish.Study);""",
        "(Way.Doorway, g.Study.South, 4),",
        "using Nightlatch.Art.Building;",
        "using Nightlatch.Art.Furniture;",
        "namespace Nightlatch.Scenes.HouseB;",
        "internal static partial class Furnish",
        "/// <summary>Where the warders keep their books.</summary>",
        "public static void Study(Room room)",
        "room.Hang(Lamps.EnamelShade(), 4, 4);",
        "room.East.Place(Shelves.Books(), 4);",
        "room.Place(Tables.Farmhouse(3, 2), 3.5f, 5).Put(Lamps.Candle());",
        "room.View((1.2f, 7), (6, 1.5f));",
    ];

    [Fact]
    public void The_notes_add_the_room_that_is_built_here()
    {
        var notes = File.ReadAllText(Notes("architecture.md"));
        Assert.All(Recipe, line => Assert.Contains(line, notes));
        var (gaol, _) = WithStudy.Value;
        // The lamp, the shelves and the table, on which the candle stands.
        Assert.Equal(3, gaol.Site.Rooms.Single(room => room.Name == "Study").Furniture.Count);
    }

    private static void Annex(Gaol g)
    {
        var first = g.Site.Storey(Gaol.FirstLevel);
        var study = first.Room("Study", x: (38, 46), z: (48, 56), Finishes.Office, furnish: Furnish.Study);
        GaolOpenings.Cut((Way.Doorway, study.South, 4));
    }

    private static class Furnish
    {
        /// <summary>Where the warders keep their books.</summary>
        public static void Study(Room room)
        {
            room.Hang(Lamps.EnamelShade(), 4, 4);
            room.East.Place(Shelves.Books(), 4);
            room.Place(Tables.Farmhouse(3, 2), 3.5f, 5).Put(Lamps.Candle());
            room.View((1.2f, 7), (6, 1.5f));
        }
    }

    private static string Notes(string name)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "docs", name) is var path && File.Exists(path))
                return path;
        throw new FileNotFoundException(name);
    }
}
