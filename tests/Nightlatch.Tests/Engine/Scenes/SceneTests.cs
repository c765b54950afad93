/*
 * Covers the life of objects and components in a scene: activation, timed routines, look-up by
 * name, poses, wiring of fields and what happens when a component throws. Most changes are made
 * between frames and judged after the next one, since hooks and removals are dealt with as the
 * scene runs.
 */
namespace Nightlatch.Tests.Engine;

public sealed class SceneTests
{
    private readonly Sandbox box = new();

    [Fact]
    public void A_component_starts_once_and_is_enabled_with_every_activation()
    {
        var parent = box.Scene.Add("Parent");
        parent.Active = false;
        var probe = parent.AddChild("Child").Add<Probe>();
        box.Frame();
        // The child is active itself, but an inactive parent holds back even the first enable.
        Assert.Empty(probe.Calls);

        foreach (var active in new[] { true, false, true })
        {
            parent.Active = active;
            box.Frame();
        }
        Assert.Equal(["enable", "start", "disable", "enable"], probe.Calls);
    }

    [Theory]
    [InlineData("left alone", true)]
    [InlineData("component disabled", true)]
    [InlineData("object blinked", false)]
    [InlineData("destroyed", false)]
    [InlineData("time stopped", false)]
    public void A_routine_lives_with_its_object_and_in_scaled_time(string fate, bool finishes)
    {
        var (probe, finished) = (box.Scene.Add("Owner").Add<Probe>(), false);
        probe.RunAfter(1, () => finished = true);
        probe.Enabled = fate != "component disabled";
        // Off and on again with no frame between: even so short a break ends the routine, whereas
        // disabling just the component does not.
        probe.Owner.Active = fate != "object blinked";
        probe.Owner.Active = true;
        box.Host.TimeScale = fate == "time stopped" ? 0 : 1;
        if (fate == "destroyed")
            probe.Owner.Destroy();

        // The routine is due after 1 second, so 0.9 must be too early and 1.1 in all must be
        // enough.
        box.Run(0.9f);
        Assert.False(finished);
        box.Run(0.2f);
        Assert.Equal(finishes, finished);
    }

    [Fact]
    public void Look_up_follows_renaming_and_finds_the_oldest_active_object()
    {
        var first = box.Scene.Add("Other");
        var copy = box.Scene.Spawn(new("Marker", _ => { }), default, Quaternion.Identity);
        Assert.Same(copy, box.Scene.Find("Marker(Clone)"));
        // Age counts from when the object was made, not from when it got the name, so the renamed
        // older one now comes before the copy.
        first.Name = copy.Name;
        Assert.Same(first, box.Scene.Find("Marker(Clone)"));
        first.Active = false;
        copy.Destroy();
        // A destroyed object can still be found until the next frame has removed it.
        Assert.Same(copy, box.Scene.Find("Marker(Clone)"));
        box.Frame();
        Assert.Null(box.Scene.Find("Marker(Clone)"));
    }

    [Fact]
    public void Angles_are_left_handed_and_reparenting_keeps_the_world_pose()
    {
        var parent = box.Scene.Add("Parent", new(1, 2, 3), yaw: 90);
        // Turn and scale of the parent make the child's local pose differ from its world pose, so
        // merely copying the old local values would fail.
        parent.LocalScale = new(2);
        Assert.True(Vector3.Distance(parent.Forward, Vector3.UnitX) < 1e-5f);
        Assert.True(Rotations.Euler(30, 0, 0).Rotate(Vector3.UnitZ).Y < 0);

        var child = box.Scene.Add("Child", new(5, 5, 5));
        child.Euler = new(20, 200, 340);
        child.SetParent(parent);
        Assert.True(Vector3.Distance(child.Position, new(5)) < 1e-4f);
        Assert.True(Vector3.Distance(child.Euler, new(20, 200, 340)) < 0.01f);
    }

    [Fact]
    public void Wiring_fills_in_the_only_match_and_names_what_is_left()
    {
        var needy = new Needy();
        SphereCollider ball = null!;
        // Fields are filled after the whole builder has run, which is why the needy component can
        // come before the probe it needs. Two floors and a ball make three colliders, so the
        // single collider field has no only match and is left unset.
        box.Scene.Build(() =>
        {
            box.Scene.Add("Needy").Add(needy);
            box.Scene.Add("Made later").Add<Probe>();
            box.Floor();
            ball = box.Scene.Add("Ball").Add<SphereCollider>();
            box.Floor();
        });
        Assert.NotNull(needy.probe);
        Assert.Equal(["Needy: Needy.ambiguous is not set"], Wiring.Faults(box.Scene));
        // Every one of a type, of whatever kind, in the order made.
        Assert.Equal(box.Scene.All<Collider>(), needy.all);
        Assert.Same(ball, needy.all[1]);
    }

    [Fact]
    public void A_fault_is_thrown_in_tests_but_logged_once_in_the_shipped_game()
    {
        List<string> log = [];
        static void Build(Scene scene) =>
            scene.Add("Broken").Add(new Probe { EachStep = () => throw new InvalidOperationException() });
        // The same broken scene goes to both hosts; only the forgiving one turns the exception
        // into a log line, which starts with the object's name.
        Host strict = new(Build),
            shipped = new(Build) { ForgivesFaults = true, Log = log.Add };
        strict.LoadScene("Any");
        shipped.LoadScene("Any");

        Assert.Throws<InvalidOperationException>(() => strict.Frame(0.1f, default));
        shipped.Frame(0.1f, default);
        Assert.StartsWith("Broken", Assert.Single(log));
    }

    private sealed class Needy : Component
    {
        [FromScene]
        public Probe probe = null!;

        [FromScene]
        public Collider ambiguous = null!;

        [FromScene]
        public Collider[] all = [];
        /// <summary>
        /// Without the attribute the field is not wired, and its null is not reported as a fault.
        /// </summary>
        public Lamp? optional = null;
    }
}
