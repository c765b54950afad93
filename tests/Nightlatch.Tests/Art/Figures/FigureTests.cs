/*
 * Puts the figures of the cast through shared checks: feet that grip the ground, clips that keep
 * the bones above the floor, ragdolls that settle, and a coarse model that matches the fine one.
 * Stand loads a scene with a floor and one figure, built either as an ordinary rig or as a
 * ragdoll, and Run moves the host on in steps of 1/120 second. The test of the coarse model needs
 * no scene and reads the bodies directly.
 */
using Nightlatch.Art.Figures;

namespace Nightlatch.Tests.Art;

public class FigureTests
{
    private const float FrameSeconds = 1f / 120;

    /// <summary>
    /// Names is drawn from this list, so a figure added here goes through the tests that use it.
    /// Names must differ, because Single looks figures up by them.
    /// </summary>
    private static readonly Figure[] Cast =
    [
        BobFigure.Figure,
        BuckFigure.Figure,
        ThiefFigure.Figure,
        GuestFigure.Figure,
        HagwenFigure.Figure,
        GrandpaFigure.Figure,
        FollowerFigure.Figure,
        GhostGirlFigure.Figure,
    ];

    public static TheoryData<string> Names => [.. Cast.Select(figure => figure.Name)];

    /// <summary>
    /// Clip speed has to keep pace with the ground: for Bob 3 / 0.5 and 6 / 1, and for Buck 3 / 0.5
    /// and 8.5 / (8.5 / 6), all come to 6 units a second at normal speed.
    /// </summary>
    [Theory]
    [InlineData("Bob", "Walk", 3f, 0.5f)]
    [InlineData("Bob", "Walk", 6f, 1f)]
    [InlineData("Buck", "Walk", 3f, 0.5f)]
    [InlineData("Buck", "Walk", 8.5f, 8.5f / 6)]
    [InlineData("Thief", "run", ThiefActs.RunSpeed, 1f)]
    public void A_foot_stays_where_it_lands(string name, string clip, float groundSpeed, float clipSpeed)
    {
        var (host, rig) = Stand(name, (figure, place) => figure.Spawn(place));
        rig.Animation[clip].Speed = clipSpeed;
        rig.Animation.Play(clip);
        // Lets the clip run for a second on the spot before steps are counted or slide is
        // measured.
        Run(host, seconds: 1);
        var steps = 0;
        rig.Animation.On("step", () => steps++);

        // A point under the ball of the foot, in the foot bone's own space: down by the ankle's
        // height and forward to the ball.
        var sole = new Vector3(0, -Physique.AnkleHeight, rig.Physique.Ball);
        var (slid, planted, before) = (0f, 0, rig[Bone.LeftFoot].ToWorld(sole));
        // The clip's own "step" events end the loop, so a clip used here must raise them.
        while (steps < 6)
        {
            rig.Root.Position += Vector3.UnitZ * groundSpeed * FrameSeconds;
            host.Frame(FrameSeconds, default);
            var now = rig[Bone.LeftFoot].ToWorld(sole);
            Assert.True(now.Y > -0.03f, "The foot went through the floor.");
            // Only frames that begin and end with the sole below 0.01 add to the slide, so the
            // swing of the leg is left out.
            if (now.Y < 0.01f && before.Y < 0.01f)
                (slid, planted) = (slid + (now - before).Flat().Length(), planted + 1);
            before = now;
        }

        // The ground covered while the foot is down must exceed 2 units: at speed 3 that takes
        // over 80 frames, at speed 6 over 40.
        Assert.True(planted * FrameSeconds * groundSpeed > 2, "The foot was hardly ever down.");
        Assert.InRange(slid / (planted * FrameSeconds), 0, groundSpeed * 0.08f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void No_clip_loses_a_bone_or_sinks_it_into_the_floor(string name)
    {
        var (_, rig) = Stand(name, (figure, place) => figure.Spawn(place));
        foreach (var clip in rig.Figure.Clips)
            for (var time = 0f; time < clip.Seconds; time += 0.05f)
            {
                // Pose takes a fraction of the clip, so the time is divided by its length: 0.5 s
                // into a clip of 2 s is 0.25.
                rig.Animation.Pose(clip.Name, time / clip.Seconds);
                // A position that is not a number fails as well, since comparing NaN with 0 gives
                // false.
                foreach (var bone in Enum.GetValues<Bone>())
                    Assert.True(rig[bone].Position.Y > 0, $"{bone} at {time} s of {clip.Name}: {rig[bone].Position}");
            }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_ragdoll_falls_in_one_piece_and_comes_to_rest(string name)
    {
        var (host, rig) = Stand(name, Ragdoll.Build);
        Run(host, seconds: 8);

        Assert.All(rig.Root.InChildren<RigidBody>(), body => Assert.InRange(body.Velocity.Length(), 0, 0.05f));
        // Leaves out the bone with the lowest value. The others must lie within 0.08 of their
        // offset in the physique, which shows that no joint has been pulled apart.
        foreach (var bone in Enum.GetValues<Bone>().Skip(1))
        {
            Assert.InRange(rig[bone].Position.Y, -0.15f, 1.6f);
            Assert.InRange(Vector3.Distance(rig[bone].LocalPosition, rig.Physique.Offset(bone)), 0, 0.08f);
        }
    }

    /// <summary>Far off, a figure is drawn with fewer corners, which must be its own, in the same place and paint.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_figure_seen_from_far_off_keeps_its_shape_and_paint_on_under_half_the_triangles(string name)
    {
        var body = Cast.Single(figure => figure.Name == name).Body;
        var far = Assert.IsType<Model>(body.Far);

        // The same materials in the same order also mean equally many meshes, so the Zip below
        // pairs each mesh with its own coarse one.
        Assert.Equal(body.Meshes.Select(mesh => mesh.Material), far.Meshes.Select(mesh => mesh.Material));
        Assert.InRange(
            far.Meshes.Sum(mesh => mesh.Indices.Length),
            1,
            body.Meshes.Sum(mesh => mesh.Indices.Length) / 2
        );
        // The corners of the two bounds may differ by 5% of the body's diagonal.
        var near = 0.05f * body.Bounds.Size.Length();
        Assert.InRange(Vector3.Distance(body.Bounds.Min, far.Bounds.Min), 0, near);
        Assert.InRange(Vector3.Distance(body.Bounds.Max, far.Bounds.Max), 0, near);
        foreach (var (mesh, coarse) in body.Meshes.Zip(far.Meshes))
        {
            // Corners are compared together with their weights, so a coarse corner must be one of
            // the fine mesh's, moved by the same bones, and not a blend of several.
            var own = mesh.Vertices.Zip(mesh.Weights!).ToHashSet();
            Assert.All(coarse.Vertices.Zip(coarse.Weights!), corner => Assert.Contains(corner, own));
        }
    }

    private static (Host, FigureRig) Stand(string name, Func<Figure, SceneObject, FigureRig> build)
    {
        FigureRig rig = null!;
        var host = new Host(scene =>
        {
            // The box is 1 thick with its middle at -0.5, so the floor's top is at height 0, which
            // the tests measure from.
            scene.Add("Floor").Add(new BoxCollider { Size = new(60, 1, 60), Center = new(0, -0.5f, 0) });
            // Runs during LoadSceneNow, so rig is set by the time Stand returns it.
            rig = build(Cast.Single(figure => figure.Name == name), scene.Add(name));
        });
        host.LoadSceneNow("Stage");
        return (host, rig);
    }

    private static void Run(Host host, float seconds)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
            host.Frame(FrameSeconds, default);
    }
}
