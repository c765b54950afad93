using Nightlatch.Desktop.Rendering;

namespace Nightlatch.Tests.Desktop;

public sealed class SightTests
{
    private readonly TwoRooms house = new();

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
        var sight = Look(TwoRooms.InLitRoom, yaw: 90, open: true);
        Assert.True(sight.Sees(Bounds.Around(TwoRooms.InDarkRoom, Vector3.One)));
        Assert.False(sight.Sees(Bounds.Around(TwoRooms.InDarkRoom with { Z = 5 }, Vector3.One)));
    }

    private Sight Look(Vector3 eye, float yaw, bool open)
    {
        house.Door.Euler = new(0, open ? 90 : 0, 0);
        var sight = new Sight(house.Light.Map, house.Light.Tracer);
        sight.Look(eye, house.ViewFrom(eye, yaw).ToClip);
        return sight;
    }
}
