/*
 * Checks what is drawn from a given eye in the TwoRooms house. Look turns the door, then builds a
 * new Sight over the house's map and tracer and aims it, so each answer from Regions, Sees and
 * Through belongs to one eye and one door position. The wall test drives Occlusion directly and
 * takes just a view from the house.
 */
using Nightlatch.Desktop.Rendering;

namespace Nightlatch.Tests.Desktop;

public sealed class SightTests
{
    private readonly TwoRooms house = new();

    /// <summary>
    /// Yaw 90 looks east, towards the door. At x = -0.1 the eye stands inside the portal's own box,
    /// so the dark room is drawn though the eye looks along the wall.
    /// </summary>
    [Theory]
    [InlineData(-6f, 90, true, true)]
    [InlineData(-6f, 90, false, false)]
    [InlineData(-6f, 270, true, false)]
    [InlineData(-0.9f, 20, true, true)]
    [InlineData(-0.1f, 0, true, true)]
    public void The_next_room_is_drawn_only_while_its_open_door_is_in_view(float x, float yaw, bool open, bool drawn)
    {
        var sight = Look(new(x, 3, 0), yaw, open);
        Assert.Equal(drawn, sight.Regions.Contains(house.Light.Map.At(TwoRooms.InDarkRoom)));
        Assert.False(sight.SeesSky);
    }

    [Fact]
    public void Through_a_doorway_only_what_lies_in_line_with_it_is_drawn()
    {
        // From x = -6 the line to z = 5 crosses the wall's far face about 2.6 off the middle,
        // while the opening ends at 1.
        var sight = Look(TwoRooms.InLitRoom, yaw: 90, open: true);
        Assert.True(sight.Sees(Bounds.Around(TwoRooms.InDarkRoom, Vector3.One)));
        Assert.False(sight.Sees(Bounds.Around(TwoRooms.InDarkRoom with { Z = 5 }, Vector3.One)));
    }

    [Fact]
    public void A_part_of_the_next_room_is_coloured_only_within_its_doorway_unless_it_reaches_into_this_one()
    {
        var sight = Look(TwoRooms.InLitRoom, yaw: 90, open: true);
        var dark = house.Light.Map.At(TwoRooms.InDarkRoom);

        var doorway = sight.Through(dark, Bounds.Around(TwoRooms.InDarkRoom, Vector3.One));
        Assert.InRange(doorway.Max.X - doorway.Min.X, 0.1f, 0.5f);
        Assert.True(doorway.Min.X < 0 && doorway.Max.X > 0, "the doorway is straight ahead");
        var beam = new Bounds(new(-2, 4, -0.5f), new(6, 4.5f, 0.5f));
        Assert.Equal(Aperture.Whole, sight.Through(dark, beam));
    }

    [Theory]
    [InlineData(8f, 0f, true)]
    [InlineData(3f, 0f, false)] // before the wall
    [InlineData(5f, 0f, false)] // set into it
    [InlineData(10f, 3.6f, false)] // peeping round its end
    [InlineData(10f, -4f, true)] // behind the part that runs past the eye
    public void A_wall_hides_only_what_lies_wholly_behind_it(float x, float z, bool hidden)
    {
        // The wall runs far past the eye: at yaw 75 its corners at z = -40 lie about 5.5 behind
        // the eye, yet the part in front must still hide things.
        Vector3[] corners = [new(5, -20, 2), new(5, 20, 2), new(5, 20, -40), new(5, -20, -40)];
        Wall[] wall = [new(corners[0], corners[1], corners[2]), new(corners[0], corners[2], corners[3])];
        var (eye, thing) = (new Vector3(0, 3, 0), Bounds.Around(new(x, 3, z), Vector3.One));
        var occlusion = new Occlusion();

        occlusion.Begin(eye, house.ViewFrom(eye, yaw: 75).ToClip);
        // Swapping A and C turns the wall's back to the eye. This comes before the real wall
        // because what is added stays until the next Begin.
        occlusion.Add([.. wall.Select(each => new Wall(each.C, each.B, each.A))], Aperture.Whole);
        Assert.False(occlusion.Hides(thing), "the back of a wall is not drawn, so it hides nothing");
        occlusion.Add(wall, Aperture.Whole);
        Assert.Equal(hidden, occlusion.Hides(thing));
    }

    private Sight Look(Vector3 eye, float yaw, bool open)
    {
        house.Door.Euler = new(0, open ? 90 : 0, 0);
        var sight = new Sight(house.Light.Map, house.Light.Tracer);
        sight.Look(eye, house.ViewFrom(eye, yaw).ToClip);
        return sight;
    }
}
