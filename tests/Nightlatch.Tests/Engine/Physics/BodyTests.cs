/*
 * Runs the physics world for seconds at a time and checks where rigid bodies settle, what they
 * report and what rays meet. Each test builds its own sandbox, so nothing carries over between
 * them. Props come from one helper that puts the owner's origin at the underside of the box, which
 * lets a height be read straight from the position.
 */
namespace Nightlatch.Tests.Engine;

public sealed class BodyTests
{
    [Fact]
    public void Thrown_props_land_and_rest_inside_thin_walls_the_same_way_every_time()
    {
        var first = Throw();
        Assert.All(
            first,
            place => Assert.True(new Bounds(new(-6, -0.02f, -6), new(6, 1.5f, 6)).Contains(place), $"{place}")
        );
        // Compared exactly: with the same seed and the same order of calls, a second run must
        // repeat each position to the last bit.
        Assert.Equal(first, Throw());

        static Vector3[] Throw()
        {
            var box = new Sandbox(seed: 7);
            // Builds a closed room from six slabs 0.1 thick, two for each axis. For axis 0 and 6
            // the slab runs from x = 6 to 6.1 and from -8 to 8 the other two ways. On axis 1 the
            // pair is the floor, with its top at 0, and the ceiling at 7.
            for (var axis = 0; axis < 3; axis++)
                foreach (var at in axis == 1 ? new[] { -0.1f, 7 } : [-6.1f, 6])
                    box.Box(new Vector3(-8).WithElement(axis, at), new Vector3(8).WithElement(axis, at + 0.1f));
            // The list makes each prop once; going through the bare query again would add twenty
            // more.
            var props = Enumerable
                .Range(0, 20)
                .Select(i => Prop(box, new(i / 2f - 5, 3, 0), new(0.15f, 0.05f, 0.4f)))
                .ToList();
            props.ForEach(prop => prop.AddForce(box.Scene.Random.InsideUnitSphere() * 2500));
            box.Run(10);
            Assert.All(props, prop => Assert.True(prop.IsResting));
            return [.. props.Select(prop => prop.Owner.Position)];
        }
    }

    [Fact]
    public void A_prop_waits_while_kinematic_then_falls_when_its_shelf_goes_and_reports_the_floor()
    {
        var box = new Sandbox();
        box.Floor();
        var shelf = box.Box(new(-1, 3, -1), new(1, 3.2f, 1));
        var prop = Prop(box, new(0, 3.3f, 0), Vector3.One);
        prop.IsKinematic = true;
        box.Run(1);
        Assert.Equal(3.3f, prop.Owner.Position.Y);

        prop.IsKinematic = false;
        box.Run(3);
        // The prop has dropped the 0.1 from where it was held to the shelf's top at 3.2.
        Assert.Equal(3.2f, prop.Owner.Position.Y, 0.03f);

        // Added only after the landing on the shelf, so that the calls can come from nothing but
        // the later fall.
        var probe = prop.Owner.Add<Probe>();
        prop.Owner.Add(new SphereCollider { IsTrigger = true });
        shelf.Enabled = false;
        box.Run(3);
        Assert.Equal(0, prop.Owner.Position.Y, 0.03f);
        Assert.Contains("bang", probe.Calls);
        Assert.Contains("enter", probe.Calls);
    }

    [Fact]
    public void A_chain_of_jointed_bodies_falls_in_one_piece_and_comes_to_rest()
    {
        var box = new Sandbox();
        box.Floor();
        List<RigidBody> limbs = [];
        for (var i = 0; i < 5; i++)
        {
            // The first pass finds no limb and makes the root; each later limb is a child one unit
            // up from the last, which gives a column of five.
            var limb =
                limbs.LastOrDefault()?.Owner.AddChild("Limb", Vector3.UnitY) ?? box.Scene.Add("Root", Vector3.UnitY);
            limb.Layer = Layers.Debris;
            limbs.Add(limb.Add<RigidBody>());
            limb.Add(
                new CapsuleCollider
                {
                    Radius = 0.25f,
                    Height = 1,
                    Center = new(0, 0.5f, 0),
                }
            );
            if (i > 0)
                limb.Add(
                    new Joint(limbs[i - 1])
                    {
                        Hinge = i == 2 ? (0, 120) : null,
                        Axis = i == 2 ? Vector3.UnitX : Vector3.UnitY,
                    }
                );
        }
        // A sideways push at the top keeps the column from balancing upright.
        limbs[^1].Velocity = new(3, 0, 1);
        box.Run(8);
        Assert.All(limbs, limb => Assert.True(limb.IsResting && limb.Owner.Position.Y is > 0 and < 1));
        Assert.All(
            limbs.Skip(1),
            limb =>
                Assert.True(
                    Vector3.Distance(limb.Owner.LocalPosition, Vector3.UnitY) < 0.05f,
                    $"{limb.Owner.LocalPosition}"
                )
        );
    }

    [Theory]
    [InlineData(0, Layers.All, 2)]
    [InlineData(0, Layers.Opaque, 6)]
    [InlineData(2.5f, Layers.All, 6)]
    [InlineData(6.5f, Layers.All, 8)]
    public void Rays_honour_masks_and_pass_plain_triggers_and_what_they_start_in(float from, int mask, float meets)
    {
        var box = new Sandbox();
        // Boxes begin at z = 2, 4, 6 and 8. From 0 with the opaque mask the ray passes the
        // see-through box and the plain trigger at 4, and meets the ray target at 6. From 6.5 it
        // starts inside that one and meets the next at 8.
        var row = new[] { 2, 4, 6, 8 }.Select(z => box.Box(new(-1, -1, z), new(1, 1, z + 1))).ToArray();
        row[0].Owner.Layer = Layers.SeeThrough;
        row[1].IsTrigger = row[3].IsTrigger = row[2].IsTrigger = true;
        row[2].IsRayTarget = row[3].IsRayTarget = true;
        Assert.True(box.Scene.Physics.Raycast(new(0, 0, from), Vector3.UnitZ, out var hit, mask: mask));
        Assert.Equal((new Vector3(0, 0, meets), -Vector3.UnitZ), (hit.Point, hit.Normal));
    }

    private static RigidBody Prop(Sandbox box, Vector3 position, Vector3 size)
    {
        var prop = box.Scene.Add("Prop", position);
        var body = prop.Add<RigidBody>();
        prop.Add(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });
        return body;
    }
}
