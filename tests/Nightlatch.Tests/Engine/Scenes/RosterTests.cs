namespace Nightlatch.Tests.Engine;

public sealed class RosterTests
{
    private const int Depth = 30;

    /// <summary>A loading scene is read by the renderer on two threads, each of which may be first to ask for a type.</summary>
    [Fact]
    public void Two_threads_asking_for_new_kinds_at_once_share_one_list_of_each()
    {
        for (var round = 0; round < 100; round++)
        {
            var box = new Sandbox();
            box.Scene.Add("Early").Add<Probe>();
            using var start = new Barrier(2);
            var asked = new IReadOnlyList<Probe>[2];
            var faults = new Exception?[2];
            Thread[] sides =
            [
                .. Enumerable
                    .Range(0, 2)
                    .Select(side => new Thread(() =>
                        faults[side] = Record.Exception(() =>
                        {
                            start.SignalAndWait();
                            Ask<Probe>(box.Scene, Depth);
                            asked[side] = box.Scene.All<Probe>();
                        })
                    )),
            ];
            Array.ForEach(sides, side => side.Start());
            Array.ForEach(sides, side => side.Join());
            Assert.All(faults, Assert.Null);

            var late = box.Scene.Add("Late").Add<Probe>();
            Assert.All(asked, list => Assert.Equal(2, list.Count));
            Assert.All(asked, list => Assert.Same(late, list[^1]));
        }
    }

    /// <summary>A list first asked for late, after kinds were mixed and one left, holds the rest in their order.</summary>
    [Fact]
    public void A_type_of_several_kinds_lists_them_in_the_order_they_came()
    {
        var box = new Sandbox();
        Component[] made =
        [
            box.Scene.Add("A").Add<Red>(),
            box.Scene.Add("B").Add<Blue>(),
            box.Scene.Add("C").Add<Red>(),
            box.Scene.Add("D").Add<Plain>(),
            box.Scene.Add("E").Add<Blue>(),
        ];
        made[2].Owner.Destroy();
        box.Frame();
        var late = box.Scene.Add("F").Add<Red>();

        Assert.Equal([made[0], made[1], made[4], late], box.Scene.All<ITinted>().Cast<Component>());
        Assert.Equal([made[0], late], box.Scene.All<Red>());
        Assert.Equal(
            [made[0], made[1], made[3], made[4], late],
            box.Scene.All<Component>().Where(made.Append(late).Contains)
        );
    }

    private interface ITinted;

    private sealed class Red : Component, ITinted;

    private sealed class Blue : Component, ITinted;

    private sealed class Plain : Component;

    /// <summary>Asks for the components of a new type at each step, one nested in the last.</summary>
    private static void Ask<T>(Scene scene, int depth)
    {
        _ = scene.All<T>();
        if (depth > 0)
            Ask<Nest<T>>(scene, depth - 1);
    }

    private sealed class Nest<T>;
}
