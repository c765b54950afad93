/*
 * Walks the player head-on into each piece of open shelving in a house and measures how near the
 * camera comes to its front. A shelf is tried from a navigable spot before it; one without such a
 * spot is passed over. Shelves that let the eye too near are gathered and reported together, and a
 * closing count keeps the test from passing because too few were tried.
 */
namespace Nightlatch.Tests.Scenes;

public sealed class ShelfTests
{
    /// <summary>Nearer than this, a face pressed to the shelf looks in among what stands on it.</summary>
    private const float Clearance = 0.5f;

    [Theory]
    [InlineData("a")]
    [InlineData("b")]
    public void Walking_into_open_shelving_keeps_the_eye_clear_of_its_shelves(string house)
    {
        var game = house == "a" ? Hunt.InOldHouse() : Hunt.InGaol();
        string[] open = ["Bookshelf", "PantryShelves", "Rack", "LinenShelves", "PigeonHoles"];
        var shelves = game
            .Scene.All<ModelView>()
            .Select(view => view.Owner)
            .Where(piece => open.Contains(piece.Name) && piece.ActiveInScene)
            .ToList();
        Assert.NotEmpty(shelves);
        List<string> faults = [];
        var tried = 0;
        foreach (var shelf in shelves)
        {
            var face = shelf.Components.OfType<BoxCollider>().Max(box => box.Center.Z + box.Size.Z / 2);
            // The shelf's front is its local +Z side, so this asks for floor 1.6 units before the
            // foremost collider. A sample that lands over 0.3 away on the flat is refused below,
            // as a straight walk from there could miss the shelf.
            var start = game.Scene.Navigation.Sample(shelf.ToWorld(new(0, 0, face + 1.6f)));
            if (
                start is not { } feet
                || Vector3.Distance(shelf.ToLocal(feet) with { Y = 0 }, new(0, 0, face + 1.6f)) > 0.3f
            )
                continue;
            tried++;
            game.Stand(feet, shelf.Euler.Y + 180);
            game.Wait(0.2f);
            var nearest = float.MaxValue;
            for (var frame = 0; frame < 60; frame++)
            {
                game.Pilot.Frame(new() { Stick = Vector2.UnitY });
                // Measured in the shelf's own space, so its heading does not matter; an eye past
                // the face gives a negative distance.
                nearest = MathF.Min(nearest, shelf.ToLocal(game.Scene.MainCamera!.Owner.Position).Z - face);
            }
            if (nearest < Clearance)
                faults.Add($"{shelf.Path} {nearest:0.00}");
        }
        Survey.AssertNone(faults);
        // The division is of whole numbers: of 8 shelves more than 6 must have been tried, so at
        // least 7.
        Assert.True(tried > shelves.Count * 3 / 4, $"{tried} of {shelves.Count} shelves could be walked up to");
    }
}
