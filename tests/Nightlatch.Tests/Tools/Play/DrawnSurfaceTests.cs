/*
 * Checks the sampling of points on drawn models and the test of whether such a point can be seen
 * from an eye. A crate with a lid as its child stands at the origin, with a drawn screen behind it
 * and an undrawn collider before it. The same 400 points are judged from the front, then from
 * behind with the screen in place and moved away. Last, the lid is switched off and the crate
 * sampled anew.
 */
using Nightlatch.Art.Modelling;
using Nightlatch.Tests.Engine;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Tools.Play;

public class DrawnSurfaceTests
{
    [Fact]
    public void Points_lie_on_what_is_drawn_and_only_the_near_faces_are_seen_unless_something_drawn_is_in_the_way()
    {
        var sandbox = new Sandbox();
        var crate = sandbox.Scene.Add("Crate", new(0, 1, 0));
        crate.Add(new ModelView(new ModelBuilder().Box((0, 0, 0), (2, 2, 2)).Build()));
        var lid = crate.AddChild("Lid", new(0, 1.1f, 0));
        lid.Add(new ModelView(new ModelBuilder().Box((0, 0, 0), (2, 0.2f, 2)).Build()));
        var screen = sandbox.Scene.Add("Screen", new(0, 1, -3));
        screen.Add(new ModelView(new ModelBuilder().Box((0, 0, 0), (6, 6, 0.1f)).Build()));
        // A collider that nothing draws does not hide.
        sandbox.Box(new(-3, -2, 3), new(3, 4, 3.2f));
        sandbox.Frame();

        var points = DrawnSurface.Sample(crate, 400, new Random(1));
        Assert.Equal(400, points.Count);
        // The crate spans 0 to 2 in height and the lid 2 to 2.2; the bounds add 0.01 for rounding.
        var whole = new Bounds(new(-1.01f, -0.01f, -1.01f), new(1.01f, 2.21f, 1.01f));
        Assert.All(points, point => Assert.True(whole.Contains(point.Position), $"{point.Position} is off the crate"));
        // The crate's own top is at 2, so a point above 2.1 can come only from the child.
        Assert.Contains(points, point => point.Position.Y > 2.1f);

        var front = new Vector3(0, 1, 6);
        // By area the two fronts are 4.4 of 33.6 square units, which makes about 52 of 400 points
        // if they are spread evenly.
        var seen = points.Where(point => DrawnSurface.IsSeenFrom(front, point, sandbox.Scene)).ToList();
        Assert.All(seen, point => Assert.True(point.Normal.Z > 0.99f, $"{point.Position} faces {point.Normal}"));
        // The fronts of the crate and its lid: about an eighth of the whole.
        Assert.InRange(seen.Count, 30, 80);

        var behind = new Vector3(0, 1, -6);
        Assert.DoesNotContain(points, point => DrawnSurface.IsSeenFrom(behind, point, sandbox.Scene));
        // At -30 the screen is beyond the eye at -6, no longer between it and the crate.
        screen.Position = new(0, 1, -30);
        sandbox.Frame();
        Assert.Contains(points, point => DrawnSurface.IsSeenFrom(behind, point, sandbox.Scene));

        lid.Active = false;
        Assert.DoesNotContain(DrawnSurface.Sample(crate, 400, new Random(1)), point => point.Position.Y > 2.01f);
    }
}
