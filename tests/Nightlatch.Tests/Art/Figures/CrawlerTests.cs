/*
 * Checks that the feet of the spider and the beetle do not skate. While the scene loads, the test
 * finds the tip of each leg on the skin at rest; it then moves the body at the walking speed,
 * plays the clip frame by frame and adds up how far the tips slide while they are down.
 */
using Nightlatch.Art.Figures;

namespace Nightlatch.Tests.Art;

public class CrawlerTests
{
    private const float FrameSeconds = 1f / 120;

    /// <summary>
    /// The clip names differ in case, "Walk" and "walk", and each has to match its own creature's
    /// clip.
    /// </summary>
    public static TheoryData<string, string, float> Walks =>
        new() { { "spider", "Walk", SpiderFigure.WalkSpeed }, { "beetle", "walk", BeetleActs.WalkSpeed } };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_planted_foot_stays_where_it_is_while_the_body_walks_on(string name, string clip, float speed)
    {
        var creature = name == "spider" ? SpiderFigure.Creature : BeetleFigure.Creature;
        List<(SceneObject Shin, Vector3 Tip, Matrix4x4 FromRest)> feet = [];
        AnimationPlayer walker = null!;
        // This callback fills walker and feet, so neither can be used until LoadSceneNow has run
        // it.
        var host = new Host(scene =>
        {
            walker = creature.Spawn(scene.Add(name));
            // The tip of each leg is the lowest point of the skin that its shin carries, while it stands as sculpted.
            var (root, skin) = (walker.Owner, walker.Owner.Get<ModelView>());
            var bones = skin.Skeleton!.Bones;
            for (var bone = 0; bone < bones.Length; bone++)
            {
                if (!bones[bone].Name.Contains("Shin"))
                    continue;
                // Only corners that hang wholly on this shin count (it comes First and Share is
                // 0), so the tip moves rigidly with the bone.
                var tip = skin
                    .Model.Meshes.SelectMany(mesh =>
                        mesh.Vertices.Where(
                            (_, i) => mesh.Weights![i] is { First: var first, Share: 0 } && first == bone
                        )
                    )
                    .MinBy(vertex => vertex.Position.Y)
                    .Position;
                Assert.True(Matrix4x4.Invert(bones[bone].Matrix, out var inverse));
                // Takes the tip from the model at rest into the shin's own space. Where multiplies
                // this by the shin's present matrix to get the tip's place in the scene.
                feet.Add((bones[bone], tip, root.Matrix * inverse));
            }
        });
        host.LoadSceneNow("Stage");
        walker.Play(clip);
        void Step()
        {
            walker.Owner.Position += Vector3.UnitZ * speed * FrameSeconds;
            host.Frame(FrameSeconds, default);
        }
        // One step before measuring puts the legs in the clip's pose, so the first comparison is
        // not with the pose at rest.
        Step();

        Vector3 Where((SceneObject Shin, Vector3 Tip, Matrix4x4 FromRest) foot) =>
            Vector3.Transform(foot.Tip, foot.FromRest * foot.Shin.Matrix);
        var before = feet.Select(Where).ToArray();
        var (slid, planted) = (0f, 0);
        for (var frame = 0; frame < 2 / FrameSeconds; frame++)
        {
            Step();
            var now = feet.Select(Where).ToArray();
            for (var foot = 0; foot < feet.Count; foot++)
            {
                Assert.True(now[foot].Y > -0.05f, $"A foot went through the floor: {now[foot]}");
                // A foot counts as planted when it is below 0.03 in two frames running, which
                // leaves out the frames where it lands or lifts.
                if (now[foot].Y < 0.03f && before[foot].Y < 0.03f)
                    (slid, planted) = (slid + (now[foot] - before[foot]).Flat().Length(), planted + 1);
            }
            before = now;
        }

        // At 120 frames a second this asks for more than 36 planted frames a foot on average, out
        // of about 240. Without it, feet held in the air would pass.
        Assert.True(planted > feet.Count * 0.3f / FrameSeconds, "The feet were hardly ever down.");
        // Slide divided by time on the ground is a mean speed, allowed up to 8% of the walk's.
        Assert.InRange(slid / (planted * FrameSeconds), 0, speed * 0.08f);
    }
}
