/*
 * Checks what a Site makes of its rooms, openings, doors and stairs once it is raised. The
 * constructor lays out a small house, each test adds its own openings and then calls Raise, and
 * the result is probed with line casts through Hit, or by walking over the meshes. xUnit makes a
 * new instance for each case, so no test sees another's openings.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Materials;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Art.Building;

public sealed class SiteTests
{
    private static readonly Finish Plain = new(Surfaces.Boards, Surfaces.Plaster);

    private readonly Sandbox box = new();
    private readonly Site site;
    private readonly Room west,
        east,
        above;

    public SiteTests()
    {
        site = new(box.Scene, "House");
        // West and east meet at x 18, so the west wall of the one backs on the other; above covers
        // the same ground as west, one storey up. Only east is gritty, which the test of floor
        // tags relies on.
        west = site.Storey(0).Room("West", x: (10, 18), z: (20, 36), Plain);
        east = site.Storey(0).Room("East", x: (18, 30), z: (20, 30), Plain with { Gritty = true });
        above = site.Storey(Site.StoreyHeight).Room("Above", x: (10, 18), z: (20, 36), Plain);
    }

    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(3, 5.2f, false)]
    [InlineData(4.6f, 2, false)]
    [InlineData(8, 4, false)]
    public void A_doorway_goes_through_both_skins_of_a_wall_and_a_window_through_neither(float z, float y, bool open)
    {
        // With the doorway at 3 and the window at 8, the cases are a line through the doorway, one
        // over its top at 5.2, one beside it at 4.6, and one at the window, which has to be
        // stopped.
        var doorway = east.West.Doorway(3);
        east.West.Window(8);
        site.Raise();

        // A null hit means the way is clear. The line is cast from both sides, as each room has
        // its own skin on the wall.
        Assert.Equal(open, Hit(east.At(2, z, y), east.At(-2, z, y)) is null);
        Assert.Equal(open, Hit(east.At(-2, z, y), east.At(2, z, y)) is null);
        Assert.Equal((east.Zone, west.Zone), (doorway.Portal!.First, doorway.Portal.Second));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_door_shuts_its_doorway_and_swings_into_the_room_that_hung_it(bool left)
    {
        var doorway = east.West.Doorway(3);
        var clips = new DoorClips("DoorOpen", "DoorClose");
        var door = doorway.Hinge("Door", DoorLeaves.Panelled(Tints.Oak), clips, left);
        site.Raise();
        // At takes x, z and then height, so this line crosses the doorway at height 2 and must
        // meet the shut leaf first.
        Assert.Same(door, Hit(east.At(2, 3, 2), east.At(-2, 3, 2)));
        Assert.False(doorway.Portal!.IsOpen);

        door.Get<AnimationPlayer>().Play(clips.Open);
        box.Run(1);
        Assert.Null(Hit(east.At(3, 3, 2), east.At(-2, 3, 2)));
        // The middle of the opened leaf lies in east, the room whose wall the doorway was asked
        // of.
        Assert.Same(east, site.RoomAt(door.Get<BoxCollider>().Bounds.Center));
        Assert.True(doorway.Portal.IsOpen);
    }

    [Fact]
    public void Feet_find_the_tag_of_each_floor_on_both_sides_of_a_threshold_and_on_the_stairs()
    {
        east.West.Doorway(3);
        Stairs.Stairwell(StairStyle.Stone, west, above);
        site.Raise();

        // Two feet stand 0.1 to either side of the threshold and two on the stairs. Each is probed
        // from one above to one below, and only the one on the gritty side gives "grus".
        Vector3[] feet = [east.At(0.1f, 3), east.At(-0.1f, 3), west.At(2, 8, 1.6f), west.At(4, 14, 3.5f)];
        Assert.Equal(
            ["grus", "floor", "floor", "floor"],
            feet.Select(foot => Hit(foot + Vector3.UnitY, foot - Vector3.UnitY)?.Tag)
        );
        Assert.True(box.Scene.Navigation.CanReach(east.Center, above.At(4, 2)));
    }

    [Fact]
    public void Every_face_of_a_room_is_wound_to_match_its_normal()
    {
        // The arch and the hole add cut edges, whose faces are checked with the rest.
        east.West.Arch(3);
        above.Hole(x: (2, 5), z: (2, 5));
        site.Raise();

        foreach (var mesh in site.Root.InChildren<ModelView>().SelectMany(view => view.Model.Meshes))
        {
            // Three indices make a triangle. The cross product of two of its sides points to the
            // side it is wound for, and must agree with the stored normal.
            foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                var front = Vector3.Cross(
                    corners[1].Position - corners[0].Position,
                    corners[2].Position - corners[0].Position
                );
                Assert.True(
                    Vector3.Dot(front, corners[0].Normal) > 0,
                    $"{mesh.Material.Name} at {corners[0].Position}"
                );
            }
        }
    }

    private SceneObject? Hit(Vector3 from, Vector3 to) =>
        box.Scene.Physics.Linecast(from, to, out var hit) ? hit.Object : null;
}
